using System.Numerics;

namespace BrikHill.Game.Level.Patterns;

/// <summary>A pattern that adds no track: a start piece or an aerial floor.</summary>
public sealed class PatternOffSpline : Pattern
{
    public Vector3 m_EntryPointGround;
    public Vector3 m_ExitPointGround;
    public Vector3 m_AerialPlaceHolder = new(0f, 12f, 0f);

    public override float CalculateSectionLength => Vector3.Distance(ExitPointGround, EntryPointGround);

    /// <summary>As authored: these points stay where they were set, wherever the pattern is placed.</summary>
    public override Vector3 AerialPlaceHolder => m_AerialPlaceHolder;

    public override Vector3 EntryPointGround => m_EntryPointGround;

    public override Vector3 ExitPointGround => m_ExitPointGround;

    protected override void Start() => IsInitialized = true;
}
