/*
 * A runner is sent off the end of a shortened ground to tell a bottomless fall from a deep drop.
 * GroundEndingAt swaps the ground while the scene is being built, and may add a lower strip past
 * the edge. With nothing below, the level must fail, but only after the fall depth; with ground 14
 * below, play must go on.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class FallOutGuardTests
{
    const float EdgeZ = 30f;

    /// <summary>The usual long ground replaced by one that ends at <see cref="EdgeZ"/>, and maybe lower ground past it.</summary>
    static RunnerScene GroundEndingAt(float? lowerGroundDepth) => RunnerScene.Playing(content: () =>
    {
        EngineObject.Destroy(GameObject.Find("Ground")!);
        // Centred at z 10 and 40 long, it runs from -10 to exactly 30, with its top at height 0.
        RunnerScene.Box("ShortGround", new Vector3(0f, -0.25f, EdgeZ / 2f - 5f), new Vector3(40f, 0.5f, EdgeZ + 10f));
        // The lower box's top lies at minus the depth, so 14 gives a surface at -14, from z 30 to
        // 230.
        if (lowerGroundDepth is { } depth)
            RunnerScene.Box("LowerGround", new Vector3(0f, -depth - 0.25f, EdgeZ + 100f), new Vector3(40f, 0.5f, 200f));
    });

    [Fact]
    public void A_runner_that_runs_off_the_end_of_the_ground_into_nothing_fails_instead_of_falling_for_good()
    {
        using var scene = GroundEndingAt(lowerGroundDepth: null);

        Assert.True(scene.Runtime.StepUntil(() => scene.Game.Manager.CurrentState == GameState.Failed, 600), "The runner fell and the level never failed.");
        Assert.True(scene.Player.transform.position.Z > EdgeZ);
        Assert.True(scene.Player.transform.position.Y < -FallOutGuardDepth, "It failed before it had fallen far.");
    }

    [Fact]
    public void A_drop_onto_lower_ground_far_below_is_only_a_fall()
    {
        using var scene = GroundEndingAt(lowerGroundDepth: 14f);

        scene.Step(300);

        Assert.Equal(GameState.Gameplay, scene.Game.Manager.CurrentState);
        Assert.InRange(scene.Player.transform.position.Y, -14.5f, -13f);
        Assert.True(scene.Player.transform.position.Z > EdgeZ + 20f, "The runner did not go on along the lower ground.");
    }

    const float FallOutGuardDepth = Game.Characters.Player.FallOutGuard.FallDepth;
}
