using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.UI.Progression;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>The camera's scripted moves at a level's big moments, watched on the player's own rig in a level the built-in player wins.</summary>
public sealed class CameraMoveTests
{
    const int Second = 60;

    static CameraController Rig(PlayedLevel played) => played.Player.CameraController!;

    static Camera CameraOf(PlayedLevel played) => Rig(played).Camera!;

    /// <summary>The built-in player's presses stop, so the win screen stays while the camera is watched.</summary>
    static void HandsOff(PlayedLevel played) => played.Runtime.Runtime.Input.Source = new ScreenTouch();

    static void AssertTurnedTo(Vector3 euler, Transform transform) =>
        Assert.True(Quaternion.Dot(Rotations.Euler(euler.X, euler.Y, euler.Z), transform.localRotation) is > 0.9999f or < -0.9999f,
            $"{transform.gameObject.name} turned to {transform.localRotation} instead of {euler}.");

    /// <summary>The turn about the vertical of a transform turned about nothing else, in degrees.</summary>
    static float Yaw(Transform transform) => 2f * MathF.Atan2(transform.localRotation.Y, transform.localRotation.W) * 180f / MathF.PI;

    [Fact]
    public void At_the_win_the_camera_pulls_back_and_swings_round_the_runner_one_way_then_the_other()
    {
        using var played = new PlayedLevel(1);
        Assert.True(played.Runtime.StepUntil(() => played.Player.CollisionDetector!.ReachedEndGame, BetweenLevels.FramesForALevel), "The level was never won.");
        HandsOff(played);
        var camera = CameraOf(played).transform;
        var rig = Rig(played).transform;
        var z = camera.localPosition.Z;

        played.Runtime.Step(Second + 5);
        Assert.Equal(z - CameraController.VictoryPullBack, camera.localPosition.Z, 1e-3f);

        // A turn to one side over four seconds, then to the other over four more, and back again.
        var turns = new List<int>();
        played.Runtime.StepUntil(() =>
        {
            var yaw = Yaw(rig);
            if (MathF.Abs(MathF.Abs(yaw) - 90f) < 0.5f && (turns.Count == 0 || turns[^1] != MathF.Sign(yaw)))
                turns.Add(MathF.Sign(yaw));
            return false;
        }, 12 * Second);
        Assert.Equal([1, -1, 1], turns);
    }

    [Fact]
    public void In_the_chest_ending_the_camera_looks_down_on_the_chest_once_the_bricks_start_flying_to_it()
    {
        using var played = new PlayedLevel(1, Cohorts.NewEndingChest);
        var camera = CameraOf(played);
        Assert.True(played.Runtime.StepUntil(() => !played.Player.enabled, BetweenLevels.FramesForALevel), "The runner was never flown to the chest.");
        var fieldOfView = camera.fieldOfView;

        // The runner's flight to the chest comes first; the camera stays until the bricks leave.
        played.Runtime.Step(Second);
        Assert.Equal(fieldOfView, camera.fieldOfView);
        Assert.Equal(0, EngineObject.FindObjectOfType<ChestConstruction>()!.CurrentAmount);

        played.Runtime.Step(3 * Second);
        Assert.True(Vector3.Distance(new Vector3(1.95f, 9.65f, -15.13f), camera.transform.localPosition) < 1e-3f, $"The camera stands at {camera.transform.localPosition}.");
        AssertTurnedTo(new Vector3(25.58f, -5.982f, 0f), camera.transform);
        Assert.Equal(CameraController.ChestFieldOfView, camera.fieldOfView, 1e-3f);
    }

    [Fact]
    public void When_a_full_progression_bar_offers_a_skin_the_camera_stops_swinging_and_closes_in_on_the_runner()
    {
        // One win short of a full bar, on the fourth level, where the bar shows.
        using var played = new PlayedLevel(3, Cohorts.SkinProgression, beforeLaunch: () => Prefs.SetInt(SkinProgressionManager.ProgressKey, SkinProgressionManager.StepsNeeded - 1));
        Assert.True(played.Runtime.StepUntil(() => played.Player.CollisionDetector!.ReachedEndGame, BetweenLevels.FramesForALevel), "The level was never won.");
        HandsOff(played);
        var camera = CameraOf(played);
        Assert.True(played.Runtime.StepUntil(() => EngineObject.FindObjectOfType<SkinVideoUnlockPopup>() is { isActiveAndEnabled: true }, 20 * Second), "The skin offer never opened.");
        Assert.NotEqual(Quaternion.Identity, Rig(played).transform.localRotation);

        played.Runtime.Step(Second);
        Assert.Equal(Quaternion.Identity, Rig(played).transform.localRotation);
        Assert.Equal(CameraController.SkinRevealFieldOfView, camera.fieldOfView, 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(3.38f, 0.05f, -11.57f), camera.transform.localPosition) < 1e-3f, $"The camera stands at {camera.transform.localPosition}.");
        played.Runtime.Step(4 * Second);
        Assert.Equal(Quaternion.Identity, Rig(played).transform.localRotation);
    }

    public static TheoryData<string?, int, bool, float?> EndgameMoves => new()
    {
        // the cohort, the level, whether the camera moves to the course's view, the field of view it then has (none: as in play)
        { null, 1, true, null },
        { Cohorts.RaceMode, 3, true, CameraController.RaceFieldOfView },
        { Cohorts.Acceleration, 3, false, null },
        { Cohorts.LevelFinishWithSkin, 1, false, null },
    };

    [Theory]
    [MemberData(nameof(EndgameMoves))]
    public void At_the_score_steps_the_camera_moves_to_the_course_s_view_unless_the_cohort_keeps_it(string? cohort, int level, bool moves, float? fieldOfView)
    {
        using var played = new PlayedLevel(level, cohort);
        var course = EngineObject.FindObjectOfType<EndgameCameraTransitioner>()!;
        Assert.True(played.Runtime.StepUntil(() => course.Started, BetweenLevels.FramesForALevel), $"The runner never reached level {level}'s score-step course.");
        var camera = CameraOf(played);
        var inPlay = camera.fieldOfView;

        // The move waits 0.6 s and takes a second, well before the runner lands.
        var seen = false;
        var fieldSeen = inPlay;
        played.Runtime.StepUntil(() =>
        {
            if (Vector3.Distance(new Vector3(3.18f, 1.21f, -11.57f), camera.transform.localPosition) < 1e-3f)
            {
                seen = true;
                fieldSeen = camera.fieldOfView;
            }
            return played.Player.CollisionDetector!.ReachedEndGame;
        }, BetweenLevels.FramesForALevel);

        Assert.Equal(moves, seen);
        if (moves)
            Assert.Equal(fieldOfView ?? inPlay, fieldSeen, 1e-3f);
    }
}
