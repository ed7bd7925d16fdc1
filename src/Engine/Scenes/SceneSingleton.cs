using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// Base of components that exist once per scene. <see cref="Instance"/> is the live component of
/// that type, found in the loaded scenes on first use; once it is destroyed the
/// next use looks again.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T? Instance
    {
        get
        {
            var slots = Runtime.Current.Singletons;
            if (slots.TryGetValue(typeof(T), out var cached) && cached.IsAlive())
                return (T)cached;
            var found = FindObjectOfType<T>();
            if (found is null)
                slots.Remove(typeof(T));
            else
                slots[typeof(T)] = found;
            return found;
        }
    }
}
