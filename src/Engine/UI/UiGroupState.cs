using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>What the canvas groups above an element add up to.</summary>
internal readonly record struct UiGroupState(float alpha, bool interactable, bool blocksRaycasts)
{
    public static readonly UiGroupState None = new(1f, true, true);

    /// <summary>Whether presses can land here: blocking, and not faded out.</summary>
    public bool takesPresses => blocksRaycasts && alpha > 0f;

    public UiGroupState Under(CanvasGroup group) => new(
        alpha * group.alpha,
        interactable && group.interactable,
        blocksRaycasts && group.blocksRaycasts);

    /// <summary>The groups on the parents of <paramref name="t"/>, for a canvas nested under other objects.</summary>
    public static UiGroupState Above(Transform t)
    {
        var state = None;
        for (var p = t.parent; p is not null; p = p.parent)
        {
            var group = p.gameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.enabled)
                state = state.Under(group);
        }
        return state;
    }
}
