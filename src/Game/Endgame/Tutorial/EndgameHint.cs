using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Endgame.Tutorial;

/// <summary>
/// The hint at the foot of the score steps, shown the first time a player gets there: hold to climb
/// beside them, let go over the highest one reachable.
/// </summary>
public static class EndgameHint
{
    public const string ShownKey = "TutorialEndgameShown";
    public const string ClimbPhrase = "EndgameHintClimb";
    public const string LandPhrase = "EndgameHintLand";
    public const string GoOnPhrase = "EndgameHintGoOn";
    const int SortingOrder = 40;
    const float StepWidth = 150f;
    const float StepRise = 70f;

    static readonly Color[] StepColours = [new(0.95f, 0.25f, 0.2f), new(0.97f, 0.55f, 0.15f), new(1f, 0.82f, 0.1f)];

    /// <summary>A trigger volume of <paramref name="size"/> centred at <paramref name="localCentre"/> under <paramref name="parent"/>, with its hint panel.</summary>
    public static EndgameHintPanel Build(Transform parent, Vector3 localCentre, Vector3 size)
    {
        var volume = new GameObject("EndgameHint", parent);
        volume.transform.localPosition = localCentre;
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = size;
        var hint = volume.AddComponent<EndgameHintPanel>();
        hint.ShownKey = ShownKey;
        hint.Panel = Panel(volume.transform);
        return hint;
    }

    /// <summary>
    /// Under the volume, so each copy of a course template gets a panel of its own: a loose one
    /// would stay in the scene the template was built in and die with it.
    /// </summary>
    static GameObject Panel(Transform volume)
    {
        var root = ScreenCanvas.Build("EndgameHintCanvas", SortingOrder, volume);
        // Neither takes presses: the press that closes the hint must reach the game.
        Shapes.Cover(root.transform, "Shade", UiColours.Shade);
        var card = Card.Build(root.transform, "Card", UiPlace.FromCentre(Vector2.Zero, new Vector2(900f, 820f)));
        var face = card.transform;
        ScreenLabel.Plain(face, "Climb", Localiser.Get(ClimbPhrase), 78f, UiPlace.FromCentre(new Vector2(0f, -300f), new Vector2(820f, 120f))).Translating(ClimbPhrase);
        Steps(face);
        ScreenLabel.Plain(face, "Land", Localiser.Get(LandPhrase), 54f, UiPlace.FromCentre(new Vector2(0f, 190f), new Vector2(820f, 140f))).Translating(LandPhrase, fitOnOneLine: false);
        ScreenLabel.Plain(face, "GoOn", Localiser.Get(GoOnPhrase), 48f, UiPlace.FromCentre(new Vector2(0f, 320f), new Vector2(820f, 80f))).Translating(GoOnPhrase, fitOnOneLine: false);
        root.SetActive(false);
        return root;
    }

    /// <summary>Three rising steps labelled like the course's, so the picture matches what lies ahead.</summary>
    static void Steps(Transform card)
    {
        for (var i = 0; i < StepColours.Length; i++)
        {
            var step = new GameObject($"Step{i + 1}", card).AddComponent<Image>();
            step.color = StepColours[i];
            step.cornerRadius = 12f;
            step.raycastTarget = false;
            var height = StepRise * (i + 1);
            var rect = step.rectTransform;
            rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
            rect.sizeDelta = new Vector2(StepWidth, height);
            rect.anchoredPosition = new Vector2((i - 1) * StepWidth, 70f - height / 2f);
            ScreenLabel.Centred(step.transform, "Multiplier", $"x{i + 1}", 48f, Vector2.Zero);
        }
    }
}
