using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// Makes the button on its object one that the back key (Escape, a gamepad's B or Start) clicks
/// while it is shown: a panel's close button carries one, so the back key closes the panel on top
/// exactly as a press on that button would. See <see cref="UiSystem.RouteBack"/>.
/// </summary>
public sealed class BackKeyButton : Component
{
    internal Button? button => GetComponent<Button>();

    protected override void OnEnable() => UiSystem.For(gameObject.runtime).AddBackButton(this);

    protected override void OnDisable() => UiSystem.For(gameObject.runtime).RemoveBackButton(this);
}
