using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Patterns;

/// <summary>
/// The root of a course piece: ground, walls, bricks and pick-ups, with where its ground enters
/// and leaves and where a further pattern may be stacked above it.
/// </summary>
public abstract class Pattern : Component
{
    Vector3 aerialPlaceholder;
    Vector3 entryPointGround;
    Vector3 exitPointGround;

    public bool IsInitialized { get; set; }

    public List<LevelObject> LevelObjects = [];

    /// <summary>One object per distinct concrete level-object class in the pattern, in the order first met.</summary>
    public List<LevelObject> LevelObjectKinds = [];

    /// <summary>The length of track the pattern covers.</summary>
    public abstract float SectionLength { get; }

    /// <summary>Where, in the pattern's local space, the next aerial pattern goes.</summary>
    public virtual Vector3 AerialPlaceholder
    {
        get => aerialPlaceholder;
        set => aerialPlaceholder = value;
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

    /// <summary>Rebuilds both level-object lists from the pattern's hierarchy; an authoring command.</summary>
    public void UpdateLevelObjectList()
    {
        LevelObjects = [];
        CollectActiveLevelObjects(gameObject, LevelObjects);
        LevelObjectKinds.Clear();
        foreach (var levelObject in LevelObjects)
        {
            if (!HoldsClassOf(LevelObjectKinds, levelObject))
                LevelObjectKinds.Add(levelObject);
        }
    }

    // Walks active flags rather than activeInHierarchy: a template's root is never active, yet its
    // active children are what a placed copy will hold.
    static void CollectActiveLevelObjects(GameObject node, List<LevelObject> found)
    {
        node.GetComponents(found);
        foreach (var child in node.transform.Children)
        {
            if (child.gameObject.activeSelf)
                CollectActiveLevelObjects(child.gameObject, found);
        }
    }

    static bool HoldsClassOf(List<LevelObject> representatives, LevelObject levelObject)
    {
        for (var i = representatives.Count - 1; i >= 0; i--)
        {
            if (representatives[i].GetType() == levelObject.GetType())
                return true;
        }
        return false;
    }
}
