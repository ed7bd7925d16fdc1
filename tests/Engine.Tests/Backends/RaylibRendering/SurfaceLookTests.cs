/*
 * Renders single surfaces and backgrounds through SceneShot and reads back pixels to check the
 * colour that material, light, fog and sky settings produce. Most tests put a box straight ahead
 * and sample the pixel OnScreen gives for its centre, which shows the face nearest the camera.
 * Where several captures are taken, settings changed between them carry over, so the order of the
 * changes matters.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;


namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

[Collection(WindowCollection.Name)]
public sealed class SurfaceLookTests
{
    static readonly Vector3 Ahead = new(0f, 0f, 6f);

    [WindowFact]
    public void The_background_is_the_camera_colour_or_the_sky_gradient()
    {
        using var shot = new SceneShot();
        shot.Camera.backgroundColor = new Color(0.2f, 0.4f, 0.6f);
        var solid = shot.Capture();
        shot.Camera.clearFlags = CameraClearFlags.Skybox;
        shot.World.settings.skyTopColor = new Color(0f, 0f, 1f);
        shot.World.settings.skyBottomColor = new Color(1f, 1f, 0f);
        var sky = shot.Capture();

        // Both frames are read after the second capture, so the first must still hold its own
        // pixels. Only clearFlags changed on the camera, hence backgroundColor is still the colour
        // expected here.
        Assert.True(FrameReading.Near(solid[0, 0], shot.Camera.backgroundColor));
        Assert.True(FrameReading.Near(solid[SceneShot.Width - 1, SceneShot.Height - 1], shot.Camera.backgroundColor));
        Assert.True(FrameReading.Near(sky[SceneShot.Width / 2, 0], new Color(0f, 0f, 1f)));
        Assert.True(FrameReading.Near(sky[SceneShot.Width / 2, SceneShot.Height - 1], new Color(1f, 1f, 0f)));
        // Halfway down, the gradient is the mean of (0, 0, 1) and (1, 1, 0), which is grey.
        Assert.True(FrameReading.Near(sky[SceneShot.Width / 2, SceneShot.Height / 2], new Color(0.5f, 0.5f, 0.5f)));
    }

    /// <summary>
    /// Emission adds to the colour: 0.2 + 0.3, 0 + 0.3 and 0.2 + 0.3 give (0.5, 0.3, 0.5).
    /// Half-transparent red over the blue background gives (0.5, 0, 0.5). The "colour" row matches
    /// no case and keeps the box as built.
    /// </summary>
    [WindowTheory]
    [InlineData("colour", 0.2f, 0.6f, 0.4f)]
    [InlineData("emission", 0.5f, 0.3f, 0.5f)]
    [InlineData("see-through", 0.5f, 0f, 0.5f)]
    public void Without_a_light_a_surface_shows_its_material(string property, float r, float g, float b)
    {
        using var shot = new SceneShot();
        shot.Camera.backgroundColor = Color.blue;
        var box = shot.Box(Ahead, new Color(0.2f, 0.6f, 0.4f), size: 2f);
        switch (property)
        {
            case "emission":
                box.sharedMaterial!.color = new Color(0.2f, 0f, 0.2f);
                box.sharedMaterial.SetColor(MaterialProperty.EmissionColor, new Color(0.3f, 0.3f, 0.3f));
                break;
            case "see-through":
                box.sharedMaterial!.color = new Color(1f, 0f, 0f, 0.5f);
                break;
        }

        var frame = shot.Capture();

        var seen = frame.At(shot.OnScreen(Ahead));
        Assert.True(FrameReading.Near(seen, new Color(r, g, b)), $"Saw {seen}.");
    }

    [WindowFact]
    public void The_light_colours_faces_turned_to_it_and_the_ambient_fills_the_rest()
    {
        using var shot = new SceneShot();
        shot.Box(Ahead, Color.white, size: 2f);
        // The light travels the way the camera looks, so it strikes the face the camera sees.
        // Reversed, it leaves that face only the ambient (0, 0, 0.5), unchanged by the white
        // material.
        var light = shot.Light(Vector3.UnitZ, color: Color.red, ambient: new Color(0f, 0f, 0.5f));
        var facing = shot.Capture().At(shot.OnScreen(Ahead));
        light.transform.forward = -Vector3.UnitZ;
        var away = shot.Capture().At(shot.OnScreen(Ahead));
        light.intensity = 0f;
        var dark = shot.Capture().At(shot.OnScreen(Ahead));

        Assert.True(facing.r > 0.9f && facing.g < 0.1f, $"Lit face {facing}.");
        Assert.True(FrameReading.Near(away, new Color(0f, 0f, 0.5f)), $"Face turned away {away}.");
        Assert.True(FrameReading.Near(dark, new Color(0f, 0f, 0.5f)), $"Face under a light of no intensity {dark}.");
    }

    [WindowFact]
    public void A_face_that_mirrors_the_light_into_the_camera_shines_in_its_highlight_colour()
    {
        using var shot = new SceneShot();
        // Black material and black ambient leave the highlight as the only source of green.
        var box = shot.Box(Ahead, Color.black, size: 2f);
        shot.Light(Vector3.UnitZ, ambient: Color.black);
        box.sharedMaterial!.SetColor(MaterialProperty.SpecColor, Color.green);
        var shining = shot.Capture().At(shot.OnScreen(Ahead));
        // At 45 degrees the visible faces reflect the light sideways, a right angle away from the
        // camera.
        box.transform.rotation = Rotations.Euler(0f, 45f, 0f);
        var turned = shot.Capture().At(shot.OnScreen(Ahead));

        Assert.True(shining.g > 0.8f && shining.r < 0.1f, $"Highlight {shining}.");
        Assert.True(turned.g < 0.3f, $"Turned face {turned}.");
    }

    [WindowFact]
    public void Fog_fades_distant_surfaces_into_its_colour()
    {
        using var shot = new SceneShot();
        // About 4 units away is short of the fog's start at 6, and 40 is past its end at 30, so
        // one box keeps its red and the other turns fully green. They stand on opposite sides of
        // the view so that neither hides the other.
        var near = new Vector3(-1f, 0f, 4f);
        var far = new Vector3(6f, 0f, 40f);
        shot.Box(near, Color.red);
        shot.Box(far, Color.red, size: 6f);
        shot.World.settings.fog = true;
        shot.World.settings.fogColor = Color.green;
        shot.World.settings.fogStartDistance = 6f;
        shot.World.settings.fogEndDistance = 30f;

        var frame = shot.Capture();

        Assert.True(FrameReading.Near(frame.At(shot.OnScreen(near)), Color.red));
        Assert.True(FrameReading.Near(frame.At(shot.OnScreen(far)), Color.green));
    }
}
