/*
 * Checks four small scene components by their effect on engine state: layer collisions, local
 * scale, a camera's depth texture mode and survival of a scene load. Each test builds its own
 * runtime, adds the component to plain objects and then looks at the result. Some effects are read
 * after stepped frames, others straight after the component is added.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core.Loading;

namespace BrikHill.Game.Tests.Core.Loading;

public sealed class SceneUtilityTests
{
    [Fact]
    public void Collision_settings_keep_their_four_layer_pairs_apart_for_the_rest_of_the_run()
    {
        // The component lives only in the first scene and the second is empty, so pairs still
        // ignored after the second load do not depend on the object that set them.
        using var runtime = new RuntimeFixture([new("Level", _ => new GameObject("Rules").AddComponent<CollisionSettings>()), new("Next", _ => { })]);
        SceneManager.LoadScene("Level");
        runtime.Step(2);
        SceneManager.LoadScene("Next");
        runtime.Step(2);

        // Four pairs, with the three mixed ones asked in both orders because the setting must be
        // symmetric; 10 with 10 needs one entry.
        foreach (var (a, b) in new[] { (11, 10), (10, 11), (10, 10), (9, 12), (12, 9), (9, 10), (10, 9) })
            Assert.True(Physics.GetIgnoreLayerCollision(a, b), $"Layers {a} and {b} still collide.");
        foreach (var (a, b) in new[] { (9, 9), (9, 11), (11, 11), (11, 12), (12, 12), (10, 12), (0, 10) })
            Assert.False(Physics.GetIgnoreLayerCollision(a, b), $"Layers {a} and {b} were separated too.");
    }

    /// <summary>
    /// Each expected axis is Scale divided by the parent's axis, and the child's own scale is
    /// dropped: in the third row 1 / 2 gives 0.5 although the child had 3. A parent axis of 0
    /// cannot be divided by, so the child keeps its own value there, 5 in the last row.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, Vector3> ScaledParents => new()
    {
        { new Vector3(2f, 4f, 0.5f), Vector3.One, 1f, new Vector3(0.5f, 0.25f, 2f) },
        { new Vector3(2f, 2f, 2f), Vector3.One, 3f, new Vector3(1.5f, 1.5f, 1.5f) },
        { new Vector3(2f, 1f, 1f), new Vector3(3f, 2f, 1f), 1f, new Vector3(0.5f, 1f, 1f) },
        { new Vector3(0f, 2f, 1f), new Vector3(5f, 1f, 1f), 1f, new Vector3(5f, 0.5f, 1f) },
    };

    [Theory]
    [MemberData(nameof(ScaledParents))]
    public void Fix_lossy_scale_gives_the_object_its_world_scale_under_a_scaled_parent(Vector3 parentScale, Vector3 ownScale, float scale, Vector3 expectedLocal)
    {
        using var runtime = new RuntimeFixture();
        var parent = new GameObject("Parent");
        parent.transform.localScale = parentScale;
        var child = new GameObject("Child", parent.transform);
        child.transform.localScale = ownScale;
        child.AddComponent<FixLossyScale>().Scale = scale;

        runtime.Step();

        Assert.Equal(expectedLocal, child.transform.localScale);
    }

    [Fact]
    public void Fix_depth_asks_its_camera_for_a_depth_texture_and_does_without_one_on_other_objects()
    {
        using var runtime = new RuntimeFixture();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        Assert.Equal(DepthTextureMode.None, camera.depthTextureMode);

        // No frame is stepped, so the mode has to change while the component is being added.
        camera.gameObject.AddComponent<FixDepthForAndroid>();

        Assert.Equal(DepthTextureMode.Depth, camera.depthTextureMode);
        // Passes as long as adding it to an object without a camera does not throw.
        new GameObject("No camera").AddComponent<FixDepthForAndroid>();
    }

    [Fact]
    public void The_marker_keeps_its_object_through_a_scene_load()
    {
        using var runtime = new RuntimeFixture([new("First", _ => { }), new("Second", _ => { })]);
        SceneManager.LoadScene("First");
        runtime.Step();
        var kept = new GameObject("Kept");
        // The marker sits on a child while the check is on its parent, so the whole tree has to be
        // kept. The unmarked object shows that the load does drop others.
        new GameObject("Marked", kept.transform).AddComponent<DontDestroyOnLoadMarker>();
        var dropped = new GameObject("Dropped");

        SceneManager.LoadScene("Second");
        runtime.Step(2);

        Assert.True(kept.IsAlive());
        Assert.False(dropped.IsAlive());
    }
}
