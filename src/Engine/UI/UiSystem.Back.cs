namespace BrikHill.Engine.UI;

/// <summary>Back-key routing: the back key clicks the back button of the panel on top.</summary>
public sealed partial class UiSystem
{
    readonly List<BackKeyButton> backButtons = [];

    /// <summary>True on a frame whose back-key press clicked a back button: the game must not act on it as well.</summary>
    public bool backPressTaken { get; private set; }

    /// <summary>
    /// The frame's back key, right after the pointer is routed: a press clicks the back button
    /// shown last among those that a press at their centre would click, so one under a modal
    /// card's shade is passed over and one that is not interactable never clicks. Returns true if
    /// one clicked; otherwise the press is the game's.
    /// </summary>
    public bool RouteBack(bool pressed)
    {
        backPressTaken = false;
        if (!pressed)
            return false;
        for (var i = backButtons.Count - 1; i >= 0; i--)
        {
            var button = backButtons[i].button;
            if (button is null || !button.isActiveAndEnabled || button.gameObject.isDestroyPending)
                continue;
            if (ClickableButton(FindTopHit(button.rectTransform.screenRect.center)) != button)
                continue;
            backPressTaken = true;
            button.Click();
            return true;
        }
        return false;
    }

    internal void AddBackButton(BackKeyButton backButton)
    {
        backButtons.Remove(backButton);
        backButtons.Add(backButton);
    }

    internal void RemoveBackButton(BackKeyButton backButton) => backButtons.Remove(backButton);
}
