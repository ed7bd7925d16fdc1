namespace BrikHill.Engine.UI;

/// <summary>Key routing: the back key and the go-on key click the key button of their kind on top.</summary>
public sealed partial class UiSystem
{
    readonly List<KeyButton> keyButtons = [];

    /// <summary>True on a frame whose back-key press clicked a back button: the game must not act on it as well.</summary>
    public bool backPressTaken { get; private set; }

    /// <summary>
    /// The frame's back key, right after the pointer is routed: a press clicks the back button
    /// shown last among those that a press at their centre would click, so one under a modal
    /// card's shade is passed over and one that is not interactable never clicks. Returns true if
    /// one clicked; otherwise the press is the game's.
    /// </summary>
    public bool RouteBack(bool pressed) => backPressTaken = pressed && ClickLastReachable(back: true);

    /// <summary>The frame's go-on key, as <see cref="RouteBack"/> does for go-on buttons. Returns true if one clicked.</summary>
    public bool RouteGoOn(bool pressed) => pressed && ClickLastReachable(back: false);

    bool ClickLastReachable(bool back)
    {
        for (var i = keyButtons.Count - 1; i >= 0; i--)
        {
            if (keyButtons[i].isBackKey != back)
                continue;
            var button = keyButtons[i].button;
            if (button is null || !button.isActiveAndEnabled || button.gameObject.isDestroyPending)
                continue;
            if (ClickableButton(FindTopHit(button.rectTransform.screenRect.center)) != button)
                continue;
            button.Click();
            return true;
        }
        return false;
    }

    internal void AddKeyButton(KeyButton keyButton)
    {
        keyButtons.Remove(keyButton);
        keyButtons.Add(keyButton);
    }

    internal void RemoveKeyButton(KeyButton keyButton) => keyButtons.Remove(keyButton);
}
