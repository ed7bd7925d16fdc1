/*
 * Checks the points RadialFan.Build writes for a partly filled rectangle: the centre first, then
 * the rim. Angles are degrees clockwise from the top, with y running down, and a negative sweep
 * goes anticlockwise. One test compares exact points, the other the winding of each triangle.
 */
using System.Numerics;
using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

public sealed class RadialFanTests
{
    static readonly Rect Square = new(0, 0, 100, 100);

    /// <summary>
    /// The rim is listed anticlockwise whatever the sign of the sweep, so a clockwise sweep starts
    /// at its end angle. In the last row 270 + 135 = 405, which is 45 degrees, the top-right
    /// corner.
    /// </summary>
    public static TheoryData<float, float, Vector2[]> Fans => new()
    {
        // Half clockwise from the top: the right half, corners included.
        { 0f, 180f, [new(50, 50), new(50, 100), new(100, 100), new(100, 0), new(50, 0)] },
        // A quarter anticlockwise from the top: the top-left quarter.
        { 0f, -90f, [new(50, 50), new(50, 0), new(0, 0), new(0, 50)] },
        // From the left past the top: the fill crosses the start of the circle.
        { 270f, 135f, [new(50, 50), new(100, 0), new(0, 0), new(0, 50)] },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void A_sweep_covers_the_rect_up_to_its_corners(float start, float sweep, Vector2[] expected)
    {
        var points = Build(start, sweep);

        Assert.Equal(expected.Length, points.Length);
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], points[i]) < 1e-3f, $"point {i} is {points[i]}, expected {expected[i]}");
    }

    [Theory]
    [InlineData(0f, 359f)]
    [InlineData(90f, -300f)]
    [InlineData(180f, 45f)]
    public void Every_triangle_winds_the_way_raylib_draws(float start, float sweep)
    {
        var points = Build(start, sweep);

        Assert.InRange(points.Length, 3, RadialFan.MaxPoints);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var a = points[i] - points[0];
            var b = points[i + 1] - points[0];
            // With y down, a cross product below zero is anticlockwise on screen: (0, 50) and (50,
            // 50) give -2500. The tolerance lets triangles without area pass.
            Assert.True(a.X * b.Y - a.Y * b.X <= 1e-3f, $"triangle {i} winds the other way");
        }
    }

    static Vector2[] Build(float start, float sweep)
    {
        Span<Vector2> points = stackalloc Vector2[RadialFan.MaxPoints];
        var count = RadialFan.Build(Square, start, sweep, points);
        // The buffer is on the stack and can't outlive this method, so the points used are copied
        // out.
        return points[..count].ToArray();
    }
}
