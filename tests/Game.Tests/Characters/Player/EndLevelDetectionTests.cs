/*
 * Each test sets up one object near a runner held still and checks what its end-of-level probe
 * reports. ProbeAround builds the scene, freezes the runner so the distances stay as given, and
 * steps physics three times before the flags are read. A finish line ahead raises only
 * IsCloseToEnd, while a score step raises both flags.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Game.Endgame;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class EndLevelDetectionTests
{
    /// <summary>A runner held still at the origin, with <paramref name="content"/> around it, after a few physics steps.</summary>
    static RunnerScene ProbeAround(Action content, out EndLevelDetection probe, Action<EndLevelDetection>? tune = null)
    {
        var scene = RunnerScene.Playing(content: content);
        scene.Player.MovementSystem!.FreezeToggle(true);
        probe = scene.Player.EndLevelDetector!;
        // Tuning comes before the steps, so changed ray directions are already in use when the
        // probe looks.
        tune?.Invoke(probe);
        scene.Step(3);
        return scene;
    }

    /// <summary>
    /// The box is 0.5 deep, so the line at 15 has its near face at 14.75 and the one at 25 has it
    /// at 24.75, beyond the reach of twenty.
    /// </summary>
    [Theory]
    [InlineData(15f, true, true)]
    [InlineData(25f, true, false)]
    [InlineData(15f, false, false)]
    public void A_finish_line_ahead_on_the_trigger_layer_within_twenty_is_close_to_the_end(float ahead, bool onTriggerLayer, bool close)
    {
        using var scene = ProbeAround(() =>
        {
            var line = RunnerScene.Box("FinishLine", new Vector3(0f, 1.5f, ahead), new Vector3(6f, 3f, 0.5f));
            line.tag = EndLevelDetection.FinishLineTag;
            line.GetComponent<BoxCollider>()!.isTrigger = true;
            if (onTriggerLayer)
                line.layer = ContentLayers.PlayerTrigger;
        }, out var probe);

        Assert.Equal(close, probe.IsCloseToEnd);
        Assert.False(probe.IsAtEnd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_score_step_within_reach_of_the_rays_is_the_end(bool withAZeroRay)
    {
        // The landing's top is at -1.5 and it spans z 1 to 5. A zero direction put first must not
        // stop the later rays from finding it.
        using var scene = ProbeAround(
            () => RunnerScene.Box("Landing", new Vector3(0f, -2f, 3f), new Vector3(10f, 1f, 4f)).tag = EndLevelDetection.ScoreStepTag,
            out var probe,
            withAZeroRay ? p => p.RayDirections = [Vector3.Zero, .. p.RayDirections] : null);

        Assert.True(probe.IsAtEnd);
        Assert.True(probe.IsCloseToEnd);
    }
}
