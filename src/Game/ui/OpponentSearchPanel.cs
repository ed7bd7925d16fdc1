using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI;

/// <summary>
/// The race's opponent search: a short countdown, then the opponent shows with its name and play
/// starts. It stands in for the full search screen, which brings its own panel.
/// </summary>
public sealed class OpponentSearchPanel : Component, IUpdate
{
    public const float SearchSeconds = 1.5f;
    public const string Searching = "Searching for an opponent...";

    float remaining = SearchSeconds;

    protected override void OnEnable()
    {
        remaining = SearchSeconds;
        FindObjectOfType<AIBotGenerator>()?.SetRandomFlagAndNameAI();
    }

    public void Update()
    {
        remaining -= Time.deltaTime;
        if (remaining > 0f)
            return;
        gameObject.SetActive(false);
        if (FindObjectOfType<IACharacter>() is { } opponent)
            opponent.ActivateMesh();
        GameplayManager.Instance?.OnStartGame();
    }

    public static GameObject Build(Transform canvas)
    {
        var panel = new GameObject("SearchingOpponentPanel", canvas);
        panel.SetActive(false);
        var shade = panel.AddComponent<Image>();
        shade.color = new Engine.Mathematics.Color(0f, 0f, 0f, 0.35f);
        shade.rectTransform.Stretch();
        ScreenLabel.Centred(panel.transform, "Searching", Searching, 64f, new Vector2(0f, -100f));
        var nameLabel = ScreenLabel.Centred(panel.transform, "OpponentName", "", 72f, new Vector2(0f, 40f));
        panel.AddComponent<AINameFlagContainer>().name = nameLabel;
        panel.AddComponent<OpponentSearchPanel>();
        return panel;
    }
}
