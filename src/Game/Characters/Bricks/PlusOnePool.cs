using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>
/// A runner's "+1" labels. One that has faded out waits, hidden, to be shown again, set back to
/// how a new copy of the template would start, so a pickup makes no new objects once a few
/// labels have been shown.
/// </summary>
public sealed class PlusOnePool
{
    readonly Stack<PlusOneLabel> idle = new();
    readonly Action<PlusOneLabel> putBack;

    public PlusOnePool() => putBack = idle.Push;

    public void Show(PlusOneLabel template, Transform parent)
    {
        var label = TakeIdle();
        if (label is null)
            label = EngineObject.Instantiate(template, parent);
        else
            Reset(label, template, parent);
        label.gameObject.SetActive(true);
        label.Show(putBack);
    }

    PlusOneLabel? TakeIdle()
    {
        while (idle.TryPop(out var label))
        {
            // Labels go with their runner when it is destroyed.
            if (label.IsAlive())
                return label;
        }
        return null;
    }

    static void Reset(PlusOneLabel label, PlusOneLabel template, Transform parent)
    {
        var t = label.transform;
        var from = template.transform;
        t.SetParent(parent, worldPositionStays: false);
        // A new copy is its parent's last child.
        t.SetAsLastSibling();
        t.SetLocalPositionAndRotation(from.localPosition, from.localRotation);
        t.localScale = from.localScale;
        if (label.GetComponent<WorldText>() is { } text && template.GetComponent<WorldText>() is { } original)
        {
            text.color = original.color;
            text.outlineColor = original.outlineColor;
        }
    }
}
