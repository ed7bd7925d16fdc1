using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Patterns;

/// <summary>
/// The root of a course piece: ground, walls, bricks and pick-ups, with where its ground enters
/// and leaves and where a further pattern may be stacked above it.
/// </summary>
public abstract class Pattern : Component
{
    Vector3 aerialPlaceHolder;
    Vector3 entryPointGround;
    Vector3 exitPointGround;

    public bool IsInitialized { get; set; }

    public List<LevelObject> m_LevelObjects = [];

    /// <summary>One object per distinct concrete level-object class in the pattern, in the order first met.</summary>
    public List<LevelObject> m_ContainedLevelObjectTypes = [];

    /// <summary>The length of track the pattern covers.</summary>
    public abstract float CalculateSectionLength { get; }

    /// <summary>Where, in the pattern's local space, the next aerial pattern goes.</summary>
    public virtual Vector3 AerialPlaceHolder
    {
        get => aerialPlaceHolder;
        set => aerialPlaceHolder = value;
    }

    public virtual Vector3 EntryPointGround
    {
        get => entryPointGround;
        set => entryPointGround = value;
    }

    public virtual Vector3 ExitPointGround
    {
        get => exitPointGround;
        set => exitPointGround = value;
    }
}
