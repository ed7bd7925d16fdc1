/*
 * Checks when a renderer counts as visible and which components hear about the change. The tests
 * place cubes around the fixture's camera, step frames so that the visibility pass runs, then read
 * isVisible or the messages a VisibilityRecorder gathered. Moves and switches take effect in these
 * checks only after a further step. Later tests add a second camera to settle which one is main
 * and whether being seen by one is enough.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class VisibilityTests : IDisposable
{
    readonly RenderFixture render = new();

    public void Dispose() => render.Dispose();

    /// <summary>
    /// The rows pass each edge in turn. At x = -5 the cube's near side is at -4.5, still outside
    /// -3.25, while 3.6 reaches in to 3.1. The row at 1200 lies straight ahead, so only its
    /// distance can rule it out.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(-30f, 0f, 10f, false)]
    [InlineData(30f, 0f, 10f, false)]
    [InlineData(0f, 12f, 10f, false)]
    [InlineData(3.6f, 0f, 10f, true)]
    [InlineData(-5f, 0f, 10f, false)]
    [InlineData(0f, 5f, 10f, true)]
    [InlineData(0f, 0f, 1200f, false)]
    public void A_renderer_is_visible_when_its_bounds_reach_into_the_view(float x, float y, float z, bool visible)
    {
        // At depth 10 the portrait view spans about +-3.25 across and +-5.77 up; the cube at 3.6 pokes in by its half width.
        var cube = render.AddCube(new Vector3(x, y, z));
        render.Step();
        Assert.Equal(visible, cube.isVisible);
    }

    [Fact]
    public void The_view_widens_with_the_window()
    {
        var cube = render.AddCube(new Vector3(5, 0, 10));
        render.Step();
        Assert.False(cube.isVisible);

        // Turning the window on its side keeps the half height of 5.77 at depth 10 but widens the
        // half width to about 10.26, so the cube at x = 5 comes into view without moving.
        render.World.screenSize = new Vector2(960, 540);
        render.Step();
        Assert.True(cube.isVisible);
    }

    [Fact]
    public void Crossing_into_and_out_of_view_is_told_once_each_way()
    {
        var cube = render.AddCube(new Vector3(0, 0, -10));
        var recorder = cube.gameObject.AddComponent<VisibilityRecorder>();
        // A renderer that starts out of view sends no "invisible" message. Stepping three frames
        // at each stage would expose a message repeated while nothing changes.
        render.Step(3);
        Assert.Empty(recorder.Heard);

        cube.transform.position = new Vector3(0, 0, 10);
        render.Step(3);
        Assert.Equal(["visible"], recorder.Heard);

        cube.transform.position = new Vector3(40, 0, 10);
        render.Step(3);
        Assert.Equal(["visible", "invisible"], recorder.Heard);
    }

    [Theory]
    [InlineData("disable renderer")]
    [InlineData("deactivate object")]
    [InlineData("destroy renderer")]
    [InlineData("disable camera")]
    public void A_visible_renderer_that_stops_being_drawn_or_seen_turns_invisible(string change)
    {
        var cube = render.AddCube(new Vector3(0, 0, 10));
        // This recorder sits on an object without a renderer, so it must stay silent: messages go
        // to the components beside the renderer, not to listeners at large.
        var listener = new GameObject("listener").AddComponent<VisibilityRecorder>();
        var recorder = cube.gameObject.AddComponent<VisibilityRecorder>();
        render.Step();
        Assert.True(cube.isVisible);

        switch (change)
        {
            case "disable renderer": cube.enabled = false; break;
            case "deactivate object": cube.gameObject.SetActive(false); break;
            case "destroy renderer": EngineObject.Destroy(cube); break;
            case "disable camera": render.Camera.enabled = false; break;
        }
        render.Step(2);

        Assert.False(cube.isVisible);
        // The recorder hears "invisible" even when its own object is inactive or the renderer
        // beside it has been destroyed.
        Assert.Equal(["visible", "invisible"], recorder.Heard);
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void Destroying_a_visible_object_tells_none_of_its_components()
    {
        var cube = render.AddCube(new Vector3(0, 0, 10));
        var recorder = cube.gameObject.AddComponent<VisibilityRecorder>();
        render.Step();

        // Here the recorder is destroyed along with the renderer, so "invisible" is not delivered,
        // unlike when the renderer alone is destroyed.
        EngineObject.Destroy(cube.gameObject);
        render.Step(2);

        Assert.False(cube.isVisible);
        Assert.Equal(["visible"], recorder.Heard);
    }

    [Fact]
    public void A_disabled_listener_still_hears_and_can_enable_itself()
    {
        var cube = render.AddCube(new Vector3(0, 0, -10));
        var waker = cube.gameObject.AddComponent<WakeWhenSeen>();
        // Visibility messages must not be filtered by the listener's enabled flag, or a component
        // that switches itself on when seen could never wake.
        waker.enabled = false;
        render.Step();

        cube.transform.position = new Vector3(0, 0, 10);
        render.Step();
        Assert.True(waker.enabled);
    }

    [Fact]
    public void The_tagged_camera_is_main_even_when_another_came_first()
    {
        // With no camera tagged, the earlier one still serves as main; the tag given to the other
        // below then outranks that order.
        render.Camera.gameObject.tag = GameObject.Untagged;
        var other = new GameObject("Other").AddComponent<Camera>();
        other.transform.rotation = Rotations.Euler(0, 180, 0);
        Assert.Same(render.Camera, Camera.main);

        other.gameObject.tag = Camera.MainCameraTag;
        var behind = render.AddCube(new Vector3(0, 0, -10));
        render.Step();
        Assert.Same(other, Camera.main);
        // Only the turned camera faces -Z, so the cube behind the origin shows that it is really
        // used for visibility.
        Assert.True(behind.isVisible);
    }

    [Fact]
    public void A_renderer_seen_by_any_enabled_camera_is_visible()
    {
        var second = new GameObject("Second").AddComponent<Camera>();
        second.transform.rotation = Rotations.Euler(0, 180, 0);
        var ahead = render.AddCube(new Vector3(0, 0, 10));
        var behind = render.AddCube(new Vector3(0, 0, -10));
        // Level with both cameras and far to the side, this cube lies in neither view, which shows
        // that two opposite cameras do not make everything visible.
        var aside = render.AddCube(new Vector3(100, 0, 0));
        render.Step();
        Assert.True(ahead.isVisible);
        Assert.True(behind.isVisible);
        Assert.False(aside.isVisible);

        second.enabled = false;
        render.Step();
        Assert.False(behind.isVisible);
    }

    sealed class WakeWhenSeen : Component, IBecameVisibleListener
    {
        public void OnBecameVisible() => enabled = true;
    }
}
