using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Characters.Autoplay;

/// <summary>
/// What the autoplay player sees ahead: the nearest wall with its top, and whether the ground
/// drops away. A climb rises as fast as it moves forward, so a wall must be started on at least
/// its height away, with a margin.
/// </summary>
public sealed class AutoplayLookAhead
{
    public const float SightRange = 30f;
    public const float LeadMargin = 1.3f;
    public const float OverTopClearance = 0.25f;
    public const float JumpableRise = 1.2f;
    public const float JumpLead = 1.4f;
    public const float GapProbeAhead = 1.6f;
    public const float GapDepth = 1.2f;
    public const float StandingHeight = 0.5f;
    static readonly float[] ProbeHeights = [0.02f, 0.4f, 0.8f, 1.3f, 2f, 3f];

    public bool WantsHold(MainCharacter player, bool holding)
    {
        var t = player.transform;
        var feet = t.position;
        var forward = Vector3.Normalize(t.forward with { Y = 0f });
        var bricks = player.BrickPickup?.BrickCount ?? 0;
        var wall = NearestWall(feet, forward, player.GroundLayers);
        if (bricks == 0)
        {
            target = null;
            return wall is { } low && low.Rise > 0.05f && low.Rise < JumpableRise && low.Distance < JumpLead && !holding;
        }
        // A climb starts a wall's height away; once started it keeps on until the feet clear the top or the wall is behind.
        if (wall is { } w && w.Rise > 0.05f && w.Distance < w.Rise + LeadMargin)
            target = new Target(w.Top, w.FarSide);
        if (target is { } aim && holding && feet.Y < aim.Top + OverTopClearance && Vector3.Dot(forward, feet) < aim.FarSide)
            return true;
        if (wall is { } near && near.Rise > 0.05f && near.Distance < near.Rise + LeadMargin)
            return true;
        target = null;
        return GapAhead(feet, forward, player.GroundLayers);
    }

    Target? target;

    readonly record struct Wall(float Distance, float Rise, float Top, float FarSide);

    readonly record struct Target(float Top, float FarSide);

    static Wall? NearestWall(Vector3 feet, Vector3 forward, int layers)
    {
        Wall? nearest = null;
        foreach (var height in ProbeHeights)
        {
            var origin = feet + new Vector3(0f, height, 0f);
            if (!Physics.Raycast(origin, forward, out var hit, SightRange, layers, QueryTriggerInteraction.Ignore))
                continue;
            var bounds = hit.collider.bounds;
            var top = bounds.max.Y;
            var farSide = Vector3.Dot(forward, bounds.center) + MathF.Abs(forward.X) * bounds.extents.X + MathF.Abs(forward.Z) * bounds.extents.Z;
            if (nearest is null || hit.distance < nearest.Value.Distance)
                nearest = new Wall(hit.distance, top + OverTopClearance - feet.Y, top, farSide);
        }
        return nearest;
    }

    /// <summary>True when, a little ahead, there is no ground, or ground a step's drop below the ground under the feet.</summary>
    static bool GapAhead(Vector3 feet, Vector3 forward, int layers)
    {
        var lift = new Vector3(0f, 0.3f, 0f);
        if (!Physics.Raycast(feet + forward * GapProbeAhead + lift, -Vector3.UnitY, out var ahead, 50f, layers, QueryTriggerInteraction.Ignore))
            return true;
        // Only a drop from the ground the runner stands on counts; in the air it is just the way down.
        if (!Physics.Raycast(feet + lift, -Vector3.UnitY, out var under, 50f, layers, QueryTriggerInteraction.Ignore) || feet.Y - under.point.Y > StandingHeight)
            return false;
        return under.point.Y - ahead.point.Y > GapDepth;
    }
}
