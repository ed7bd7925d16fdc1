using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Settings;

/// <summary>Opens the link of its text that is tapped; its label must take presses.</summary>
public sealed class HyperLinkOpener : Component
{
    Text? label;

    protected override void OnEnable()
    {
        label = GetComponent<Text>();
        label?.linkClicked.Add(OnLinkTapped);
    }

    protected override void OnDisable() => label?.linkClicked.Remove(OnLinkTapped);

    static void OnLinkTapped(string link) => LinkOpener.Current.Open(link);
}
