/*
 * Shows a full-screen panel a short while after the level is won or lost, and acts on the press.
 * While enabled it listens for both events; either one stores the outcome and starts a countdown
 * that Update runs down before revealing the panel. The stored outcome picks the title and later
 * decides whether the press loads the next level or reloads this one.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.UI;

/// <summary>
/// After a win or a failure, and a moment to watch it: one press goes on to the next level or
/// plays the level again. It stands in for the win and loss screens, which bring their own.
/// </summary>
public sealed class LevelEndPanel : Component, IUpdate
{
    public const float ShowAfterSeconds = 1.5f;

    GameObject? panel;
    Text? title;
    bool won;
    /// <summary>
    /// Negative means no countdown is running.
    /// </summary>
    float showIn = -1f;

    public bool IsShowing => panel is { activeSelf: true };

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEventType.PLAYER_WON, OnWon);
        EventManager.StartListening(GameEventType.PLAYER_FAILED, OnFailed);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEventType.PLAYER_WON, OnWon);
        EventManager.StopListening(GameEventType.PLAYER_FAILED, OnFailed);
    }

    void OnWon() => Arm(true);

    void OnFailed() => Arm(false);

    /// <summary>
    /// A second event before the panel shows replaces the outcome and starts the wait afresh.
    /// </summary>
    void Arm(bool hasWon)
    {
        won = hasWon;
        showIn = ShowAfterSeconds;
    }

    public void Update()
    {
        if (showIn < 0f)
            return;
        showIn -= Time.deltaTime;
        if (showIn > 0f || panel is null)
            return;
        // The countdown can end on exactly zero, which the check at the top lets through, so it is
        // set clearly negative to show the panel only once.
        showIn = -1f;
        if (title is not null)
            title.text = Localiser.Get(won ? PhraseKeys.LevelComplete : PhraseKeys.TryAgain);
        panel.SetActive(true);
    }

    public void OnTap()
    {
        // Hidden before the manager is looked up, so the panel closes even when there is none.
        panel?.SetActive(false);
        if (GameManager.Instance is not { } manager)
            return;
        if (won)
            manager.NextLevel(false);
        else
            manager.ReloadLevel();
    }

    public static LevelEndPanel Build(Transform canvas)
    {
        var holder = new GameObject("LevelEndPanel", canvas);
        var end = holder.AddComponent<LevelEndPanel>();
        // The panel is a child so that hiding it leaves the component's own object active; on the
        // same object, hiding would stop Update and drop the event listeners.
        var panel = new GameObject("Panel", holder.transform);
        var shade = panel.AddComponent<Image>();
        shade.color = new Color(0f, 0f, 0f, 0.45f);
        shade.rectTransform.Stretch();
        panel.AddComponent<Button>().onClick.Add(end.OnTap);
        end.title = ScreenLabel.Centred(panel.transform, "Title", Localiser.Get(PhraseKeys.LevelComplete), 110f, new Vector2(0f, -120f));
        ScreenLabel.Centred(panel.transform, "TapToContinue", Localiser.Get(PhraseKeys.TapToContinue), 60f, new Vector2(0f, 60f));
        panel.SetActive(false);
        end.panel = panel;
        return end;
    }
}
