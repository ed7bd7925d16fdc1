using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The tenth level, which the built-in player climbs to the chest on its top score step with bricks
/// to spare. A win with the chest swings the camera round the runner and opens the win screen at
/// once; in the skin-chest cohort the camera keeps its place and the win screen waits until the
/// bricks the runner carried have flown into the construction beside the course.
/// </summary>
public sealed class SkinChestEndingTests
{
    // premade-09.json
    const int Level = 9;

    [Theory]
    [InlineData(null)]
    [InlineData(Cohorts.LevelFinishWithSkin)]
    public void A_win_with_the_chest_swings_the_camera_and_shows_the_win_screen_at_once_unless_the_bricks_go_to_the_construction(string? cohort)
    {
        var skinChest = cohort == Cohorts.LevelFinishWithSkin;
        using var played = new PlayedLevel(Level, cohort);
        Assert.True(played.Runtime.StepUntil(() => EngineObject.FindObjectOfType<Chest>() is { Claimed: true }, BetweenLevels.FramesForALevel),
            $"The runner never reached the chest: the game is in {played.State}.");
        var rig = EngineObject.FindObjectOfType<CameraController>()!.transform;
        var rigAtChest = rig.localRotation;
        var carried = played.Player.BrickPickup!.Bricks.ToList();
        Assert.NotEmpty(carried);
        var swing = 0f;

        Assert.True(played.Runtime.StepUntil(() =>
        {
            swing = MathF.Max(swing, AngleBetween(rigAtChest, rig.localRotation));
            return BetweenLevels.WinScreenShows();
        }, BetweenLevels.FramesForALevel), $"The win screen never showed: the game is in {played.State}.");

        var stillCarried = carried.Count(static brick => brick.activeInHierarchy);
        if (skinChest)
        {
            Assert.Equal(0, stillCarried);
            Assert.True(swing < 1f, $"The camera rig turned {swing} degrees.");
        }
        else
        {
            Assert.Equal(carried.Count, stillCarried);
        }
        played.Runtime.Step(60);
        swing = MathF.Max(swing, AngleBetween(rigAtChest, rig.localRotation));
        Assert.Equal(!skinChest, swing > 10f);
    }

    static float AngleBetween(Quaternion a, Quaternion b) =>
        MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 2f * 180f / MathF.PI;
}
