/*
 * Runs one score pop-up at a time through a shared timer and flag. PlaceScore opens a run at a
 * world position, UpdateScore adds a point and restarts the timer, and Update closes the run once
 * the timer passes its limit, shrinking the count and starting the praise. PlaceScore has to come
 * before the run's first UpdateScore, which resets the timer that PlaceScore checks.
 */
using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.UI.Popups;

/// <summary>
/// A "+N" pop-up in the world that counts points scored in quick succession; when they stop for
/// <see cref="ScoreTimerLimit"/> seconds it shrinks away and a word of praise for the run shows.
/// </summary>
public sealed class PopupScoreUI : Component, IUpdate
{
    public const float GrowSeconds = 1f;
    public const float PraiseInSeconds = 0.25f;
    public const float PraiseHoldSeconds = 0.5f;

    public GameObject? PopupScoreTemplate;
    public GameObject? PopupScoreObject;
    public float ScoreTimerLimit = 1.5f;
    /// <summary>
    /// Seconds since the last point or placement; it goes on growing between runs.
    /// </summary>
    public float TimerState;
    public bool PopupSpawned;
    public WorldText? PopupScoreText;
    public int PopupScoreValue;
    public Text? EncouragementText;

    public void PlaceScore(Vector3 position)
    {
        // A new run needs the old one closed and a full quiet spell, so calls during a run leave
        // the pop-up where it is.
        if (PopupSpawned || TimerState <= ScoreTimerLimit || PopupScoreTemplate is null)
            return;
        PopupScoreValue = 0;
        // The clone is made once, then moved and regrown for later runs.
        if (PopupScoreObject is null)
            PopupScoreObject = Instantiate(PopupScoreTemplate, position, PopupScoreTemplate.transform.rotation);
        else
            PopupScoreObject.transform.position = position;
        PopupScoreObject.SetActive(true);
        PopupScoreText = PopupScoreObject.transform.childCount > 0 ? PopupScoreObject.transform.GetChild(0).GetComponent<WorldText>() : null;
        PopupSpawned = true;
        TimerState = 0f;
        PopupScoreObject.transform.localScale = Vector3.Zero;
        PopupScoreObject.transform.TweenScale(1f, GrowSeconds);
    }

    public void UpdateScore()
    {
        TimerState = 0f;
        PopupScoreValue += 1;
        PopupScoreText?.text = PlusText(PopupScoreValue);
    }

    /// <summary>"+n", made once per number: the count goes up with every brick laid.</summary>
    static string PlusText(int value)
    {
        // Index n holds "+n", so the list is filled without gaps: asking for 3 when it is empty
        // adds "+0" to "+3".
        while (PlusTexts.Count <= value)
            PlusTexts.Add(string.Create(CultureInfo.InvariantCulture, $"+{PlusTexts.Count}"));
        // A negative value has no index, so it is formatted afresh.
        return value < 0 ? string.Create(CultureInfo.InvariantCulture, $"+{value}") : PlusTexts[value];
    }

    static readonly List<string> PlusTexts = [];

    public void Update()
    {
        TimerState += Time.deltaTime;
        if (TimerState <= ScoreTimerLimit || !PopupSpawned)
            return;
        // Clearing the flag makes the closing steps run once per run, though the timer stays above
        // the limit.
        PopupSpawned = false;
        PopupScoreObject?.transform.TweenScale(0f, GrowSeconds);
        // The score is passed by value before the count is zeroed: 45 points still pick the
        // under-60 praise.
        SpawnEncouragementText(PopupScoreValue);
        PopupScoreValue = 0;
    }

    public void SpawnEncouragementText(int score)
    {
        var praise = Encouragement.For(score);
        PopupScoreValue = 0;
        if (EncouragementText is null)
            return;
        EncouragementText.text = Localiser.Get(praise.phraseKey);
        EncouragementText.color = praise.colour;
        var t = EncouragementText.transform;
        // Tweens left from earlier praise would pull the same scale against the new one-second
        // sequence (0.25 + 0.5 + 0.25).
        t.KillTweens();
        Tweening.Sequence()
            .Append(t.TweenScale(1f, PraiseInSeconds))
            .AppendInterval(PraiseHoldSeconds)
            .Append(t.TweenScale(0f, PraiseInSeconds));
    }
}
