namespace BrikHill.Engine.Physics;

/// <summary>Which layers collide with which: 32 bit rows, symmetric, all on at first.</summary>
internal sealed class LayerMatrix
{
    readonly uint[] rows = CreateRows();

    static uint[] CreateRows()
    {
        var rows = new uint[32];
        Array.Fill(rows, uint.MaxValue);
        return rows;
    }

    public bool Collides(int a, int b) => (rows[a] & (1u << b)) != 0;

    /// <summary>Sets the rule for the pair; true if it changed.</summary>
    public bool Set(int a, int b, bool collide)
    {
        if (Collides(a, b) == collide)
            return false;
        if (collide)
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
        else
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }
        return true;
    }
}
