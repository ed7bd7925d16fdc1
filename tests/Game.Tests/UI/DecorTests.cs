/*
 * Checks that LoadingRotation turns by scaled time, RotateLoop by frames and UIScaleWave by the
 * game clock, by running the three together at half time scale, where seconds and frames give
 * different answers.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.UI.Decor;

namespace BrikHill.Game.Tests.UI;

public sealed class DecorTests
{
    [Fact]
    public void One_rotator_turns_by_seconds_the_other_by_frames_and_the_wave_follows_the_clock()
    {
        using var fixture = new RuntimeFixture();
        var timed = new GameObject("Timed").AddComponent<LoadingRotation>();
        timed.Rotation = new Vector3(0f, 90f, 0f);
        var looped = new GameObject("Looped").AddComponent<RotateLoop>();
        looped.Rotation = new Vector3(0f, 1f, 0f);
        var wave = new GameObject("Wave").AddComponent<UIScaleWave>();
        wave.Speed = 2f;
        Time.timeScale = 0.5f;

        fixture.Step(60);

        // Half a second of game time at 90 degrees a second; 60 frames at one degree each.
        Assert.Equal(45f, Rotations.ToEuler(timed.transform.localRotation).Y, 1);
        Assert.Equal(60f, Rotations.ToEuler(looped.transform.localRotation).Y, 1);
        // Computed from the clock as it stands after the last step; the scale swings by 0.3 around
        // 1, so between 0.7 and 1.3.
        Assert.Equal(1f + 0.3f * MathF.Sin(Time.time * 2f), wave.transform.localScale.X, 4);
    }
}
