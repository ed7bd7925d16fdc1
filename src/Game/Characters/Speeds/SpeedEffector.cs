namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// Something that adds to and multiplies a <see cref="Speed"/>. One instance may sit on many speeds,
/// so a change to its values shows on every one of them at their next read. This base is neutral
/// until its values are set from outside.
/// </summary>
public class SpeedEffector
{
    float multiplier = 1f;
    float adder;
    bool isStackable;

    /// <summary>A stackable effector may be added to one list several times and counts once per entry.</summary>
    public virtual bool IsStackable
    {
        get => isStackable;
        set => isStackable = value;
    }

    public virtual float Multiplier
    {
        get => multiplier;
        set => multiplier = value;
    }

    public virtual float Adder
    {
        get => adder;
        set => adder = value;
    }
}
