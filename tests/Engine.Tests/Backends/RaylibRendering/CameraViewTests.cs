/*
 * Compares pixels drawn in a hidden window with what the engine's own camera maths predicts. Each
 * test places coloured boxes in a SceneShot, captures a frame, then finds each box by its colour,
 * either as a pixel count or as the mean position of its pixels. Capture steps the scene before
 * drawing, which updates visibility, so changes to a camera or renderer take effect in the next
 * capture. Scenes have no light and a black main background, so a box keeps its flat colour and
 * can be told apart from the rest.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;


namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because a
/// process holds one window at a time.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CameraViewTests
{
    /// <summary>
    /// Differs from red and from green by a full channel, so the 0.1 colour tolerance never counts
    /// a yellow pixel as either.
    /// </summary>
    static readonly Color Yellow = new(1f, 1f, 0f);

    [WindowFact]
    public void Boxes_appear_where_the_engine_camera_projects_them()
    {
        using var shot = new SceneShot();
        (Vector3 Position, Color Color)[] boxes =
        [
            (new Vector3(1.5f, 0f, 8f), Color.red),
            (new Vector3(0f, 2.5f, 8f), Color.green),
            (new Vector3(-1.5f, 0f, 8f), Color.blue),
            (new Vector3(0f, -2.5f, 8f), Yellow),
        ];
        foreach (var (position, color) in boxes)
            shot.Box(position, color);

        var frame = shot.Capture();

        // +X to the right of a camera looking along +Z and +Y up: the engine's axes, not GL's.
        Assert.True(frame.Centre(Color.red).X > SceneShot.Width / 2f);
        // Frame rows count downwards from the top, so a box higher in the world has a smaller Y.
        Assert.True(frame.Centre(Color.green).Y < SceneShot.Height / 2f);
        foreach (var (position, color) in boxes)
            Assert.InRange(Vector2.Distance(frame.Centre(color), shot.OnScreen(position)), 0f, 1.5f);
    }

    [WindowFact]
    public void A_moved_and_turned_camera_looks_from_its_own_place()
    {
        using var shot = new SceneShot();
        shot.Camera.transform.position = new Vector3(0f, 0f, 16f);
        // A half turn about Y makes the camera look along -Z: from z = 16 the box at 8 is ahead of
        // it and the one at 20 behind.
        shot.Camera.transform.rotation = Rotations.Euler(0f, 180f, 0f);
        var box = new Vector3(1.5f, 0f, 8f);
        shot.Box(box, Color.red);
        shot.Box(new Vector3(0f, 0f, 20f), Color.green);

        var frame = shot.Capture();

        // Looking back along -Z, world +X is on the left; the box behind the camera is not drawn.
        Assert.True(frame.Centre(Color.red).X < SceneShot.Width / 2f);
        Assert.InRange(Vector2.Distance(frame.Centre(Color.red), shot.OnScreen(box)), 0f, 1.5f);
        Assert.Equal(0, frame.Count(Color.green));
    }

    [WindowFact]
    public void The_lens_sets_how_much_is_seen_and_how_far()
    {
        using var shot = new SceneShot();
        shot.Box(new Vector3(0f, 0f, 8f), Color.red);
        var wide = shot.Capture().Count(Color.red);
        shot.Camera.fieldOfView = 30f;
        var narrow = shot.Capture().Count(Color.red);
        // The unit box centred at z = 8 begins at 7.5, wholly beyond a far plane of 5.
        shot.Camera.farClipPlane = 5f;
        var beyondFar = shot.Capture().Count(Color.red);

        // Halving the angle roughly quadruples the area: tan(30) / tan(15) squared is about 4.6.
        Assert.InRange(narrow / (float)wide, 3.5f, 5.5f);
        Assert.Equal(0, beyondFar);
    }

    [WindowFact]
    public void Surfaces_show_only_their_front_faces()
    {
        using var shot = new SceneShot();
        var quad = shot.Box(new Vector3(0f, 0f, 5f), Color.red);
        quad.mesh = Mesh.quad;
        var facing = shot.Capture().Count(Color.red);
        quad.transform.rotation = Rotations.Euler(0f, 180f, 0f);
        var turnedAway = shot.Capture().Count(Color.red);
        quad.mesh = Mesh.cube;
        // The cube now surrounds the camera at the origin with its faces 5 units away, so only
        // their inner sides could be seen.
        quad.transform.position = Vector3.Zero;
        quad.transform.localScale = Vector3.One * 10f;
        var fromInside = shot.Capture().Count(Color.red);

        Assert.True(facing > 100);
        Assert.Equal(0, turnedAway);
        Assert.Equal(0, fromInside);
    }

    [WindowFact]
    public void Only_renderers_judged_visible_are_drawn()
    {
        using var shot = new SceneShot();
        var hidden = shot.Box(new Vector3(1.5f, 0f, 8f), Color.red);
        shot.Box(new Vector3(-1.5f, 0f, 8f), Color.green);
        // Visibility is judged in this step, so the flag must be cleared after it. The view is
        // then captured directly, because shot.Capture would step again and judge the box afresh.
        shot.Scene.Step();
        hidden.isVisible = false;

        var frame = shot.View.Capture(shot.World);

        Assert.Equal(0, frame.Count(Color.red));
        Assert.True(frame.Count(Color.green) > 0);
    }

    [WindowFact]
    public void Cameras_side_by_side_each_draw_their_own_view_into_their_own_rectangle()
    {
        using var shot = new SceneShot();
        var rightSky = new Color(0f, 0f, 0.5f);
        shot.Camera.rect = new Rect(0f, 0f, 0.5f, 1f);
        var right = new GameObject("Right").AddComponent<Camera>();
        right.rect = new Rect(0.5f, 0f, 0.5f, 1f);
        right.backgroundColor = rightSky;
        // Twenty units to the side, so each camera has just its own box in view.
        right.transform.position = new Vector3(20f, 0f, 0f);
        // Off the views' centres, so a wrong aspect or offset moves them.
        var red = new Vector3(1f, 1f, 8f);
        var green = new Vector3(20.5f, -1.5f, 8f);
        shot.Box(red, Color.red, 0.5f);
        shot.Box(green, Color.green, 0.5f);

        var frame = shot.Capture();

        // Projected through the right camera, since shot.OnScreen uses the main one.
        Assert.True(right.TryWorldToScreenPoint(green, out var greenOnScreen));
        Assert.InRange(Vector2.Distance(frame.Centre(Color.red), shot.OnScreen(red)), 0f, 1.5f);
        Assert.InRange(Vector2.Distance(frame.Centre(Color.green), greenOnScreen), 0f, 1.5f);
        // The frame is 90 wide, so the views meet between columns 44 and 45; checking both on each
        // row catches a rectangle that is off by one pixel.
        const int half = SceneShot.Width / 2;
        for (var y = 0; y < SceneShot.Height; y++)
        {
            Assert.False(FrameReading.Near(frame[half - 1, y], rightSky), $"The right camera's background leaked left at row {y}.");
            Assert.True(FrameReading.Near(frame[half, y], rightSky), $"The right camera's background is missing at row {y}.");
        }
    }
}
