using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Loss;

/// <summary>Hides a countdown badge while its ring is empty: a spent countdown leaves no dark disc on the card.</summary>
public sealed class EmptyRingHider : Component, ILateUpdate
{
    public Image? Ring;
    CanvasGroup? group;

    protected override void Awake() => group = gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    public void LateUpdate()
    {
        if (Ring is not null && group is not null)
            group.alpha = Ring.fillAmount > 0f ? 1f : 0f;
    }
}
