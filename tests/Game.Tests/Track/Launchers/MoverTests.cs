/*
 * Checks the objects that simply move by themselves: fan rotors, drifts and steady spinners. Each
 * test creates bare objects in the scene's content callback, without pattern text, steps for a
 * known number of frames and compares the movement with speed times time. Rotor turns are added up
 * frame by frame, because a single heading cannot tell six turns from none.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.Drifts;
using BrikHill.Game.Track.Launchers.HorizontalFans;
using BrikHill.Game.Track.Launchers.Jetpacks;
using BrikHill.Game.Track.Launchers.VerticalFans;

namespace BrikHill.Game.Tests.Track.Launchers;

/// <summary>The plain movers: fan rotors, steady translation and steady rotation.</summary>
public sealed class MoverTests
{
    /// <summary>The rotor's turn about its own up since it started, unwrapped frame by frame from its forward.</summary>
    static float TurnAfter(RunnerScene scene, Transform rotor, int frames)
    {
        // Each frame's change is wrapped into -180 to 180 before it is added. From 179 to -179 the
        // raw change is -358; adding 180, wrapping and taking 180 off again gives 2. This holds
        // while a rotor turns less than half a turn per frame; two turns a second are 12 degrees.
        var total = 0f;
        var last = Heading(rotor);
        for (var i = 0; i < frames; i++)
        {
            scene.Step();
            var now = Heading(rotor);
            total += Rotations.Wrap360(now - last + 180f) - 180f;
            last = now;
        }
        return total;
    }

    /// <summary>
    /// Rotates the forward axis by the local rotation and takes its angle in the horizontal plane:
    /// 0 along +z and 90 along +x. Working from the direction avoids reading Euler angles.
    /// </summary>
    static float Heading(Transform rotor)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotor.localRotation);
        return MathF.Atan2(forward.X, forward.Z) * Rotations.Rad2Deg;
    }

    [Theory]
    [InlineData(typeof(VerticalFanRotor), 1f)]
    [InlineData(typeof(HorizontalFanRotor), -1f)]
    public void A_fan_rotor_keeps_turning_one_way_two_turns_a_second(Type kind, float way)
    {
        Transform? rotor = null;
        using var scene = new RunnerScene(content: () =>
        {
            var fan = new GameObject("Fan");
            rotor = new GameObject("Rotor", fan.transform).transform;
            var component = fan.AddComponent(kind);
            // The component type is known only at run time, so the property is set by reflection;
            // both rotor types must keep a writable public property called Rotor.
            kind.GetProperty("Rotor")!.SetValue(component, rotor);
        });
        scene.Step();

        // Three seconds: six whole turns, across many half-turn joins and loop restarts.
        var turned = TurnAfter(scene, rotor!, 180);

        // Two turns a second for three seconds are 2160 degrees, signed by the direction. A rotor
        // that swung back and forth would come out far lower.
        Assert.Equal(way * 6f * 360f, turned, 10f);
    }

    [Fact]
    public void Drift_carries_its_object_along_its_own_axes_at_its_speed()
    {
        GameObject? mover = null;
        using var scene = new RunnerScene(content: () =>
        {
            mover = new GameObject("Mover");
            mover.transform.rotation = Rotations.Euler(0f, 90f, 0f);
            mover.AddComponent<Drift>().Velocity = new Vector3(0f, 1f, 3f);
        });
        var start = mover!.transform.position;

        scene.Step(60);

        var moved = mover.transform.position - start;
        // The mover is turned 90 degrees about y, so its own z axis points along world x. A
        // velocity of (0, 1, 3) therefore moves it 3 along x and 1 up in one second.
        Assert.Equal(3f, moved.X, 0.05f);
        Assert.Equal(1f, moved.Y, 0.05f);
        Assert.Equal(0f, moved.Z, 0.05f);
    }

    [Fact]
    public void SteadySpin_starts_square_to_the_world_and_turns_about_its_own_axis_at_its_speed()
    {
        GameObject? spinner = null;
        using var scene = new RunnerScene(content: () =>
        {
            var parent = new GameObject("Tilted");
            parent.transform.rotation = Rotations.Euler(0f, 0f, 30f);
            spinner = new GameObject("Spinner", parent.transform);
            var rotate = spinner.AddComponent<SteadySpin>();
            rotate.DegreesPerSecond = 45f;
            rotate.Axis = Vector3.UnitY;
        });

        // The starting angle is subtracted because the spinner may already have turned a little
        // while the scene was set up.
        var angle = Rotations.Angle(Quaternion.Identity, spinner!.transform.rotation);
        scene.Step(60);

        Assert.Equal(45f, Rotations.Angle(Quaternion.Identity, spinner.transform.rotation) - angle, 1f);
        // The parent is tilted by 30 degrees, so an upright spinner shows that it did not inherit
        // the tilt and that it turns about its own vertical axis.
        Assert.Equal(Vector3.UnitY.Y, spinner.transform.up.Y, 0.001f);
    }
}
