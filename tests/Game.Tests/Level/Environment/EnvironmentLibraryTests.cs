/*
 * Covers the two steps from environment files to scenery: EnvironmentFactory turns a set into a
 * template object, and EnvironmentLibrary loads a folder of sets. The first test builds a set in
 * code and inspects its pieces, and the others write files under the fixture's data directory and
 * read the resulting groups and error log. Angles are compared as rotations, through a probe
 * object, because one turn can be written as several sets of angles.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class EnvironmentLibraryTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The cylinder has count 2 and a mirror, so it gives 2 x 2 = 4 pieces, and the sphere adds
    /// one. Each repeat is followed directly by its mirror image, which fixes the expected order.
    /// </summary>
    [Fact]
    public void Repeats_and_mirrors_place_every_copy_and_each_look_is_one_shared_material()
    {
        var red = new Color(1f, 0f, 0f);
        var set = new EnvironmentSet("Row", ZoneIcon.Plain,
        [
            new SceneryPart(SceneryShape.Cylinder, red, Color.black, new Vector3(-10, 1, 0), new Vector3(0, 30, 15), new Vector3(2, 3, 2), 2, new Vector3(0, 0, 5), true),
            new SceneryPart(SceneryShape.Sphere, red, Color.black, new Vector3(0, 20, 0), Vector3.Zero, Vector3.One, 1, Vector3.Zero, false),
        ]);

        var template = EnvironmentFactory.Build(set);

        Assert.True(template.isTemplate && !template.activeSelf && template.scene is null);
        // The template is inactive, so the search has to include inactive objects.
        var pieces = template.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(
            [new Vector3(-10, 1, 0), new Vector3(10, 1, 0), new Vector3(-10, 1, 5), new Vector3(10, 1, 5), new Vector3(0, 20, 0)],
            pieces.Select(p => p.transform.localPosition));
        Assert.Equal([Mesh.cylinder, Mesh.cylinder, Mesh.cylinder, Mesh.cylinder, Mesh.sphere], pieces.Select(p => p.mesh));
        AssertAngles(new Vector3(0, 30, 15), pieces[0].transform.localEulerAngles);
        // Mirroring across X negates the Y and Z angles as well as the X position.
        AssertAngles(new Vector3(0, -30, -15), pieces[1].transform.localEulerAngles);
        Assert.All(pieces.Take(4), p => Assert.Equal(new Vector3(2, 3, 2), p.transform.localScale));
        // Both parts have the same colour and emission, so they share one material although their
        // shapes differ.
        var material = Assert.Single(pieces.Select(p => p.sharedMaterial).Distinct());
        Assert.Equal(red, material!.color);
    }

    [Fact]
    public void A_folder_gives_its_readable_sets_in_file_name_order_and_names_the_file_it_leaves_out()
    {
        var folder = Directory.CreateDirectory(Path.Combine(fixture.DataDirectory, "environments")).FullName;
        // Written out of order, so the result shows sorting by file name rather than by creation.
        File.WriteAllText(Path.Combine(folder, "02-b.json"), SetJson("B", "#0000FF"));
        File.WriteAllText(Path.Combine(folder, "01-a.json"), SetJson("A", "#FF0000"));
        File.WriteAllText(Path.Combine(folder, "03-broken.json"), "{ \"name\": ");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a set");

        var groups = EnvironmentLibrary.Load(folder);

        Assert.Equal(["A", "B"], groups.Select(g => g.Template!.name));
        Assert.Equal([Color.red, Color.blue], groups.Select(g => g.Icon.Color));
        // Exactly one error is allowed, so the text file must be passed over silently.
        Assert.Contains("03-broken.json", Assert.Single(fixture.Log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_folder_gives_no_sets_with_one_line_naming_it()
    {
        var folder = Path.Combine(fixture.DataDirectory, "nowhere");

        Assert.Empty(EnvironmentLibrary.Load(folder));
        Assert.Contains(folder, Assert.Single(fixture.Log.Errors), StringComparison.Ordinal);
    }

    static string SetJson(string name, string icon) =>
        $$"""{ "name": "{{name}}", "icon": { "color": "{{icon}}" }, "parts": [ { "shape": "cube", "color": "#FFFFFF" } ] }""";

    /// <summary>
    /// A quaternion and its negation are the same turn, hence the absolute value. The limit of
    /// 0.9999 lets through a difference of about 1.6 degrees.
    /// </summary>
    static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        var difference = Quaternion.Dot(Rotation(expected), Rotation(actual));
        Assert.True(MathF.Abs(difference) > 0.9999f, $"Expected the turn {expected}, got {actual}.");
    }

    /// <summary>
    /// Lets the engine do the conversion from angles, so expected and actual values go through the
    /// same rules. It needs a running fixture, since it creates an object.
    /// </summary>
    static Quaternion Rotation(Vector3 degrees)
    {
        var probe = new GameObject("Probe");
        probe.transform.localEulerAngles = degrees;
        var rotation = probe.transform.localRotation;
        EngineObject.Destroy(probe);
        return rotation;
    }
}
