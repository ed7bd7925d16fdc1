using System.Numerics;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// The matrices GL draws with, in System.Numerics' row-vector form. The engine's axes look
/// left-handed on screen (+X to the right of a camera looking along +Z) while GL's eye space is
/// right-handed, so the view turns the engine's forward into GL's -Z without turning right or up:
/// that is the one mirror between the two, and the reason meshes are uploaded with their winding reversed.
/// </summary>
internal static class ViewMatrices
{
    /// <summary>World to GL eye space for an eye at <paramref name="position"/> whose right, up and forward axes are given (unit length, at right angles).</summary>
    public static Matrix4x4 View(Vector3 position, Vector3 right, Vector3 up, Vector3 forward) => new(
        right.X, up.X, -forward.X, 0f,
        right.Y, up.Y, -forward.Y, 0f,
        right.Z, up.Z, -forward.Z, 0f,
        -Vector3.Dot(right, position), -Vector3.Dot(up, position), Vector3.Dot(forward, position), 1f);

    /// <summary>GL's perspective projection: depth runs from -1 at the near plane to 1 at the far plane.</summary>
    public static Matrix4x4 Perspective(float verticalFieldOfViewDegrees, float aspect, float near, float far)
    {
        var focal = 1f / MathF.Tan(verticalFieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            focal / aspect, 0f, 0f, 0f,
            0f, focal, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>GL's orthographic projection of a box centred on the view axis.</summary>
    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1f / halfWidth, 0f, 0f, 0f,
        0f, 1f / halfHeight, 0f, 0f,
        0f, 0f, -2f / (far - near), 0f,
        0f, 0f, -(far + near) / (far - near), 1f);

    /// <summary>Raylib keeps its matrices transposed to System.Numerics (translation in M14, M24, M34).</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);
}
