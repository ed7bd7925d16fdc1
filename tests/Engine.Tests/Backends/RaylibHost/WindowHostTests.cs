/*
 * Runs a real window for three frames, saves a screenshot and compares chosen pixels with the
 * colours that a red box, a blue panel and a green background should leave there. The test fills
 * the host's runtime through BuildFixture, lets WindowHost write the file and reads it with
 * PngPixels. The host is disposed before the file is read, and the temporary folder goes last, in
 * Dispose.
 */
using System.Numerics;
using BrikHill.Engine.Backends.Raylib;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.Backends.RaylibHost;

/// <summary>The whole window path, from a scene and a canvas to the screenshot file, read back pixel by pixel.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowHostTests : IDisposable
{
    const int Width = 180;
    const int Height = 320;

    static readonly Color Background = new(0f, 0.5f, 0f);
    static readonly Color BoxRed = new(0.9f, 0.1f, 0.1f);
    static readonly Color PanelBlue = new(0.1f, 0.2f, 0.9f);

    readonly string folder = Directory.CreateTempSubdirectory("brikhill-window-").FullName;

    [WindowFact]
    public void The_screenshot_shows_the_scene_through_the_camera_and_the_canvas_scaled_from_its_reference_size()
    {
        var shot = Path.Combine(folder, "shot.png");
        using (var host = new WindowHost(
            new WindowOptions { Width = Width, Height = Height, AntiAliasing = false },
            new RuntimeOptions { DataDirectory = folder }))
        {
            // BuildFixture creates its objects without naming a runtime, so the host's own must be
            // current while it runs.
            using (host.Runtime.MakeCurrent())
                BuildFixture();
            Assert.Equal(3, host.Run(maxFrames: 3, screenshotPath: shot));
        }

        var png = PngPixels.Read(shot);
        Assert.Equal((Width, Height), (png.Width, png.Height));
        // The box fills the middle; a wrong camera or material moves or recolours it.
        AssertNear(BoxRed, png[Width / 2, Height / 2]);
        // Ten pixels above the bottom edge in the middle column lies outside both the box and the
        // panel.
        AssertNear(Background, png[Width / 2, Height - 10]);
        // 270 x 480 reference units at the top-left are a quarter of the window each way.
        AssertNear(PanelBlue, png[Width / 4 - 5, Height / 4 - 5]);
        // The panel's corner falls at (45, 80), so the checks at (40, 75) and (50, 85) straddle it
        // and catch a wrong scale in either direction.
        AssertNear(Background, png[Width / 4 + 5, Height / 4 + 5]);
    }

    static void BuildFixture()
    {
        var camera = new GameObject("Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.backgroundColor = Background;
        var box = new GameObject("Box").AddComponent<MeshRenderer>();
        box.mesh = Mesh.cube;
        box.sharedMaterial = new Material("Red") { color = BoxRed };
        // A black specular colour adds no highlight, which keeps the box close to its own colour.
        box.sharedMaterial.SetColor(MaterialProperty.SpecColor, Color.black);
        box.transform.position = new Vector3(0f, 0f, 3f);

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = new GameObject("Panel", canvas.transform).AddComponent<Image>();
        var rect = panel.rectTransform;
        // With anchors, pivot and position all zero the panel starts at the canvas's top-left
        // corner, and sizeDelta alone gives its size.
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
        rect.sizeDelta = new Vector2(270f, 480f);
        panel.color = PanelBlue;
    }

    static void AssertNear(Color expected, Color actual)
    {
        // 0.06 is about 15 of 255 levels, room for rounding and slight shading. Alpha is not
        // compared.
        const float Tolerance = 0.06f;
        Assert.True(
            MathF.Abs(expected.r - actual.r) < Tolerance && MathF.Abs(expected.g - actual.g) < Tolerance && MathF.Abs(expected.b - actual.b) < Tolerance,
            $"Expected about {expected}, found {actual}.");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
