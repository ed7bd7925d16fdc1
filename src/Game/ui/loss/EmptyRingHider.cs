using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Loss;

/// <summary>Hides a countdown badge while its ring is empty: a spent countdown leaves no dark disc on the card.</summary>
public sealed class EmptyRingHider : Component, ILateUpdate
{
    public Image? ring;
    CanvasGroup? group;

    protected override void Awake() => group = gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    public void LateUpdate()
    {
        if (ring is not null && group is not null)
            group.alpha = ring.fillAmount > 0f ? 1f : 0f;
    }
}
