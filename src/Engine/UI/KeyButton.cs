using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// Makes the button on its object one that a key clicks while it is shown, as a press on it
/// would: the back key a panel's close button (<see cref="BackKeyButton"/>), the go-on key a
/// screen's way on (<see cref="GoOnKeyButton"/>). See <see cref="UiSystem.RouteBack"/>.
/// </summary>
public abstract class KeyButton : Component
{
    internal Button? button => GetComponent<Button>();

    internal abstract bool isBackKey { get; }

    protected override void OnEnable() => UiSystem.For(gameObject.runtime).AddKeyButton(this);

    protected override void OnDisable() => UiSystem.For(gameObject.runtime).RemoveKeyButton(this);
}
