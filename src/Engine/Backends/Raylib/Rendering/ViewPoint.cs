using System.Numerics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Where a frame is seen from: the main camera's place and lens, with the aspect and height of the target drawn into.</summary>
internal readonly record struct ViewPoint(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, int pixelWidth, int pixelHeight)
{
    /// <summary>The camera's view of a target of the given size in pixels.</summary>
    public static ViewPoint Of(Camera camera, int pixelWidth, int pixelHeight)
    {
        var transform = camera.transform;
        return new ViewPoint(transform.position, transform.rotation, camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane, pixelWidth, pixelHeight);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public float aspect => (float)pixelWidth / pixelHeight;

    public Matrix4x4 view => ViewMatrices.View(position, right, up, forward);

    public Matrix4x4 projection => ViewMatrices.Perspective(fieldOfView, aspect, near, far);

    /// <summary>How many world units one pixel spans at <paramref name="depth"/> along the view.</summary>
    public float PixelSpan(float depth) => 2f * depth * MathF.Tan(fieldOfView * MathF.PI / 360f) / pixelHeight;

    /// <summary>Distance along the view axis; negative behind the camera.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - position, forward);
}
