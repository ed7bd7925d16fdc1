using System.Globalization;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Endgame.Course;

/// <summary>What both course builders do to a fresh step: colour it, label it and thin out its coins.</summary>
public static class CourseSteps
{
    public const float CoinKeepChance = 0.33f;

    /// <summary>Colours the step's own copy of its material, so steps do not share a colour.</summary>
    public static void Paint(ScoreStep step, Color colour)
    {
        if (step.Renderer is not { } renderer)
            return;
        var material = renderer.material;
        material.SetColor(MaterialProperty.Color, colour);
        material.SetColor(MaterialProperty.EmissionColor, colour);
    }

    public static void Label(ScoreStep step, int multiplier)
    {
        var text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        if (step.TextGround is { } ground)
            ground.text = text;
        if (step.TextFront is { } front)
            front.text = text;
        step.Multiplier = multiplier;
    }

    /// <summary>Keeps about a third of the step's coins (all of them with <paramref name="keepAll"/>), adding them to <paramref name="kept"/>.</summary>
    public static void ThinCoins(Transform step, bool keepAll, List<Transform> kept)
    {
        for (var c = 0; c < step.childCount; c++)
        {
            var child = step.GetChild(c);
            if (!child.gameObject.CompareTag(Coin.Tag))
                continue;
            if (!keepAll && GameRandom.value > CoinKeepChance)
                EngineObject.Destroy(child.gameObject);
            else
                kept.Add(child);
        }
    }
}
