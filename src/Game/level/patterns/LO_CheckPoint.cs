namespace BrikHill.Game.Level.Patterns;

/// <summary>A checkpoint inside a pattern. The generator can forbid patterns holding one, by cohort.</summary>
public sealed class LO_CheckPoint : LevelObject
{
    public override void Initialize()
    {
    }
}
