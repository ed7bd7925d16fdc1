/*
 * Keeps one runtime's scenes and searches them. Load requests become operations in a queue, which
 * ApplyPendingLoads works through in order; Build then unloads the old scenes if asked, runs the
 * scene's builder and raises the signals. While a builder runs, underConstruction directs new
 * objects into its scene. The find methods walk the loaded scenes and then the persistent one,
 * entering only active, undestroyed branches.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>The loaded scenes of one runtime, its build list, and the loads waiting for the end of the frame.</summary>
public sealed class SceneRegistry
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    readonly Runtime runtime;
    readonly List<SceneDefinition> buildList;
    readonly List<Scene> loaded = [];
    /// <summary>
    /// First in, first out: only the operation at index 0 is ever advanced or built.
    /// </summary>
    readonly List<SceneLoadOperation> pending = [];
    /// <summary>
    /// Set only while a scene's builder runs; null otherwise.
    /// </summary>
    Scene? underConstruction;

    internal SceneRegistry(Runtime runtime, IReadOnlyList<SceneDefinition> buildList)
    {
        this.runtime = runtime;
        this.buildList = [.. buildList];
        // Kept out of the loaded list, so UnloadAll does not touch it and sceneCount does not
        // count it.
        Persistent = new Scene(PersistentSceneName, -1) { isLoaded = true };
        // An empty starting scene, so objects created before any load have somewhere to live and
        // sceneCount starts at 1.
        activeScene = new Scene("Untitled", -1) { isLoaded = true };
        loaded.Add(activeScene);
    }

    /// <summary>Holds the objects that survive scene loads.</summary>
    internal Scene Persistent { get; }

    public Scene activeScene { get; private set; }

    /// <summary>Raised after the active scene changed, with the old and the new one.</summary>
    public Signal<Scene, Scene> activeSceneChanged { get; } = new();

    /// <summary>Raised after a scene was built, with the scene and how it was loaded.</summary>
    public Signal<Scene, LoadSceneMode> sceneLoaded { get; } = new();

    public int sceneCountInBuildSettings => buildList.Count;

    public int sceneCount => loaded.Count;

    public Scene GetSceneAt(int index) => loaded[index];

    public string? GetBuildSceneName(int index) => index >= 0 && index < buildList.Count ? buildList[index].Name : null;

    /// <summary>
    /// Case-sensitive; -1 when no entry matches, and the first entry wins if names repeat.
    /// </summary>
    public int GetBuildIndex(string name) => buildList.FindIndex(d => d.Name == name);

    /// <summary>
    /// An additive load leaves another scene active, so the scene being built has to take
    /// precedence here.
    /// </summary>
    internal Scene SceneForNewObjects => underConstruction ?? activeScene;

    public bool SetActiveScene(Scene scene)
    {
        // The persistent scene is marked loaded too, so the list test is what keeps it from
        // becoming active.
        if (!scene.isLoaded || !loaded.Contains(scene))
            return false;
        if (scene != activeScene)
        {
            var old = activeScene;
            // Changed before the signal is raised, so handlers that ask for the active scene get
            // the new one. Choosing the scene already active returns true without a signal.
            activeScene = scene;
            activeSceneChanged.Invoke(old, scene);
        }
        return true;
    }

    /// <summary>Asks for a load at the end of this frame; an unknown scene is reported and ignored.</summary>
    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Queue(buildIndex, mode);

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // The pattern both captures the index and rejects -1; Resolve has already logged the error
        // by then.
        if (Resolve(name) is var index and >= 0)
            Queue(index, mode);
    }

    /// <summary>Starts a background load; null (and an error line) for an unknown scene.</summary>
    public SceneLoadOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Queue(buildIndex, mode, background: true);

    public SceneLoadOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        Resolve(name) is var index and >= 0 ? Queue(index, mode, background: true) : null;

    int Resolve(string name)
    {
        var index = GetBuildIndex(name);
        if (index < 0)
            Log.Error($"Scene '{name}' is not in the build list.");
        return index;
    }

    SceneLoadOperation? Queue(int buildIndex, LoadSceneMode mode, bool background = false)
    {
        if (buildIndex < 0 || buildIndex >= buildList.Count)
        {
            Log.Error($"Scene #{buildIndex} is not in the build list ({buildList.Count} scenes).");
            return null;
        }
        // A plain load counts as prepared at once and can be built on the next pass; a background
        // one spends its first pass becoming prepared.
        var operation = new SceneLoadOperation(buildList[buildIndex], buildIndex, mode) { prepared = !background };
        pending.Add(operation);
        return operation;
    }

    /// <summary>End of frame: builds the scenes whose loads were asked for before it, in that order.</summary>
    internal void ApplyPendingLoads()
    {
        // A load asked for while a scene builds waits for the next frame.
        var due = pending.Count;
        // With two loads waiting and the first one's builder asking for a third, due was fixed at
        // 2, so the third stays queued.
        while (due-- > 0 && pending.Count > 0)
        {
            var operation = pending[0];
            if (!operation.prepared)
            {
                // A background load takes a frame to get ready, then waits for activation.
                operation.prepared = true;
                operation.progress = 0.9f;
                // Returning instead of moving on keeps the order of requests, so loads queued
                // behind this one wait as well.
                return;
            }
            // Checked again on each pass, so the load goes ahead on the first pass after
            // activation is allowed.
            if (!operation.allowSceneActivation)
            {
                operation.progress = 0.9f;
                return;
            }
            // Removed before building, so a builder that throws does not leave its load at the
            // head of the queue to run again.
            pending.RemoveAt(0);
            Build(operation);
        }
    }

    void Build(SceneLoadOperation operation)
    {
        // Must come before the new scene joins the loaded list, which UnloadAll clears.
        if (operation.Mode == LoadSceneMode.Single)
            UnloadAll();
        var scene = new Scene(operation.Definition.Name, operation.BuildIndex) { isLoaded = true };
        loaded.Add(scene);
        // Unloading does not change activeScene, so after a Single load this is the old scene, by
        // now marked unloaded; handlers receive it as the first argument.
        var previousActive = activeScene;
        // Set before the builder runs, so code in it already sees the new scene as active. An
        // additive load leaves the active scene alone.
        if (operation.Mode == LoadSceneMode.Single)
            activeScene = scene;
        underConstruction = scene;
        try
        {
            operation.Definition.Build(scene);
        }
        finally
        {
            // Cleared even when the builder throws; otherwise later objects would keep landing in
            // the failed scene. The exception still goes on to the caller, and the completion
            // steps below are skipped.
            underConstruction = null;
        }
        operation.scene = scene;
        operation.progress = 1f;
        // The operation is fully updated before anyone is told, so handlers of the signals and of
        // completed see isDone true and the scene set.
        operation.isDone = true;
        sceneLoaded.Invoke(scene, operation.Mode);
        if (previousActive != activeScene)
            activeSceneChanged.Invoke(previousActive, activeScene);
        operation.RaiseCompleted();
    }

    void UnloadAll()
    {
        foreach (var scene in loaded)
        {
            // GetRootGameObjects returns a new array, so the scene's own root list can change
            // while its objects are destroyed.
            foreach (var root in scene.GetRootGameObjects())
                runtime.Destruction.DestroyNow(root);
            scene.isLoaded = false;
        }
        loaded.Clear();
        runtime.Destruction.ApplyPending();
    }

    internal void MoveToPersistent(GameObject root)
    {
        // A null scene means a template or part of one, which has no root list to be moved from.
        if (root.scene == Persistent || root.scene is null)
            return;
        // Must precede SetSceneRecursive, which replaces root.scene and with it the way to the old
        // root list.
        root.scene.RemoveRoot(root);
        Persistent.AddRoot(root);
        root.transform.SetSceneRecursive(Persistent);
    }

    /// <summary>Loaded scenes, then the survivors' scene.</summary>
    /// <summary>The loaded scenes in load order, then the persistent one; walked without allocating, since finds run every frame.</summary>
    internal SceneSearchOrder SearchOrder() => new(loaded, Persistent);

    /// <summary>
    /// T is limited to reference types, not to Component, so an interface can be searched for too.
    /// </summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.roots)
            {
                var found = FindInActive<T>(root);
                if (found is not null)
                    return found;
            }
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var results = new List<T>();
        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.roots)
                CollectActive(root, results);
        }
        return results;
    }

    static T? FindInActive<T>(GameObject go) where T : class
    {
        // An inactive object has no active descendants, so the whole branch can be dropped here.
        if (!go.activeInHierarchy || go.isDestroyed)
            return null;
        foreach (var c in go.components)
        {
            if (c is T match && !c.isDestroyed)
                return match;
        }
        // Children are searched only after the object's own components, which makes the search
        // depth first with parents ahead of their children.
        foreach (var child in go.transform.children)
        {
            var found = FindInActive<T>(child.gameObject);
            if (found is not null)
                return found;
        }
        return null;
    }

    static void CollectActive<T>(GameObject go, List<T> results) where T : class
    {
        if (!go.activeInHierarchy || go.isDestroyed)
            return;
        foreach (var c in go.components)
        {
            // One object may add several matches, one for each component of a fitting type.
            if (c is T match && !c.isDestroyed)
                results.Add(match);
        }
        foreach (var child in go.transform.children)
            CollectActive(child.gameObject, results);
    }

    internal GameObject? FindByName(string name)
    {
        // Without a slash the name is looked for at any depth. With one, "a/b/c" needs an active
        // root named "a", whose transform is then asked for "b/c".
        var slash = name.IndexOf('/', StringComparison.Ordinal);
        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.roots)
            {
                if (slash >= 0)
                {
                    if (root.name != name[..slash] || !root.activeInHierarchy)
                        continue;
                    var child = root.transform.Find(name[(slash + 1)..]);
                    if (child is not null && child.gameObject.activeInHierarchy)
                        return child.gameObject;
                    // Also reached when the child is missing or inactive, so a later root with the
                    // same name still gets its turn.
                    continue;
                }
                var found = FindActive(root, name, byTag: false);
                if (found is not null)
                    return found;
            }
        }
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        foreach (var scene in SearchOrder())
        {
            foreach (var root in scene.roots)
            {
                var found = FindActive(root, tag, byTag: true);
                if (found is not null)
                    return found;
            }
        }
        return null;
    }

    internal List<GameObject> FindAllByTag(string tag)
    {
        var results = new List<GameObject>();
        foreach (var scene in SearchOrder())
        {
            // Uses the predicate overload below; the lambda captures the tag once per root.
            foreach (var root in scene.roots)
                CollectActive(root, go => go.CompareTag(tag), results);
        }
        return results;
    }

    // By name or tag rather than by a predicate: finds run every frame, and a capturing lambda would allocate each time.
    static GameObject? FindActive(GameObject go, string text, bool byTag)
    {
        if (!go.activeInHierarchy || go.isDestroyed)
            return null;
        // Both comparisons are ordinal and case-sensitive. The object itself is tested before its
        // children, so a parent wins over a descendant with the same name or tag.
        if (byTag ? go.CompareTag(text) : go.name == text)
            return go;
        foreach (var child in go.transform.children)
        {
            var found = FindActive(child.gameObject, text, byTag);
            if (found is not null)
                return found;
        }
        return null;
    }

    static void CollectActive(GameObject go, Func<GameObject, bool> match, List<GameObject> results)
    {
        if (!go.activeInHierarchy || go.isDestroyed)
            return;
        // Goes on into the children after a match, so tagged objects nested inside tagged objects
        // are included.
        if (match(go))
            results.Add(go);
        foreach (var child in go.transform.children)
            CollectActive(child.gameObject, match, results);
    }
}
