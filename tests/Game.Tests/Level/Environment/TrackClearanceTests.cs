using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class TrackClearanceTests
{
    // The opponent's lane runs this far to the right of the track, that is 5 to its left.
    const float OpponentLane = -5f;

    /// <summary>A 2 x 2 piece of scenery centred at (x, z) beside a straight track 100 long heading along +Z or +X.</summary>
    [Theory]
    [InlineData("+Z", -10f, 50f, false, false)]
    [InlineData("+Z", -10f, 50f, true, true)]
    [InlineData("+Z", -14f, 50f, true, false)]
    [InlineData("+Z", 10f, 50f, true, false)]
    [InlineData("+Z", 5f, 50f, false, true)]
    [InlineData("+X", 50f, 10f, true, true)]
    [InlineData("+X", 50f, -10f, true, false)]
    [InlineData("+X", 50f, 10f, false, false)]
    public void Scenery_keeps_off_the_track_and_in_a_race_off_the_opponent_s_lane_on_its_side(string heading, float x, float z, bool race, bool blocked)
    {
        using var fixture = new RuntimeFixture();
        var end = heading == "+Z" ? new Vector3(0f, 0f, 100f) : new Vector3(100f, 0f, 0f);
        var track = new GameObject("track").AddComponent<Spline>();
        track.SetPoints([new SplinePoint(Vector3.Zero), new SplinePoint(end)]);
        var clearance = new TrackClearance(track, race ? [0f, OpponentLane] : [0f], []);

        var piece = new Bounds(new Vector3(x, 0f, z), new Vector3(2f));

        Assert.Equal(blocked, clearance.Blocks(piece));
    }
}
