using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// A named thing in a scene: a tag, a layer (0-31), an active flag, a <see cref="Transform"/>
/// and an ordered list of components. Created in the scene being loaded, else the active one;
/// <see cref="CreateTemplate"/> makes an inactive object outside every scene instead.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    internal readonly Runtime runtime;
    internal readonly List<Component> components = [];
    internal bool activeSelfField = true;
    internal bool activeInHierarchyCache;
    int layerField;

    public string name { get; set; }

    public string tag { get; set; } = Untagged;

    public Transform transform { get; }

    /// <summary>The scene the object lives in; null for templates and their children.</summary>
    public Scene? scene { get; internal set; }

    /// <summary>True for the root of a template: copies of it start active.</summary>
    public bool isTemplate { get; private set; }

    public GameObject(string name = "GameObject") : this(name, (Transform?)null)
    {
    }

    /// <summary>An object created directly under <paramref name="parent"/> (in the parent's scene).</summary>
    public GameObject(string name, Transform? parent)
    {
        runtime = Runtime.Current;
        this.name = name;
        transform = new Transform { gameObject = this };
        components.Add(transform);
        if (parent is null)
        {
            scene = runtime.Scenes.SceneForNewObjects;
            scene.AddRoot(this);
            Lifecycle.ActivateHierarchy(this);
        }
        else
        {
            transform.AttachNew(parent);
        }
    }

    GameObject(string name, Runtime runtime)
    {
        this.runtime = runtime;
        this.name = name;
        transform = new Transform { gameObject = this };
        components.Add(transform);
        activeSelfField = false;
    }

    /// <summary>The root of a template: inactive, outside every scene, ready to be copied.</summary>
    public static GameObject CreateTemplate(string name) => new(name, Runtime.Current) { isTemplate = true };

    /// <summary>An inactive loose root used while copying a hierarchy.</summary>
    internal static GameObject CreateDetached(string name, Runtime runtime) => new(name, runtime);

    public int layer
    {
        get => layerField;
        set
        {
            if (value is < 0 or > 31)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
            layerField = value;
        }
    }

    public bool activeSelf => activeSelfField;

    public bool activeInHierarchy => activeInHierarchyCache;

    public bool CompareTag(string tagName) => string.Equals(tag, tagName, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (activeSelfField == value || isDestroyed)
            return;
        activeSelfField = value;
        var parentActive = transform.parent is null ? scene is not null : transform.parent.gameObject.activeInHierarchyCache;
        if (value && parentActive)
            Lifecycle.ActivateHierarchy(this);
        else if (!value)
            Lifecycle.DeactivateHierarchy(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    void Attach(Component component)
    {
        if (component is Transform)
            throw new InvalidOperationException("An object has exactly one transform.");
        component.gameObject = this;
        components.Add(component);
        Lifecycle.Added(component);
    }

    /// <summary>Adds a component without waking it; the copier fills its fields first.</summary>
    internal Component AddComponentForCopy(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.gameObject = this;
        components.Add(component);
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.isDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.isDestroyed)
                results.Add(match);
        }
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>Depth first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyCache && scene is not null)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyCache && scene is not null)
            return;
        GetComponents(results);
        foreach (var child in transform.children)
            child.gameObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>This object first, then up through its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>An active object with that name in a loaded scene; a path "a/b/c" names a child of a root.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Scenes.FindByName(name);

    /// <summary>The first active object with that tag in a loaded scene.</summary>
    public static GameObject? FindWithTag(string tagName) => Runtime.Current.Scenes.FindByTag(tagName);

    public static List<GameObject> FindGameObjectsWithTag(string tagName) => Runtime.Current.Scenes.FindAllByTag(tagName);

    public override string ToString() => name;
}
