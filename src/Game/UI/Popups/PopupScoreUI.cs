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
/// <see cref="scoreTimerLimit"/> seconds it shrinks away and a word of praise for the run shows.
/// </summary>
public sealed class PopupScoreUI : Component, IUpdate
{
    public const float GrowSeconds = 1f;
    public const float PraiseInSeconds = 0.25f;
    public const float PraiseHoldSeconds = 0.5f;

    public GameObject? popupScoreTemplate;
    public GameObject? popupScoreObject;
    public float scoreTimerLimit = 1.5f;
    public float timerState;
    public bool popupSpawned;
    public WorldText? popupScoreText;
    public int popupScoreValue;
    public Text? encouragmentText;

    public void PlaceScore(Vector3 position)
    {
        if (popupSpawned || timerState <= scoreTimerLimit || popupScoreTemplate is null)
            return;
        popupScoreValue = 0;
        if (popupScoreObject is null)
            popupScoreObject = Instantiate(popupScoreTemplate, position, popupScoreTemplate.transform.rotation);
        else
            popupScoreObject.transform.position = position;
        popupScoreObject.SetActive(true);
        popupScoreText = popupScoreObject.transform.childCount > 0 ? popupScoreObject.transform.GetChild(0).GetComponent<WorldText>() : null;
        popupSpawned = true;
        timerState = 0f;
        popupScoreObject.transform.localScale = Vector3.Zero;
        popupScoreObject.transform.TweenScale(1f, GrowSeconds);
    }

    public void UpdateScore()
    {
        timerState = 0f;
        popupScoreValue += 1;
        popupScoreText?.text = PlusText(popupScoreValue);
    }

    /// <summary>"+n", made once per number: the count goes up with every brick laid.</summary>
    static string PlusText(int value)
    {
        while (PlusTexts.Count <= value)
            PlusTexts.Add(string.Create(CultureInfo.InvariantCulture, $"+{PlusTexts.Count}"));
        return value < 0 ? string.Create(CultureInfo.InvariantCulture, $"+{value}") : PlusTexts[value];
    }

    static readonly List<string> PlusTexts = [];

    public void Update()
    {
        timerState += Time.deltaTime;
        if (timerState <= scoreTimerLimit || !popupSpawned)
            return;
        popupSpawned = false;
        popupScoreObject?.transform.TweenScale(0f, GrowSeconds);
        SpawnEncouragmentText(popupScoreValue);
        popupScoreValue = 0;
    }

    public void SpawnEncouragmentText(int score)
    {
        var praise = Encouragement.For(score);
        popupScoreValue = 0;
        if (encouragmentText is null)
            return;
        encouragmentText.text = Localiser.Get(praise.phraseKey);
        encouragmentText.color = praise.colour;
        var t = encouragmentText.transform;
        t.KillTweens();
        Tweening.Sequence()
            .Append(t.TweenScale(1f, PraiseInSeconds))
            .AppendInterval(PraiseHoldSeconds)
            .Append(t.TweenScale(0f, PraiseInSeconds));
    }
}
