using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// Settings for everything below an object: <see cref="alpha"/> multiplies down the hierarchy,
/// <see cref="interactable"/> false stops the buttons below from clicking (they still block), and
/// <see cref="blocksRaycasts"/> false lets presses pass through to whatever is underneath. A group
/// faded to alpha 0 takes no presses either, so a hidden screen never swallows a tap.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alphaField = 1f;

    /// <summary>0 to 1.</summary>
    public float alpha
    {
        get => alphaField;
        set => alphaField = Math.Clamp(value, 0f, 1f);
    }

    public bool interactable { get; set; } = true;

    public bool blocksRaycasts { get; set; } = true;
}
