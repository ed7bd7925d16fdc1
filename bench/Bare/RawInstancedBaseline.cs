using System.Numerics;
using BrikHill.Engine.Backends.Raylib.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace BrikHill.Bench.Bare;

/// <summary>
/// What a game written straight on Raylib would do with the bench's boxes: one cube mesh, one
/// instanced call, a plain Lambert shader in one colour, Raylib's own camera. No fog, sky, shadow
/// or outline; the render bench measures the scene renderer against it.
/// </summary>
internal sealed class RawInstancedBaseline : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 normal;

        void main()
        {
            normal = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * (instanceTransform * vec4(vertexPosition, 1.0));
        }
        """;

    const string Fragment = """
        #version 330
        in vec3 normal;
        out vec4 finalColor;

        void main()
        {
            float lit = 0.35 + 0.65 * max(dot(normalize(normal), normalize(vec3(0.4, 0.8, -0.45))), 0.0);
            finalColor = vec4(vec3(0.9, 0.45, 0.3) * lit, 1.0);
        }
        """;

    readonly Mesh cube = RL.GenMeshCube(1f, 1f, 1f);
    readonly RlMaterial material = InstancedMaterial.Load(Vertex, Fragment);
    readonly Matrix4x4[] transforms;
    readonly Camera3D camera;

    /// <param name="boxes">Centre and size of every box, in the engine's world.</param>
    /// <param name="eye">The game camera's position, forward, up and vertical field of view.</param>
    public RawInstancedBaseline(IReadOnlyList<(Vector3 Centre, Vector3 Size)> boxes, Vector3 eye, Vector3 forward, Vector3 up, float fieldOfView)
    {
        transforms = new Matrix4x4[boxes.Count];
        for (var i = 0; i < boxes.Count; i++)
            transforms[i] = ViewMatrices.ToRaylib(Matrix4x4.CreateScale(boxes[i].Size) * Matrix4x4.CreateTranslation(boxes[i].Centre));
        camera = new Camera3D(eye, eye + forward, up, fieldOfView, CameraProjection.Perspective);
    }

    public void Draw()
    {
        RL.ClearBackground(Color.SkyBlue);
        RL.BeginMode3D(camera);
        RL.DrawMeshInstanced(cube, material, transforms, transforms.Length);
        RL.EndMode3D();
    }

    public void Dispose()
    {
        InstancedMaterial.Unload(material);
        RL.UnloadMesh(cube);
    }
}
