using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// Base of everything that lives in a scene. Destruction is deferred to the end of the frame;
/// from then on <see cref="EngineObjectExtensions.IsAlive"/> is false, which is the one
/// "does it still exist" test the engine and the game use.
/// </summary>
public abstract class EngineObject
{
    static int lastInstanceId;

    readonly int instanceId = Interlocked.Increment(ref lastInstanceId);

    /// <summary>Unique for the life of the process; tweens are tagged with it.</summary>
    public int GetInstanceID() => instanceId;

    /// <summary>True once the object has been destroyed (at the end of the frame it was asked for).</summary>
    public bool isDestroyed { get; internal set; }

    /// <summary>True from the call to <see cref="Destroy"/> until the destruction happens.</summary>
    public bool isDestroyPending { get; internal set; }

    /// <summary>Destroys the object at the end of this frame, or <paramref name="delay"/> seconds of game time later.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!obj.IsAlive())
            return;
        Runtime.Current.Destruction.Request(obj, delay);
    }

    /// <summary>Keeps a root object (or the root of the object given) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("Only objects and components can survive scene loads.", nameof(obj)),
        };
        Runtime.Current.Scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    public static GameObject Instantiate(GameObject original) => Instantiator.Clone(original, null, null, null);

    public static GameObject Instantiate(GameObject original, Transform? parent) => Instantiator.Clone(original, parent, null, null);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiator.Clone(original, parent, position, rotation);

    /// <summary>Copies the component's object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component =>
        Instantiator.CloneComponent(original, parent, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Instantiator.CloneComponent(original, parent, position, rotation);

    /// <summary>The first component of type T on an active object of any loaded scene (survivors last).</summary>
    public static T? FindObjectOfType<T>() where T : class => Runtime.Current.Scenes.FindObjectOfType<T>();

    /// <summary>Every component of type T on active objects of loaded scenes, in scene order.</summary>
    public static List<T> FindObjectsOfType<T>() where T : class => Runtime.Current.Scenes.FindObjectsOfType<T>();
}

public static class EngineObjectExtensions
{
    /// <summary>The engine's "if it exists" test: not null and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.isDestroyed;
}
