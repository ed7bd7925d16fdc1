using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// The box the shadow map sees, along the light: it holds a sphere around the near part of the
/// camera's view, plus room towards the light for casters outside the view. The sphere's size
/// depends only on the lens, and its centre moves in whole texels, so shadow edges stay still
/// while the camera moves or turns.
/// </summary>
internal readonly struct ShadowVolume
{
    /// <summary>How far from the camera shadows fall.</summary>
    public const float Distance = 30f;

    /// <summary>How far beyond the sphere, towards the light, casters are still caught.</summary>
    const float ReachTowardsLight = 60f;

    readonly Vector3 eye, right, up, forward;

    ShadowVolume(Vector3 eye, Vector3 right, Vector3 up, Vector3 forward, float radius, float depth)
    {
        this.eye = eye;
        this.right = right;
        this.up = up;
        this.forward = forward;
        this.radius = radius;
        this.depth = depth;
    }

    /// <summary>Half the width of the square the map covers, in world units.</summary>
    public float radius { get; }

    /// <summary>From the light's eye to the far side of the box.</summary>
    public float depth { get; }

    public Matrix4x4 view => ViewMatrices.View(eye, right, up, forward);

    public Matrix4x4 projection => ViewMatrices.Orthographic(radius, radius, 0f, depth);

    /// <summary>The box for a camera's view and a light travelling along <paramref name="lightDirection"/>, for a square map <paramref name="mapSize"/> texels wide.</summary>
    public static ShadowVolume Fit(in ViewPoint camera, Vector3 lightDirection, int mapSize)
    {
        var forward = Vector3.Normalize(lightDirection);
        var worldUp = MathF.Abs(forward.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Normalize(Vector3.Cross(worldUp, forward));
        var up = Vector3.Cross(forward, right);

        var far = MathF.Min(camera.far, Distance);
        var near = MathF.Min(camera.near, far);
        var radius = SliceRadius(camera, near, far, out var centreDepth);
        var centre = camera.position + camera.forward * centreDepth;

        var texel = 2f * radius / mapSize;
        var across = MathF.Round(Vector3.Dot(centre, right) / texel) * texel;
        var along = MathF.Round(Vector3.Dot(centre, up) / texel) * texel;
        var snapped = right * across + up * along + forward * Vector3.Dot(centre, forward);
        var eye = snapped - forward * (radius + ReachTowardsLight);
        return new ShadowVolume(eye, right, up, forward, radius, 2f * radius + ReachTowardsLight);
    }

    /// <summary>Whether anything inside <paramref name="bounds"/> can throw a shadow into the box.</summary>
    public bool Reaches(in Bounds bounds)
    {
        var offset = bounds.center - eye;
        var reach = bounds.extents.Length();
        var along = Vector3.Dot(offset, forward);
        return MathF.Abs(Vector3.Dot(offset, right)) <= radius + reach
            && MathF.Abs(Vector3.Dot(offset, up)) <= radius + reach
            && along >= -reach && along <= depth + reach;
    }

    /// <summary>A sphere around the view between two depths; its centre sits on the view axis.</summary>
    static float SliceRadius(in ViewPoint camera, float near, float far, out float centreDepth)
    {
        var tanVertical = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        var tanHorizontal = tanVertical * camera.aspect;
        var spread = tanVertical * tanVertical + tanHorizontal * tanHorizontal;
        centreDepth = (near + far) * 0.5f;
        var farCorner = MathF.Sqrt((far - centreDepth) * (far - centreDepth) + far * far * spread);
        var nearCorner = MathF.Sqrt((centreDepth - near) * (centreDepth - near) + near * near * spread);
        return MathF.Max(farCorner, nearCorner);
    }
}
