/*
 * Checks ray casts, box casts and sphere overlaps against a fixed row of four unit boxes along +X.
 * The constructor builds the row anew for each test case, since xUnit creates an instance per
 * case, and some tests add a floor or a compound body. No fixed step is run before the queries, so
 * they must see colliders that were only just added. Expected distances follow from the left faces
 * at x = 1.5, 3.5, 5.5 and 7.5.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

using Physics = BrikHill.Engine.Physics.Physics;

public sealed class QueryTests : IDisposable
{
    const int Far = 8;

    readonly PhysicsFixture physics = new();

    // Along +X: near (face at 1.5), a trigger (3.5), one on "Ignore Raycast" (5.5), one on layer 8 (7.5).
    public QueryTests()
    {
        StaticBox("near", new Vector3(2, 0, 0), Vector3.One);
        StaticBox("trigger", new Vector3(4, 0, 0), Vector3.One).isTrigger = true;
        StaticBox("ignored", new Vector3(6, 0, 0), Vector3.One, Layers.IgnoreRaycast);
        StaticBox("far", new Vector3(8, 0, 0), Vector3.One, Far);
    }

    public void Dispose() => physics.Dispose();

    /// <summary>
    /// A start of 2.6 lies just past the near box, which ends at 2.5, and 4.6 just past the
    /// trigger, which ends at 4.5. The length limits test the faces closely: from 0, a reach of 1.4
    /// stops short of 1.5, and from 4.6 a reach of 0.8 ends at 5.4, short of 5.5. The default mask
    /// skips the "ignored" box, so with triggers ignored the ray from 2.6 goes on to "far".
    /// </summary>
    [Theory]
    [InlineData(0f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "near")]
    [InlineData(0f, 1.4f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, null)]
    [InlineData(0f, float.PositiveInfinity, 1 << Far, QueryTriggerInteraction.UseGlobal, "far")]
    [InlineData(2.6f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, "trigger")]
    [InlineData(2.6f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, "far")]
    [InlineData(4.6f, float.PositiveInfinity, Physics.AllLayers, QueryTriggerInteraction.UseGlobal, "ignored")]
    [InlineData(4.6f, 2.8f, Physics.AllLayers, QueryTriggerInteraction.UseGlobal, "ignored")]
    [InlineData(4.6f, 0.8f, Physics.AllLayers, QueryTriggerInteraction.UseGlobal, null)]
    public void A_ray_hits_the_nearest_collider_its_mask_distance_and_trigger_choice_allow(
        float fromX, float maxDistance, int mask, QueryTriggerInteraction triggers, string? expected)
    {
        var hit = Physics.Raycast(new Vector3(fromX, 0, 0), Vector3.UnitX, out var info, maxDistance, mask, triggers);

        Assert.Equal(expected, hit ? info.collider.name : null);
        if (hit)
        {
            // The boxes are one unit wide, so the face towards the ray is half a unit before the
            // centre.
            Near(info.collider.transform.position.X - 0.5f, info.point.X, 1e-4f);
            Near(info.point.X - fromX, info.distance, 1e-4f);
            Near(-Vector3.UnitX, info.normal, 1e-4f);
        }
    }

    [Fact]
    public void The_global_trigger_setting_decides_for_queries_that_leave_it_to_it()
    {
        // The first ray leaves the choice to this setting and passes through the trigger; the
        // second asks for Collide, which must override it.
        Physics.queriesHitTriggers = false;
        Assert.True(Physics.Raycast(new Vector3(2.6f, 0, 0), Vector3.UnitX, out var info));
        Assert.Equal("far", info.collider.name);
        Assert.True(Physics.Raycast(new Vector3(2.6f, 0, 0), Vector3.UnitX, out info, queryTriggerInteraction: QueryTriggerInteraction.Collide));
        Assert.Equal("trigger", info.collider.name);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_passes_out_of_it()
    {
        Assert.True(Physics.Raycast(new Vector3(2, 0, 0), Vector3.UnitX, out var info));
        Assert.Equal("trigger", info.collider.name);
        // The ray runs from x = 2 to 4, so the trigger at 3.5 is the single hit. The near box is
        // reported neither at the start nor where the ray leaves it at 2.5.
        Assert.Equal(1, Physics.RaycastNonAlloc(new Vector3(2, 0, 0), Vector3.UnitX, new RaycastHit[4], 2f));
    }

    /// <summary>
    /// With room for two, the buffer must hold the two nearest hits and not just any two. In the
    /// last case the ray ends at x = 4, beyond the trigger's face at 3.5 but before the next one at
    /// 5.5.
    /// </summary>
    [Theory]
    [InlineData(8, float.PositiveInfinity, new[] { "near", "trigger", "ignored", "far" })]
    [InlineData(2, float.PositiveInfinity, new[] { "near", "trigger" })]
    [InlineData(8, 5f, new[] { "near", "trigger" })]
    public void A_buffered_ray_cast_reports_every_collider_once_nearest_first_as_many_as_fit(int buffer, float maxDistance, string[] expected)
    {
        var results = new RaycastHit[buffer];

        var count = Physics.RaycastNonAlloc(new Vector3(-1, 0, 0), Vector3.UnitX, results, maxDistance, Physics.AllLayers);

        Assert.Equal(expected, results.Take(count).Select(h => h.collider.name));
        for (var i = 1; i < count; i++)
            Assert.True(results[i].distance > results[i - 1].distance);
    }

    /// <summary>
    /// The compound sits at y = 3, clear of the row. Its two colliders are reported as separate
    /// hits, while both name the one body they belong to.
    /// </summary>
    [Fact]
    public void A_buffered_ray_cast_hits_each_collider_of_a_compound()
    {
        var body = BoxBody("body", new Vector3(0, 3, 0));
        body.useGravity = false;
        var child = new GameObject("child", body.transform);
        child.transform.localPosition = new Vector3(2, 0, 0);
        child.AddComponent<SphereCollider>();
        var results = new RaycastHit[4];

        var count = Physics.RaycastNonAlloc(new Vector3(-5, 3, 0), Vector3.UnitX, results);

        Assert.Equal(["body", "child"], results.Take(count).Select(h => h.collider.name));
        Assert.All(results.Take(count), h => Assert.Same(body, h.rigidbody));
    }

    /// <summary>
    /// The distance is the gap from the start to the face at 1.5, less the reach of the box along
    /// X. Unturned, that is 1.5 - 0.25 = 1.25; turned by 45 degrees, the half diagonal 0.25 * √2 =
    /// 0.3536 leads, giving 1.1464.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.25f)]
    [InlineData(45f, 1.1464466f)]
    public void A_box_cast_hits_the_first_collider_in_its_way_and_not_one_it_starts_on(float turnDegrees, float expectedDistance)
    {
        Floor();
        // At this height the underside of the box lies exactly on the floor's top, so the cast
        // starts in touch with the floor and must not report it.
        var start = new Vector3(0, 0.25f, 0);

        var hit = Physics.BoxCast(start, new Vector3(0.25f), Vector3.UnitX, out var info, Rotations.Euler(0, turnDegrees, 0));

        Assert.True(hit);
        Assert.Equal("near", info.collider.name);
        Near(expectedDistance, info.distance, 2e-3f);
        Near(1.5f, info.point.X, 2e-3f);
        Near(-Vector3.UnitX, info.normal, 1e-3f);
        // A reach of 1 is less than the 1.25 needed, so even the touching floor must not turn this
        // into a hit.
        Assert.False(Physics.BoxCast(start, new Vector3(0.25f), Vector3.UnitX, out _, Quaternion.Identity, 1f));
    }

    /// <summary>
    /// Each radius is just past a face: 1.6 reaches the one at 1.5, 3.6 the one at 3.5, and 7.6
    /// takes in all four. Names are compared in order, but the boxes were created nearest first, so
    /// these cases do not tell creation order from distance order.
    /// </summary>
    [Theory]
    [InlineData(1f, QueryTriggerInteraction.UseGlobal, new string[0])]
    [InlineData(1.6f, QueryTriggerInteraction.UseGlobal, new[] { "near" })]
    [InlineData(3.6f, QueryTriggerInteraction.UseGlobal, new[] { "near", "trigger" })]
    [InlineData(3.6f, QueryTriggerInteraction.Ignore, new[] { "near" })]
    [InlineData(7.6f, QueryTriggerInteraction.UseGlobal, new[] { "near", "trigger", "ignored", "far" })]
    public void An_overlap_sphere_finds_exactly_the_colliders_within_its_radius(float radius, QueryTriggerInteraction triggers, string[] expected)
    {
        Assert.Equal(expected, Physics.OverlapSphere(Vector3.Zero, radius, Physics.AllLayers, triggers).Select(c => c.name));

        // Two slots are too few for the largest case, which must then fill the buffer with the
        // first two of the full result and return 2.
        var buffer = new Collider[2];
        var count = Physics.OverlapSphereNonAlloc(Vector3.Zero, radius, buffer, Physics.AllLayers, triggers);
        Assert.Equal(expected.Take(2), buffer.Take(count).Select(c => c.name));
    }

    [Fact]
    public void Bad_query_arguments_are_refused_with_the_argument_named()
    {
        // Checking ParamName as well proves that the intended argument was refused, not some other
        // one in the same call.
        Assert.Equal("direction", Assert.Throws<ArgumentOutOfRangeException>(() => Physics.Raycast(Vector3.Zero, Vector3.Zero, out _)).ParamName);
        Assert.Equal("maxDistance", Assert.Throws<ArgumentOutOfRangeException>(() => Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, -1f)).ParamName);
        Assert.Equal("origin", Assert.Throws<ArgumentOutOfRangeException>(() => Physics.Raycast(new Vector3(float.NaN), Vector3.UnitX, out _)).ParamName);
        Assert.Throws<ArgumentNullException>(() => Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitX, null!));
        Assert.Equal("halfExtents", Assert.Throws<ArgumentOutOfRangeException>(() => Physics.BoxCast(Vector3.Zero, -Vector3.One, Vector3.UnitX, out _)).ParamName);
        Assert.Equal("radius", Assert.Throws<ArgumentOutOfRangeException>(() => Physics.OverlapSphere(Vector3.Zero, -1f)).ParamName);
        Assert.Throws<ArgumentNullException>(() => Physics.OverlapSphereNonAlloc(Vector3.Zero, 1f, null!));
    }
}
