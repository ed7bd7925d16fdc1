namespace BrikHill.Engine.UI;

/// <summary>
/// A button that the go-on key (Space, a gamepad's A) clicks while it is shown: a screen's one way
/// on, such as the start screen's tap to play, so a player at the keyboard can start without the mouse.
/// </summary>
public sealed class GoOnKeyButton : KeyButton
{
    internal override bool isBackKey => false;
}
