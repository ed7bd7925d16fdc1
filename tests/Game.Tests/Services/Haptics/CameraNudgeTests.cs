/*
 * Sends haptic pulses and watches how far CameraNudge moves the camera from its resting position,
 * frame by frame. The constructor places the camera at Home and adds the component; the tests then
 * pulse through the static HapticFeedback and step the game. They compare pulse strengths, run
 * with time stopped, and interrupt a nudge in several ways, checking afterwards that the camera
 * rests exactly where it should.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services.Haptics;

namespace BrikHill.Game.Tests.Services.Haptics;

public sealed class CameraNudgeTests : IDisposable
{
    static readonly Vector3 Home = new(1f, 2f, -10f);
    static readonly Vector3 Followed = new(1f, 3f, -4f);

    readonly RuntimeFixture game = new();
    readonly Transform cameraTransform;
    readonly CameraNudge nudge;

    public CameraNudgeTests()
    {
        var camera = new GameObject("Main Camera");
        // The position is set before the component is added, so the nudge never sees the camera
        // anywhere but Home at the start.
        camera.transform.localPosition = Home;
        nudge = camera.AddComponent<CameraNudge>();
        cameraTransform = camera.transform;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The offset changes from frame to frame, so the peak is kept; the last frame alone would read
    /// zero once the camera is back.
    /// </summary>
    float LargestDisplacement(int frames)
    {
        var largest = 0f;
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            largest = Math.Max(largest, Vector3.Distance(cameraTransform.localPosition, Home));
        }
        return largest;
    }

    [Fact]
    public void A_light_pulse_nudges_less_than_a_medium_one_and_both_end_exactly_home()
    {
        HapticFeedback.LightImpact();
        var light = LargestDisplacement(30);
        Assert.Equal(Home, cameraTransform.localPosition);

        HapticFeedback.MediumImpact();
        var medium = LargestDisplacement(30);
        Assert.Equal(Home, cameraTransform.localPosition);

        // The lower bound proves that a light pulse moves the camera at all. The medium peak must
        // be at least half as large again, and neither may exceed its own amplitude.
        Assert.InRange(light, 0.005f, nudge.LightAmplitude);
        Assert.InRange(medium, light * 1.5f, nudge.MediumAmplitude);
    }

    [Fact]
    public void The_nudge_runs_in_real_time_while_the_game_is_paused()
    {
        // With a time scale of 0, scaled delta time is zero, so a nudge driven by it would never
        // move or finish.
        Time.timeScale = 0f;
        HapticFeedback.MediumImpact();

        Assert.True(LargestDisplacement(30) > 0f);
        Assert.Equal(Home, cameraTransform.localPosition);
    }

    public static TheoryData<string> Interruptions => ["second pulse", "camera follow", "disabled", "pulses every frame"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Interrupting_a_nudge_never_leaves_the_camera_off_its_resting_place(string interruption)
    {
        HapticFeedback.MediumImpact();
        game.Step(4);
        var expected = Home;
        switch (interruption)
        {
            case "second pulse":
                HapticFeedback.LightImpact();
                break;
            case "camera follow":
                // Something else moves the camera during the nudge. The new position becomes the
                // resting place, and returning to Home would undo the follow.
                cameraTransform.localPosition = Followed;
                expected = Followed;
                break;
            case "disabled":
                nudge.enabled = false;
                break;
            case "pulses every frame":
                // Pulses overlap for 20 frames. If a pulse took the displaced position as its
                // resting place, the error would add up and the camera would end away from Home.
                for (var i = 0; i < 20; i++)
                {
                    HapticFeedback.MediumImpact();
                    game.Step();
                }
                break;
        }

        // Thirty frames are also what the uninterrupted pulses are given to settle, so whatever
        // offset remains now is a lasting one.
        game.Step(30);

        Assert.Equal(expected, cameraTransform.localPosition);
    }
}
