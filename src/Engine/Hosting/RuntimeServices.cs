namespace BrikHill.Engine.Hosting;

/// <summary>
/// Objects that live as long as one runtime, one per type: what a game would keep in a static
/// (an event hub, configuration slots, a services kit) without two runtimes side by side in
/// one process sharing it.
/// </summary>
public sealed class RuntimeServices
{
    readonly Dictionary<Type, object> services = [];

    /// <summary>The service of type <typeparamref name="T"/>, made with its constructor on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var found))
            return (T)found;
        var made = new T();
        services[typeof(T)] = made;
        return made;
    }

    /// <summary>Puts <paramref name="service"/> in the slot of <typeparamref name="T"/>, replacing what was there.</summary>
    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    public bool TryGet<T>(out T service) where T : class
    {
        if (services.TryGetValue(typeof(T), out var found))
        {
            service = (T)found;
            return true;
        }
        service = null!;
        return false;
    }

    public void Remove<T>() where T : class => services.Remove(typeof(T));
}
