using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Support;

/// <summary>
/// Writes every lifecycle call into the thread's journal as "label.Call". The label is taken
/// from <see cref="NextLabel"/> when the probe is made, so even Awake is journalled under it.
/// </summary>
public class Probe : Component, IUpdate, IFixedUpdate, ILateUpdate
{
    [ThreadStatic]
    static List<string>? journal;

    [ThreadStatic]
    public static string? NextLabel;

    public string label;

    public Probe() => label = NextLabel ?? "probe";

    public static List<string> Journal => journal ??= [];

    public static void ClearJournal() => Journal.Clear();

    public static Probe Add(GameObject go, string label)
    {
        NextLabel = label;
        try
        {
            return go.AddComponent<Probe>();
        }
        finally
        {
            NextLabel = null;
        }
    }

    public void Update() => Write("Update");

    public void FixedUpdate() => Write("FixedUpdate");

    public void LateUpdate() => Write("LateUpdate");

    protected override void Awake() => Write("Awake");

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    void Write(string call) => Journal.Add($"{label}.{call}");
}
