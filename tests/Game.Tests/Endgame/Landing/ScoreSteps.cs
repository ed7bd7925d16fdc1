using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Tests.Endgame.Landing;

/// <summary>Score steps as the course lays them out: a stretched parent, the tagged trigger under it, a landing point and an outline.</summary>
public static class ScoreSteps
{
    /// <summary>A step whose trigger spans the track at <paramref name="z"/>; its landing point lies <paramref name="landingOffset"/> from the trigger.</summary>
    public static ScoreStep Build(float z, Vector3 landingOffset, int multiplier = 2, int number = 1, int ordinarySteps = 10, Quaternion? turn = null, float height = 9.62f)
    {
        var body = new GameObject("StepBody");
        body.transform.position = new Vector3(0f, 1f, z);
        body.transform.rotation = turn ?? Quaternion.Identity;
        var trigger = new GameObject("Step") { tag = EndLevelDetection.ScoreStepTag, layer = ContentLayers.PlayerTrigger };
        trigger.transform.SetParent(body.transform, false);
        var box = trigger.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(10f, height, 0.45f);
        var landing = new GameObject("Landing");
        landing.transform.SetParent(body.transform, false);
        landing.transform.position = trigger.transform.position + landingOffset;
        var step = trigger.AddComponent<ScoreStep>();
        step.Multiplier = multiplier;
        step.Number = number;
        step.OrdinarySteps = ordinarySteps;
        step.LandingPosition = landing.transform;
        step.Outline = trigger.AddComponent<Outline>();
        step.Outline.enabled = false;
        return step;
    }
}
