using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Track;

namespace BrikHill.Game.Endgame;

/// <summary>
/// One step of the endgame course. A runner that first touches it is brought onto its landing point
/// in the time a fall from there would take, and its staircase ends; the score is the detector's.
/// </summary>
public sealed class ScoreStep : Component, ITriggerable
{
    /// <summary>How far beside the landing point each racer lands, so the two do not meet.</summary>
    public const float RaceLandingOffset = 0.25f;

    public int Multiplier { get; set; } = 1;

    /// <summary>The step's place on the course, from 1 at the bottom.</summary>
    public int Number { get; set; }

    /// <summary>How many ordinary steps the course has; the extra (rainbow) ones come after them.</summary>
    public int OrdinarySteps { get; set; }

    public Transform? Holder { get; set; }

    public Transform? LandingPosition { get; set; }

    public Outline? Outline { get; set; }

    public WorldText? TextGround { get; set; }

    public WorldText? TextFront { get; set; }

    public MeshRenderer? Renderer { get; set; }

    public GameObject? Path { get; set; }

    public GameObject? RainbowPlatform { get; set; }

    public GameObject? TextParent { get; set; }

    // Each copy its own: shared with the template, it kept every runner that ever landed, and its level, alive.
    [NotCopied]
    readonly HashSet<Character> landed = [];

    /// <summary>The last ordinary step counts as well as every extra one.</summary>
    public bool IsRainbowStep => Number >= OrdinarySteps;

    public void ShowAsRainbow()
    {
        if (Renderer is not null)
            Renderer.enabled = false;
        Path?.SetActive(false);
        TextParent?.SetActive(false);
        RainbowPlatform?.SetActive(true);
    }

    public void TriggerEnter(Character runner)
    {
        // A runner's carried bricks report contacts of their own; a repeat would start the landing over
        // with the full duration, so the runner would creep, and report the finish again.
        if (!landed.Add(runner))
            return;
        var opponent = runner as OpponentCharacter;
        // In a race the opponent lands on the other side of the point.
        Land(runner, opponent is null ? RaceLandingOffset : -RaceLandingOffset, opponent is null);
        if (!BootLoader.RainbowStepsConfig.isEnable)
            return;
        if (IsRainbowStep && FindObjectOfType<Chest.Chest>() is { } chest)
            ChestVisibility.RevealAt(chest, LandingPosition?.position ?? transform.position);
        AnalyticsController.Instance?.TrackGameFinishRainbow(IsRainbowStep);
    }

    public void TriggerExit(Character runner)
    {
    }

    /// <summary>Where a runner lands: the landing point, shifted sideways in its own frame in a race.</summary>
    public Vector3 LandingTarget(float raceOffset)
    {
        if (LandingPosition is not { } landing)
            return transform.position;
        if (!Cohort.Is(Cohorts.RaceMode))
            return landing.position;
        var local = landing.localPosition + new Vector3(raceOffset, 0f, 0f);
        return landing.parent is { } parent ? parent.TransformPoint(local) : local;
    }

    /// <summary>The step's distance to <paramref name="target"/> over the physics gravity's size: 9.81 units take 1 s under the usual gravity.</summary>
    public float LandingDuration(Vector3 target) => MathF.Abs(Vector3.Distance(transform.position, target) / Physics.gravity.Y);

    void Land(Character runner, float raceOffset, bool asPlayer)
    {
        var target = LandingTarget(raceOffset);
        if (Outline is not null)
            Outline.enabled = true;
        runner.MovementSystem?.ForceMoveTo(target, LandingDuration(target), Ease.Linear, null, true);
        runner.BrickPlacement?.StopBuilding(asPlayer);
    }
}
