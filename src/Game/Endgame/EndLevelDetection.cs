using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Endgame;

/// <summary>
/// Probes ahead of a runner once per physics step: a score step within reach of its rays means the
/// runner is at the end; the finish line within 20 units means it is close to it.
/// </summary>
public sealed class EndLevelDetection : Component, IFixedUpdate
{
    public const string ScoreStepTag = "ScoreStep";
    public const string FinishLineTag = "FinishLine";
    public const float FinishLineReach = 20f;

    public Vector3[] RayDirections = [];
    readonly RaycastHit[] hitBuffer = new RaycastHit[4];

    public bool IsCloseToEnd { get; private set; }

    public bool IsAtEnd { get; private set; }

    public void FixedUpdate()
    {
        IsCloseToEnd = false;
        IsAtEnd = false;
        var t = transform;
        var origin = t.position;
        foreach (var d in RayDirections)
        {
            var w = Vector3.Transform(d, t.rotation);
            var length = w.Length();
            // A ray without length meets nothing; casting it would throw and end the whole probe.
            if (length <= 0.00001f)
                continue;
            if (AnyTagged(Physics.RaycastNonAlloc(origin, w / length, hitBuffer, length), ScoreStepTag))
            {
                IsAtEnd = true;
                IsCloseToEnd = true;
                return;
            }
        }
        var finish = Physics.RaycastNonAlloc(origin, t.forward, hitBuffer, FinishLineReach, 1 << ContentLayers.PlayerTrigger,
            QueryTriggerInteraction.Collide);
        if (AnyTagged(finish, FinishLineTag))
            IsCloseToEnd = true;
    }

    bool AnyTagged(int hits, string tag)
    {
        for (var i = 0; i < hits; i++)
        {
            if (hitBuffer[i].collider.CompareTag(tag))
                return true;
        }
        return false;
    }
}
