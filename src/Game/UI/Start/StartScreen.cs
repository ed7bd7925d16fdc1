using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Decor;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Start;

/// <summary>
/// The start screen over a loaded level: the title, the level about to be played, the coin
/// balance, the zone bar and the pulsing "tap to play" with its hint. A press anywhere that lands on no other
/// button starts play. The screens that come later put their buttons on its slots: the settings
/// button top left, the shop bottom left, the boost offer bottom right.
/// </summary>
public sealed class StartScreen : Component
{
    public const string Title = "BrikHill";
    public const string PanelName = "TapToStartPanel";

    static readonly Vector2 SlotSize = new(200f, 200f);
    static readonly Color TitleColour = new(1f, 0.82f, 0.2f);

    public Text? LevelText;
    public RectTransform? SettingsSlot;
    public RectTransform? ShopSlot;
    public RectTransform? BoostSlot;

    /// <summary>The run of the level it opens, the gameplay manager's; none outside a game.</summary>
    public LevelRun? Run;

    [NotCopied] Localiser? heard;
    [NotCopied] Action? showLevel;

    protected override void OnEnable()
    {
        // The settings change the language over this screen.
        heard = Localiser.Current;
        heard.LanguageChanged += showLevel ??= ShowLevel;
    }

    protected override void OnDisable()
    {
        if (heard is not null && showLevel is not null)
            heard.LanguageChanged -= showLevel;
        heard = null;
    }

    protected override void Start() => ShowLevel();

    void ShowLevel()
    {
        if (Run is { } run)
            LevelText?.text = $"{Localiser.Get(PhraseKeys.Level)} {run.Number.Text}";
    }

    /// <summary>The panel, on a canvas of its own, that <see cref="GameplayManager.TapToStartPanel"/> holds.</summary>
    public static GameObject Build(GameplayManager manager)
    {
        var canvas = ScreenCanvas.Build("StartCanvas", ScreenCanvas.StartOrder);
        var panel = new GameObject(PanelName, canvas.transform);
        var face = panel.AddComponent<Image>();
        // Clear but pressable: the whole screen is the tap-to-play control.
        face.color = Color.clear;
        face.rectTransform.Stretch();
        panel.AddComponent<Button>().onClick.Add(manager.OnTapToPlayClicked);
        panel.AddComponent<GoOnKeyButton>();
        var screen = panel.AddComponent<StartScreen>();
        screen.Run = manager.Run;

        var title = ScreenLabel.Placed(panel.transform, "Title", Title, 180f, new UiPlace(UiPlace.Top, new Vector2(0f, 390f), new Vector2(1000f, 230f)));
        title.color = TitleColour;
        title.outlineWidth = 14f;
        screen.LevelText = ScreenLabel.Placed(panel.transform, "Level", Localiser.Get(PhraseKeys.Level), 72f,
            new UiPlace(UiPlace.Top, new Vector2(0f, 610f), new Vector2(800f, 110f)));

        var tap = ScreenLabel.Phrase(panel.transform, "TapToPlay", PhraseKeys.TapToPlay, 110f,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -470f), new Vector2(1000f, 160f)));
        tap.outlineWidth = 10f;
        var wave = tap.gameObject.AddComponent<UIScaleWave>();
        wave.Amount = 0.06f;
        wave.Speed = 5f;
        ScreenLabel.Phrase(panel.transform, "Hint", PhraseKeys.HoldToBuild, 58f,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -360f), new Vector2(1000f, 100f)));

        ZoneBar.Build(panel.transform, 200f);
        CoinCounter.Build(panel.transform, CoinCounter.TopRightCorner);
        screen.SettingsSlot = Slot(panel.transform, "SettingsSlot", new UiPlace(UiPlace.TopLeft, new Vector2(36f, 40f), new Vector2(112f, 112f)));
        screen.ShopSlot = Slot(panel.transform, "ShopSlot", new UiPlace(UiPlace.BottomLeft, new Vector2(60f, -190f), SlotSize));
        screen.BoostSlot = Slot(panel.transform, "BoostSlot", new UiPlace(UiPlace.BottomRight, new Vector2(-60f, -190f), SlotSize));
        return panel;
    }

    static RectTransform Slot(Transform parent, string name, UiPlace place)
    {
        var slot = new GameObject(name, parent).AddComponent<RectTransform>();
        place.Apply(slot);
        return slot;
    }
}
