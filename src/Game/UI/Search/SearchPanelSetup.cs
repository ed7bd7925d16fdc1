/*
 * Build creates the panel inactive, fills it with the search message, opponent card and timer,
 * then hands these to SearchingBotUI and returns the panel still hidden. Activating that panel
 * starts the search, because SearchingBotUI launches its coroutine in OnEnable. The canvas hangs
 * under the manager so that the coroutine can find it among its parents when the countdown ends.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Search;

/// <summary>
/// Lays the opponent search out on its own canvas under the level's gameplay manager, whose start
/// of play the countdown calls when it ends; the panel waits hidden until the tap to play.
/// </summary>
public static class SearchPanelSetup
{
    public const string PanelName = "SearchingOpponentPanel";
    static readonly Color FlagColour = new(0.25f, 0.5f, 0.9f);

    public static GameObject Build(GameplayManager manager)
    {
        var canvas = ScreenCanvas.Build("SearchCanvas", ScreenCanvas.SearchOrder, manager.transform);
        var panel = new GameObject(PanelName, canvas.transform);
        // Must come before the components are added: an active panel would run OnEnable before the
        // fields below are set.
        panel.SetActive(false);
        Shapes.Cover(panel.transform, "Shade", new Color(0f, 0f, 0f, 0.35f)).raycastTarget = true;
        // Shares its centre with the card below; SearchingBotUI hides this message before it shows
        // the card.
        var search = ScreenLabel.Phrase(panel.transform, "Searching", PhraseKeys.Searching, 66f, UiPlace.FromCentre(new Vector2(0f, -430f), new Vector2(1000f, 140f)));

        var card = Card.Build(panel.transform, "OpponentCard", UiPlace.FromCentre(new Vector2(0f, -430f), new Vector2(760f, 200f)));
        var flag = Shapes.Box(card.transform, "Flag", new UiPlace(UiPlace.Left, new Vector2(40f, 0f), new Vector2(150f, 100f)), FlagColour, 12f);
        var name = ScreenLabel.Plain(card.transform, "OpponentName", OpponentProfileGenerator.DefaultName, 72f,
            new UiPlace(UiPlace.Right, new Vector2(-30f, 0f), new Vector2(520f, 150f)));
        var container = panel.AddComponent<OpponentNameFlagContainer>();
        container.NameText = name;
        container.Flag = flag;

        var timer = ScreenLabel.Centred(panel.transform, "Timer", "", 260f, new Vector2(0f, 60f));
        timer.outlineWidth = 16f;
        // Centred gives a height of 140, too low for text of size 260.
        timer.rectTransform.sizeDelta = new Vector2(1000f, 320f);

        var ui = panel.AddComponent<SearchingBotUI>();
        ui.SearchText = search.gameObject;
        ui.TimerText = timer;
        ui.OpponentCard = card.transform.parent!.gameObject;
        return panel;
    }
}
