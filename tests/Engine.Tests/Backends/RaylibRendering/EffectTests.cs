/*
 * Builds small scenes through SceneShot, draws them and checks by pixel colour where outlines,
 * particles, trails and world text end up. Each test places its effect around Ahead and calls
 * Capture, which steps the scene once before drawing. It then compares the green pixels with the
 * position OnScreen gives for a world point. The effects are green on a black background, so a
 * colour match picks them out from the rest of the frame.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;


namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

/// <summary>
/// Tests of one xUnit collection run one after another, which keeps tests that share process-wide
/// window state apart.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EffectTests
{
    static readonly Vector3 Ahead = new(0f, 0f, 8f);

    [WindowFact]
    public void An_outline_rims_its_object_and_its_children_in_its_colour()
    {
        using var shot = new SceneShot();
        var parent = shot.Box(Ahead, Color.red);
        var child = shot.Box(Ahead + new Vector3(0f, 2f, 0f), Color.blue);
        child.transform.SetParent(parent.transform);
        // Counted before the outline exists, as the baseline that shows the rim leaves the red
        // face uncovered. The integer division below allows a 5% change: 200 red pixels may become
        // 190 to 210.
        var plainPixels = shot.Capture().Count(Color.red);
        var outline = parent.gameObject.AddComponent<Outline>();
        outline.color = Color.green;
        outline.width = 3f;

        var frame = shot.Capture();

        var rim = frame.Count(Color.green);
        Assert.True(rim > 40, $"{rim} outline pixels.");
        Assert.Equal(plainPixels, frame.Count(Color.red), tolerance: plainPixels / 20);
        // With both boxes rimmed alike, the mean green pixel lies halfway between their centres; a
        // rim on the parent alone would pull it down to the parent.
        var midway = (shot.OnScreen(child.transform.position).Y + shot.OnScreen(Ahead).Y) / 2f;
        Assert.InRange(frame.Centre(Color.green).Y, midway - 2f, midway + 2f);
    }

    [WindowFact]
    public void Particles_are_drawn_where_they_live_in_their_colour()
    {
        using var shot = new SceneShot();
        var system = new GameObject("Sparks").AddComponent<ParticleSystem>();
        // Only the particle from Emit may exist, and with no speed it stays at the emitter, so the
        // mean green pixel is its position.
        system.playOnAwake = false;
        system.startSpeed = 0f;
        system.startSize = 0.5f;
        system.startColor = Color.green;
        system.transform.position = Ahead;
        system.Emit(1);
        var atEmitter = shot.Capture().Centre(Color.green);
        // Particles simulated in the object's space follow it.
        var moved = Ahead + new Vector3(1.5f, 0f, 0f);
        system.transform.position = moved;
        var followed = shot.Capture().Centre(Color.green);

        Assert.InRange(Vector2.Distance(atEmitter, shot.OnScreen(Ahead)), 0f, 1.5f);
        Assert.InRange(Vector2.Distance(followed, shot.OnScreen(moved)), 0f, 1.5f);
    }

    [WindowFact]
    public void A_trail_is_a_ribbon_from_where_its_object_was_to_where_it_is()
    {
        using var shot = new SceneShot();
        var trail = new GameObject("Trail").AddComponent<TrailRenderer>();
        trail.startColor = trail.endColor = Color.green;
        trail.startWidth = trail.endWidth = 0.4f;
        var from = Ahead + new Vector3(-2f, 0f, 0f);
        var to = Ahead + new Vector3(2f, 0f, 0f);
        // Eleven stops, 0.4 units apart, each followed by a step so that the trail sees the object
        // there. Dividing by 10f keeps the fraction; integer division would give 0 until the last
        // stop.
        for (var i = 0; i <= 10; i++)
        {
            trail.transform.position = Vector3.Lerp(from, to, i / 10f);
            shot.Scene.Step();
        }

        var frame = shot.Capture();

        var start = shot.OnScreen(from);
        var end = shot.OnScreen(to);
        Assert.True(FrameReading.Near(frame.At(Vector2.Lerp(start, end, 0.1f)), Color.green));
        Assert.True(FrameReading.Near(frame.At(Vector2.Lerp(start, end, 0.5f)), Color.green));
        Assert.True(FrameReading.Near(frame.At(Vector2.Lerp(start, end, 0.9f)), Color.green));
        // One unit up is well outside a ribbon 0.4 wide, which reaches 0.2 to either side of the
        // path.
        Assert.False(FrameReading.Near(frame.At(shot.OnScreen(Ahead + new Vector3(0f, 1f, 0f))), Color.green));
    }

    /// <summary>
    /// Left-aligned text starts at the object and right-aligned text ends there. Half a turn about
    /// y points the object's x axis to screen left and flips the side, unless the text faces the
    /// camera.
    /// </summary>
    [WindowTheory]
    [InlineData(WorldTextAlignment.Left, false, false, true)]
    [InlineData(WorldTextAlignment.Right, false, false, false)]
    [InlineData(WorldTextAlignment.Left, true, false, false)]
    [InlineData(WorldTextAlignment.Left, true, true, true)]
    public void World_text_runs_along_its_object_x_axis_or_the_camera_right(WorldTextAlignment alignment, bool turnedAround, bool faceCamera, bool onTheRight)
    {
        using var shot = new SceneShot();
        var text = new GameObject("Label").AddComponent<WorldText>();
        text.transform.position = Ahead;
        if (turnedAround)
            text.transform.rotation = Rotations.Euler(0f, 180f, 0f);
        text.text = "HHHH";
        text.fontSize = 0.8f;
        text.color = Color.green;
        text.alignment = alignment;
        text.faceCamera = faceCamera;

        var letters = shot.Capture().Centre(Color.green);

        Assert.Equal(onTheRight, letters.X > shot.OnScreen(Ahead).X);
        Assert.InRange(letters.Y, shot.OnScreen(Ahead).Y - 4f, shot.OnScreen(Ahead).Y + 4f);
    }
}
