/*
 * Checks the conversions between Euler degrees, directions and quaternions. Results are compared
 * by distance or angle with a small tolerance, because float trigonometry does not land exactly on
 * the axes.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tests.Mathematics;

public sealed class RotationTests
{
    /// <summary>
    /// A positive yaw turns forward towards +X, a positive pitch turns it down, and a roll leaves
    /// it alone as it spins about that very axis.
    /// </summary>
    public static TheoryData<Vector3, Vector3> ForwardTurns => new()
    {
        // Euler degrees, where +Z (forward) ends up
        { new Vector3(0, 90, 0), Vector3.UnitX },
        { new Vector3(0, -90, 0), -Vector3.UnitX },
        { new Vector3(90, 0, 0), -Vector3.UnitY },
        { new Vector3(0, 0, 90), Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(ForwardTurns))]
    public void Euler_angles_turn_forward_the_expected_way(Vector3 euler, Vector3 expectedForward)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(euler));
        Assert.True(Vector3.Distance(expectedForward, forward) < 1e-5f, $"{forward}");
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 45, 270)]
    [InlineData(90, 30, 0)]
    [InlineData(270, 200, 0)]
    [InlineData(0, 0, 0)]
    public void Euler_angles_come_back_from_the_rotation(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // Rotations are compared, not angles: at a pitch of 90 or 270 different yaw and roll pairs
        // describe the same rotation, so the triple may come back changed.
        Assert.True(Rotations.Angle(Rotations.Euler(x, y, z), Rotations.Euler(back)) < 0.05f, $"{back}");
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 360f));
    }

    [Fact]
    public void Look_rotation_points_forward_and_keeps_up_up()
    {
        // The direction has length √2, so it need not be normalized by the caller. As it is level,
        // up stays exactly up.
        var q = Rotations.LookRotation(new Vector3(1, 0, 1), Vector3.UnitY);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(1, 0, 1)), Vector3.Transform(Vector3.UnitZ, q)) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, q)) < 1e-5f);
        // A zero direction has no heading and yields the identity.
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero));
    }

    /// <summary>
    /// Whole turns in either direction come back as 0, not 360.
    /// </summary>
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(720f, 0f)]
    [InlineData(-360f, 0f)]
    public void Angles_wrap_into_one_turn(float degrees, float expected) => Assert.Equal(expected, Rotations.Wrap360(degrees), 3);
}
