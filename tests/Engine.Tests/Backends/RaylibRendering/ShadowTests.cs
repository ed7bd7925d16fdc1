/*
 * Looks down on a box hovering over a plane, lit from straight above, and compares the ground's
 * brightness below the box with open ground beside it. One row leaves the scene as built and
 * expects a shadow. The others each change one setting on the light, box, ground or material
 * before the capture and expect equal brightness.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;


namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

[Collection(WindowCollection.Name)]
public sealed class ShadowTests
{
    static readonly Vector3 UnderTheBox = new(0f, 0f, 8f);
    static readonly Vector3 OpenGround = new(-2.5f, 0f, 8f);

    [WindowTheory]
    [InlineData("shadows", true)]
    [InlineData("light without shadows", false)]
    [InlineData("box casts none", false)]
    [InlineData("ground receives none", false)]
    [InlineData("see-through box", false)]
    public void A_box_over_the_ground_darkens_the_ground_below_it(string setting, bool darkened)
    {
        using var shot = new SceneShot();
        // From here the line of sight to UnderTheBox passes in front of the box: at the height of
        // its underside, 2.25, it is at z 6.3, while the near face is at 7.25.
        shot.Camera.transform.position = new Vector3(0f, 8f, 2f);
        shot.Camera.transform.forward = UnderTheBox - shot.Camera.transform.position;
        var light = shot.Light(-Vector3.UnitY);
        var ground = Ground();
        var box = shot.Box(new Vector3(0f, 3f, 8f), Color.red, size: 1.5f);
        // The "shadows" row matches no case and keeps the defaults. Box gives each box its own
        // material, so the alpha change leaves the ground alone.
        switch (setting)
        {
            case "light without shadows": light.shadows = false; break;
            case "box casts none": box.castShadows = false; break;
            case "ground receives none": ground.receiveShadows = false; break;
            case "see-through box": box.sharedMaterial!.color = Color.red.WithAlpha(0.5f); break;
        }

        var frame = shot.Capture();

        var below = FrameReading.Brightness(frame.At(shot.OnScreen(UnderTheBox)));
        var open = FrameReading.Brightness(frame.At(shot.OnScreen(OpenGround)));
        // A shadow must take off over a fifth: open ground at 0.5 needs less than 0.4 below.
        if (darkened)
            Assert.True(below < open * 0.8f, $"Under the box {below}, open ground {open}.");
        else
            Assert.Equal(open, below, 0.02f);
    }

    static MeshRenderer Ground()
    {
        var renderer = new GameObject("Ground").AddComponent<MeshRenderer>();
        renderer.transform.position = UnderTheBox;
        renderer.mesh = Mesh.plane;
        renderer.sharedMaterial = new Material("Ground") { color = new Color(0.8f, 0.8f, 0.8f) };
        return renderer;
    }
}
