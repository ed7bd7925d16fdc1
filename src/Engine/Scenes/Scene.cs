namespace BrikHill.Engine.Scenes;

/// <summary>A loaded scene: its name, its position in the build list (-1 if none) and its root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = [];

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; }

    public GameObject[] GetRootGameObjects() => [.. roots];

    public void GetRootGameObjects(List<GameObject> results) => results.AddRange(roots);

    internal void AddRoot(GameObject go) => roots.Add(go);

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    public override string ToString() => buildIndex >= 0 ? $"{name} (#{buildIndex})" : name;
}

/// <summary>One entry of the build list: a name and what builds the scene's root objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene; only objects marked to survive stay.</summary>
    Single,

    /// <summary>Adds the scene beside the loaded ones.</summary>
    Additive,
}
