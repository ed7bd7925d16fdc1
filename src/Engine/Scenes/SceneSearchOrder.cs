namespace BrikHill.Engine.Scenes;

/// <summary>The scenes a find walks: the loaded ones in order, then the persistent one. A struct enumerable, so a walk allocates nothing.</summary>
internal readonly struct SceneSearchOrder(List<Scene> loaded, Scene persistent)
{
    public Enumerator GetEnumerator() => new(loaded, persistent);

    public struct Enumerator(List<Scene> loaded, Scene persistent)
    {
        int index = -1;

        public readonly Scene Current => index < loaded.Count ? loaded[index] : persistent;

        public bool MoveNext() => ++index <= loaded.Count;
    }
}
