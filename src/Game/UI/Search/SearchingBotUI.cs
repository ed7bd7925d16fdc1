using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.UI.Search;

/// <summary>
/// The race's opponent search: the search message for a moment, then the opponent shows with its
/// name and flag, a countdown of 3, 2, 1 and "START!" each for <see cref="Speed"/> seconds, and
/// play starts.
/// </summary>
public sealed class SearchingBotUI : Component
{
    public const int CountdownFrom = 3;
    public const float SearchMinSeconds = 1f;
    public const float SearchMaxSeconds = 1.5f;

    public GameObject? SearchText;
    public Text? TimerText;
    public float Speed = 0.5f;

    /// <summary>The opponent's name and flag, shown once it is found.</summary>
    public GameObject? OpponentCard;

    int countdown;

    protected override void OnEnable() => StartCoroutine(Search());

    IEnumerator<object?> Search()
    {
        countdown = CountdownFrom;
        TimerText?.gameObject.SetActive(false);
        OpponentCard?.SetActive(false);
        SearchText?.SetActive(true);
        yield return new WaitForSeconds(GameRandom.Range(SearchMinSeconds, SearchMaxSeconds));

        SearchText?.SetActive(false);
        FindObjectOfType<OpponentCharacter>()?.ActivateMesh();
        FindObjectOfType<OpponentProfileGenerator>()?.SetRandomFlagAndName();
        OpponentCard?.SetActive(true);
        yield return new WaitForSeconds(Speed);

        while (countdown > 0)
        {
            ShowStep(countdown.ToString(CultureInfo.InvariantCulture));
            yield return new WaitForSeconds(Speed);
            countdown -= 1;
        }
        ShowStep(Localiser.Get(PhraseKeys.Start));
        yield return new WaitForSeconds(Speed);

        GetComponentInParent<GameplayManager>()?.OnStartGame();
        gameObject.SetActive(false);
    }

    void ShowStep(string text)
    {
        if (TimerText is null)
            return;
        TimerText.gameObject.SetActive(true);
        TimerText.text = text;
        var t = TimerText.transform;
        t.KillTweens();
        t.localScale = Vector3.One;
        t.TweenScale(0f, Speed);
    }

    protected override void OnDisable() => TimerText?.transform.KillTweens();
}
