using System.Collections;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. The engine calls, in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component is created on an active object, or when its
/// object first becomes active;</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled on an active object;</item>
/// <item><see cref="Start"/> once, before its first Update (in the frame after it was enabled);</item>
/// <item>per frame, only if it implements <see cref="IFixedUpdate"/>, <see cref="IUpdate"/> or
/// <see cref="ILateUpdate"/>, and only while enabled and active;</item>
/// <item><see cref="OnDisable"/> each time it stops being enabled and active, which also stops its routines;</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame it was destroyed in, if it had awoken.</item>
/// </list>
/// </summary>
public abstract class Component : EngineObject
{
    bool enabledFlag = true;

    // Lifecycle bookkeeping, never copied by Instantiate (the base class's fields are skipped).
    internal bool awoken;
    internal bool onEnableCalled;
    internal bool started;
    internal bool startQueued;
    internal readonly int[] frameSlots = [-1, -1, -1, -1];
    internal List<Routine>? routines;

    public GameObject gameObject { get; internal set; } = null!;

    public Transform transform => gameObject.transform;

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string tagName) => gameObject.CompareTag(tagName);

    /// <summary>Whether the component runs when its object is active.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
                return;
            enabledFlag = value;
            if (this is Transform || isDestroyed || !gameObject.activeInHierarchy || !awoken)
                return;
            if (value && !onEnableCalled)
                Lifecycle.Enable(this);
            else if (!value && onEnableCalled)
                Lifecycle.Disable(this);
        }
    }

    internal bool enabledField
    {
        get => enabledFlag;
        set => enabledFlag = value;
    }

    public bool isActiveAndEnabled => enabledFlag && onEnableCalled && gameObject.activeInHierarchy;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called after this component's object, or one of its parents, was moved under another parent.</summary>
    protected virtual void OnTransformParentChanged() { }

    internal void InvokeAwake() => Awake();

    internal void InvokeOnEnable() => OnEnable();

    internal void InvokeStart() => Start();

    internal void InvokeOnDisable() => OnDisable();

    internal void InvokeOnDestroy() => OnDestroy();

    internal void InvokeOnTransformParentChanged() => OnTransformParentChanged();

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Starts a routine that this component owns: it stops when the component is disabled or destroyed.</summary>
    public Routine StartCoroutine(IEnumerator routine) => gameObject.runtime.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
            gameObject.runtime.Routines.Stop(routine);
    }

    public void StopAllCoroutines() => gameObject.runtime.Routines.StopAll(this);

    public override string ToString() => $"{gameObject?.name} ({GetType().Name})";
}
