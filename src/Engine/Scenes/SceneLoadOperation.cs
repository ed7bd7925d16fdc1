namespace BrikHill.Engine.Scenes;

/// <summary>
/// A scene loading in the background. It reaches <see cref="progress"/> 0.9 after a frame and waits
/// there while <see cref="allowSceneActivation"/> is false; once allowed, the scene is built at the
/// end of the frame and <see cref="isDone"/> becomes true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition definition, int buildIndex, LoadSceneMode mode)
    {
        Definition = definition;
        BuildIndex = buildIndex;
        Mode = mode;
    }

    internal SceneDefinition Definition { get; }

    internal int BuildIndex { get; }

    internal LoadSceneMode Mode { get; }

    internal bool prepared;

    public bool allowSceneActivation { get; set; } = true;

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>The scene once it is built.</summary>
    public Scene? scene { get; internal set; }

    /// <summary>Raised once, after the scene is built.</summary>
    public event Action<SceneLoadOperation>? completed;

    internal void RaiseCompleted() => completed?.Invoke(this);
}
