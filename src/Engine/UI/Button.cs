using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// A press target that clicks: presses land on its graphics (its own or its children's), and a
/// press released over the same button raises <see cref="onClick"/>. While held with the pointer
/// over it, its target graphic is tinted by <see cref="pressedTint"/> and it is drawn scaled by
/// <see cref="pressedScale"/>. A button that is not interactable (itself or through a canvas group)
/// still blocks presses but never clicks; it is tinted by <see cref="disabledTint"/> when its own
/// flag is off.
/// </summary>
public sealed class Button : Component
{
    bool interactableField = true;
    Graphic? targetGraphicField;

    [NotCopied]
    bool pressedField;

    /// <summary>Listeners for a click: <c>Add</c>, <c>Remove</c>, <c>Clear</c>.</summary>
    public Signal onClick { get; } = new();

    public bool interactable
    {
        get => interactableField;
        set
        {
            interactableField = value;
            RefreshLook();
        }
    }

    /// <summary>The graphic that shows the pressed and disabled tints; the graphic on the same object unless set.</summary>
    public Graphic? targetGraphic
    {
        get => targetGraphicField.IsAlive() ? targetGraphicField : GetComponent<Graphic>();
        set
        {
            var old = targetGraphic;
            if (old is not null)
                old.tint = Color.white;
            targetGraphicField = value;
            RefreshLook();
        }
    }

    /// <summary>Multiplies the target graphic's colour while held.</summary>
    public Color pressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Multiplies the target graphic's colour while not interactable.</summary>
    public Color disabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The drawn scale while held, about the pivot; 1 for none. Presses still use the unscaled rect.</summary>
    public float pressedScale { get; set; } = 1f;

    /// <summary>The object's rect transform, added if it has none.</summary>
    public RectTransform rectTransform => UiLayout.GetOrAddRectTransform(gameObject);

    /// <summary>True while a press that began here is held over the button.</summary>
    public bool isPressed => pressedField;

    internal void SetPressed(bool pressed)
    {
        if (pressedField == pressed)
            return;
        pressedField = pressed;
        RefreshLook();
    }

    internal void Click() => onClick.Invoke();

    protected override void OnEnable() => RefreshLook();

    protected override void OnDisable()
    {
        pressedField = false;
        RefreshLook();
    }

    void RefreshLook()
    {
        var live = isActiveAndEnabled;
        var graphic = targetGraphic;
        if (graphic is not null)
            graphic.tint = !live ? Color.white : !interactableField ? disabledTint : pressedField ? pressedTint : Color.white;
        var rectTransform = GetComponent<RectTransform>();
        if (rectTransform is not null)
            rectTransform.pressScale = live && pressedField ? pressedScale : 1f;
    }
}
