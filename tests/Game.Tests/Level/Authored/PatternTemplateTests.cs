/*
 * Tests the pattern templates that PatternLibrary builds from content, without loading a level.
 * The constructor loads a temporary copy of the base content and keeps one library, and each test
 * asks it for a template by name and measures the transforms under it.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class PatternTemplateTests : IDisposable
{
    /// <summary>
    /// The overlay adds shapes.json as one more pattern file in the copy, leaving the base fixtures
    /// untouched.
    /// </summary>
    readonly TemporaryContent content = Fixtures.CopyOfBase(("shapes.json", "patterns/zz.json"));
    readonly RuntimeFixture runtime = new();
    readonly PatternLibrary library;

    /// <summary>
    /// Field initialisers run before this body, so the content folder and the runtime both exist
    /// when the library is built.
    /// </summary>
    public PatternTemplateTests() => library = PatternLibrary.For(LevelContentLoader.Load(content.Folder, requireSavedCaches: false).Content!);

    public void Dispose()
    {
        runtime.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Ground_on_a_curved_spline_follows_it_in_short_boxes()
    {
        var template = (PatternCustomSpline)library.Template("ramp");

        var boxes = template.transform.Find("ground[0]")!.Children;

        Assert.True(boxes.Count >= 5, $"{boxes.Count} boxes for 9 units of curve.");
        Assert.All(boxes, box => Assert.True(box.localScale.Z <= TrackUnits.CurvedSegmentLength));
        // Lengths that add up to the full 9 units rule out missing or doubled stretches.
        Assert.Equal(9f, boxes.Sum(box => box.localScale.Z), 2);
        foreach (var box in boxes)
        {
            // Each box's top runs along the spline: its top centre lies on it.
            var top = box.position + Vector3.Transform(new Vector3(0f, 0.5f, 0f), box.rotation);
            Assert.True(Vector3.Distance(template.Spline!.Project(top).position, top) < 0.05f, $"{box.name} leaves the spline at {top}.");
        }
    }

    [Fact]
    public void A_bend_turns_its_objects_with_it()
    {
        var template = library.Template("turn");

        var wall = template.transform.Find("wall[0]/0")!;

        var heading = Rotations.ToEuler(wall.rotation).Y;
        // A bend of -20 degrees reads back as 340. The wall's middle, 5.25 units out along that
        // heading, lands near X -1.80 and Z 4.93.
        Assert.Equal(340f, heading, 2);
        var middle = 5.25f * new Vector3(MathF.Sin(-20f * Rotations.Deg2Rad), 0f, MathF.Cos(-20f * Rotations.Deg2Rad));
        Assert.Equal(middle.X, wall.position.X, 3);
        Assert.Equal(middle.Z, wall.position.Z, 3);
    }

    [Fact]
    public void A_template_is_inactive_outside_every_scene()
    {
        var template = library.Template("wall-1");

        Assert.False(template.gameObject.activeSelf);
        Assert.Null(template.gameObject.scene);
        Assert.Null(EngineObject.FindObjectOfType<Pattern>());
    }
}
