namespace BrikHill.Engine.UI;

/// <summary>
/// A button that the back key (Escape, a gamepad's B or Start) clicks while it is shown: a
/// panel's close button carries one, so the back key closes the panel on top exactly as a press
/// on that button would.
/// </summary>
public sealed class BackKeyButton : KeyButton
{
    internal override bool isBackKey => true;
}
