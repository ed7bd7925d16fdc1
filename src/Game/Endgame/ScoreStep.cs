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

    public int m_Multiplier = 1;
    public int number;
    public int totalLevels;
    public Transform? m_Holder;
    public Transform? m_LandingPosition;
    public Outline? m_Outline;
    public WorldText? m_TextGround;
    public WorldText? m_TextFront;
    public MeshRenderer? m_Renderer;
    public GameObject? m_Path;
    public GameObject? m_RainbowPlatform;
    public GameObject? m_TextParent;
    // Each copy its own: shared with the template, it kept every runner that ever landed, and its level, alive.
    [NotCopied]
    readonly HashSet<Character> landed = [];

    public Transform? Holder { get => m_Holder; set => m_Holder = value; }

    public Transform? LandingPosition { get => m_LandingPosition; set => m_LandingPosition = value; }

    public WorldText? TextGround { get => m_TextGround; set => m_TextGround = value; }

    public WorldText? TextFront { get => m_TextFront; set => m_TextFront = value; }

    public MeshRenderer? Renderer { get => m_Renderer; set => m_Renderer = value; }

    public GameObject? TextParent { get => m_TextParent; set => m_TextParent = value; }

    /// <summary>The last ordinary step counts as well as every extra one.</summary>
    public bool IsRainbowStep => number >= totalLevels;

    public void ShowAsRainbow()
    {
        if (m_Renderer is not null)
            m_Renderer.enabled = false;
        m_Path?.SetActive(false);
        m_TextParent?.SetActive(false);
        m_RainbowPlatform?.SetActive(true);
    }

    public void TriggerEnter(Character _Activator)
    {
        // A runner's carried bricks report contacts of their own; a repeat would start the landing over
        // with the full duration, so the runner would creep, and report the finish again.
        if (!landed.Add(_Activator))
            return;
        var opponent = _Activator as IACharacter;
        // In a race the opponent lands on the other side of the point.
        Land(_Activator, opponent is null ? RaceLandingOffset : -RaceLandingOffset, opponent is null);
        if (!ABTestLoader.RainbowStepsConfig.isEnable)
            return;
        if (IsRainbowStep && FindObjectOfType<Chest.Chest>() is { } chest)
            ChestVisibility.RevealAt(chest, m_LandingPosition?.position ?? transform.position);
        AnalyticsController.Instance?.TrackGameFinishRainbow(IsRainbowStep);
    }

    public void TriggerExit(Character _Activator)
    {
    }

    /// <summary>Where a runner lands: the landing point, shifted sideways in its own frame in a race.</summary>
    public Vector3 LandingTarget(float raceOffset)
    {
        if (m_LandingPosition is not { } landing)
            return transform.position;
        if (!Cohort.Is(Constants.AB.AB_RaceMode))
            return landing.position;
        var local = landing.localPosition + new Vector3(raceOffset, 0f, 0f);
        return landing.parent is { } parent ? parent.TransformPoint(local) : local;
    }

    /// <summary>The step's distance to <paramref name="target"/> over the physics gravity's size: 9.81 units take 1 s under the usual gravity.</summary>
    public float LandingDuration(Vector3 target) => MathF.Abs(Vector3.Distance(transform.position, target) / Physics.gravity.Y);

    void Land(Character runner, float raceOffset, bool asPlayer)
    {
        var target = LandingTarget(raceOffset);
        if (m_Outline is not null)
            m_Outline.enabled = true;
        runner.MovementSystem?.ForceMoveTo(target, LandingDuration(target), Ease.Linear, null, true);
        runner.BrickPlacement?.StopBuilding(asPlayer);
    }
}
