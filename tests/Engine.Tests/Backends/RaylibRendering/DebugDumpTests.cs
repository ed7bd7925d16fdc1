/*
 * Draws one scene with many kinds of renderer and writes the picture and its draw call count to
 * files, to be looked at by a person; nothing is asserted. The scene is built in a RenderFixture,
 * stepped while an object moves to leave a trail, and then captured by an OffscreenView of the
 * same size as the world's screen. The frame is finally repacked as raw bytes.
 */
using System.Numerics;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Rendering;

namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

[Collection(WindowCollection.Name)]
public sealed class DebugDumpTests
{
    [WindowFact]
    public void Dump()
    {
        using var scene = new RenderFixture();
        var w = 540; var h = 960;
        // Must match the size given to the OffscreenView below, so that whatever depends on the
        // screen size is worked out for the picture actually taken.
        scene.World.screenSize = new Vector2(w, h);
        scene.Camera.transform.position = new Vector3(0, 6, -6);
        scene.Camera.transform.rotation = Rotations.Euler(30, 0, 0);
        scene.Camera.clearFlags = CameraClearFlags.Skybox;
        scene.World.settings.fog = true;
        // The bricks reach from z 4 to z 31 with the camera at z -6, so the rows run from clear
        // air into partial fog, and none lies beyond the fog's end.
        scene.World.settings.fogStartDistance = 20;
        scene.World.settings.fogEndDistance = 60;
        scene.World.settings.fogColor = new Color(0.85f, 0.9f, 1f);
        var lightGo = new GameObject("Light");
        lightGo.transform.rotation = Rotations.Euler(50, -30, 0);
        var light = lightGo.AddComponent<DirectionalLight>();
        light.intensity = 0.9f;
        var ground = new GameObject("Ground");
        ground.transform.localScale = new Vector3(1, 1, 10);
        ground.transform.position = new Vector3(0, 0, 40);
        var gr = ground.AddComponent<MeshRenderer>();
        gr.mesh = Mesh.plane;
        gr.sharedMaterial = new Material("Ground") { color = new Color(0.9f, 0.8f, 0.6f) };
        var brick = new Material("Brick") { color = new Color(0.9f, 0.3f, 0.2f) };
        // Ten rows of five bricks share one material. z % 3 cycles their heights through 0.5, 1.1
        // and 1.7, so rows do not simply hide one another.
        for (var z = 0; z < 10; z++)
        for (var x = -2; x <= 2; x++)
        {
            var r = scene.AddCube(new Vector3(x * 1.1f, 0.5f + (z % 3) * 0.6f, 4 + z * 3), brick);
            r.transform.localScale = new Vector3(1, 0.5f, 0.5f);
        }
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(0, 2.5f, 2);
        var br = ball.AddComponent<MeshRenderer>();
        br.mesh = Mesh.sphere;
        br.sharedMaterial = new Material("Ball") { color = new Color(0.2f, 0.5f, 1f) };
        // The outline sits on the same object as the ball's MeshRenderer, whose shape it is to
        // follow.
        var outline = ball.AddComponent<Outline>();
        outline.color = Color.black; outline.width = 3;
        var ps = new GameObject("Sparks").AddComponent<ParticleSystem>();
        ps.transform.position = new Vector3(-2, 3, 6);
        ps.startColor = Color.yellow; ps.startSize = 0.3f; ps.startSpeed = 2; ps.shape = ParticleShape.Sphere;
        // Forty particles are emitted at once, before the steps below, which give them time to
        // spread.
        ps.Emit(40);
        var text = new GameObject("Label").AddComponent<WorldText>();
        text.transform.position = new Vector3(0, 4.5f, 6);
        text.text = "LEVEL 7\nGO!";
        text.fontSize = 0.8f; text.outlineWidth = 0.06f; text.color = Color.white;
        var trailGo = new GameObject("Trail");
        var trail = trailGo.AddComponent<TrailRenderer>();
        trail.startColor = Color.green; trail.endColor = Color.green.WithAlpha(0); trail.startWidth = 0.4f;
        trailGo.transform.position = new Vector3(2.5f, 1, 3);
        // A trail needs movement over several frames, so each of the 20 positions is set before
        // its own step. The path sways in x while climbing to y 1.95 and running out to z 8.7.
        for (var i = 0; i < 20; i++) { trailGo.transform.position = new Vector3(2.5f + MathF.Sin(i * 0.4f), 1 + i * 0.05f, 3 + i * 0.3f); scene.Step(); }
        using var view = new OffscreenView(w, h);
        var frame = view.Capture(scene.World);
        var bytes = new byte[w * h * 4];
        // Four bytes a pixel, row after row: with a width of 540, pixel (1, 1) starts at (540 + 1)
        // * 4 = 2164. The casts cut off fractions, so 0.5 becomes 127, and they expect channels
        // from 0 to 1. Alpha is written as 255 whatever the frame holds.
        for (var y = 0; y < h; y++) for (var x = 0; x < w; x++) { var c = frame[x, y]; var i = (y * w + x) * 4; bytes[i] = (byte)(c.r * 255); bytes[i + 1] = (byte)(c.g * 255); bytes[i + 2] = (byte)(c.b * 255); bytes[i + 3] = 255; }
        // The file has no header, so a viewer must be told 540 x 960 and RGBA order. The path is
        // fixed, needs an existing /tmp, and each run overwrites the last.
        File.WriteAllBytes("/tmp/shot.rgba", bytes);
        File.WriteAllText("/tmp/shot.txt", $"calls {view.renderer.drawCallsLastFrame}");
    }
}
