using System.Numerics;

namespace BrikHill.Game.Level.Patterns;

/// <summary>A pattern that adds no track: a start piece or an aerial floor.</summary>
public sealed class PatternOffSpline : Pattern
{
    public Vector3 AuthoredEntryPoint;
    public Vector3 AuthoredExitPoint;
    public Vector3 AuthoredAerialPlaceholder = new(0f, 12f, 0f);

    public override float SectionLength => Vector3.Distance(ExitPointGround, EntryPointGround);

    /// <summary>As authored: these points stay where they were set, wherever the pattern is placed.</summary>
    public override Vector3 AerialPlaceholder => AuthoredAerialPlaceholder;

    public override Vector3 EntryPointGround => AuthoredEntryPoint;

    public override Vector3 ExitPointGround => AuthoredExitPoint;

    protected override void Start() => IsInitialized = true;
}
