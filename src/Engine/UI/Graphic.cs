using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// Something the UI draws in its rect: an <see cref="Image"/> or a <see cref="Text"/>. Presses land
/// on graphics, the top-most first; one with <see cref="raycastTarget"/> off is looked through.
/// Its colour's own alpha does not matter to presses: a clear image is a deliberate touch blocker.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Set by a button for its pressed or disabled look; multiplies <see cref="color"/> when drawn.</summary>
    [NotCopied]
    internal Color tint = Color.white;

    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;

    /// <summary>The object's rect transform, added if it has none.</summary>
    public RectTransform rectTransform => UiLayout.GetOrAddRectTransform(gameObject);
}
