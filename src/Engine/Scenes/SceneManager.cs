/*
 * Static front for the SceneRegistry of the current Runtime; it forwards each call and keeps no
 * state.
 */
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>Scene loading for the runtime on this thread. Loads are applied at the end of the frame.</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up on each call instead of cached, so the same static call reaches whichever runtime
    /// is current.
    /// </summary>
    static SceneRegistry Registry => Runtime.Current.Scenes;

    public static Scene GetActiveScene() => Registry.activeScene;

    public static bool SetActiveScene(Scene scene) => Registry.SetActiveScene(scene);

    public static int sceneCount => Registry.sceneCount;

    public static int sceneCountInBuildSettings => Registry.sceneCountInBuildSettings;

    /// <summary>
    /// Valid from 0 to sceneCount - 1; the persistent scene is not among them.
    /// </summary>
    public static Scene GetSceneAt(int index) => Registry.GetSceneAt(index);

    /// <summary>
    /// The signal belongs to one runtime's registry, so a handler added here hears only that
    /// runtime's changes.
    /// </summary>
    public static Signal<Scene, Scene> activeSceneChanged => Registry.activeSceneChanged;

    public static Signal<Scene, LoadSceneMode> sceneLoaded => Registry.sceneLoaded;

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Registry.LoadScene(buildIndex, mode);

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Registry.LoadScene(name, mode);

    /// <summary>
    /// Null when the index is outside the build list, so callers must check before using the
    /// operation.
    /// </summary>
    public static SceneLoadOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        Registry.LoadSceneAsync(buildIndex, mode);

    public static SceneLoadOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        Registry.LoadSceneAsync(name, mode);
}
