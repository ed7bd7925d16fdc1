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
        var label = new GameObject("Searching", panel.transform).AddComponent<Text>();
        label.text = Searching;
        label.fontSize = 64f;
        label.bold = true;
        label.raycastTarget = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        var nameLabel = new GameObject("OpponentName", panel.transform).AddComponent<Text>();
        nameLabel.fontSize = 72f;
        nameLabel.bold = true;
        nameLabel.raycastTarget = false;
        nameLabel.horizontalAlignment = HorizontalAlignment.Center;
        Place(label.rectTransform, new Vector2(0f, -100f));
        Place(nameLabel.rectTransform, new Vector2(0f, 40f));
        panel.AddComponent<AINameFlagContainer>().name = nameLabel;
        panel.AddComponent<OpponentSearchPanel>();
        return panel;
    }

    static void Place(RectTransform rect, Vector2 fromCentre)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = fromCentre;
        rect.sizeDelta = new Vector2(1000f, 140f);
    }
}
