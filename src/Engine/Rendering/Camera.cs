using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// A perspective view from its object along the object's +Z, drawn into its <see cref="rect"/> of
/// the window (all of it unless told otherwise); its aspect is that rectangle's. Screen points are
/// window pixels from the top-left corner, y down, like the pointer and the UI; viewport points run
/// 0 to 1 the same way across the camera's own rectangle. Their z is the depth along the view,
/// negative behind the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>The whole window, every camera's <see cref="rect"/> until it is given another.</summary>
    public static readonly Rect FullWindow = new(0f, 0f, 1f, 1f);

    // Columns made as i / n add up to a hair past 1.
    const float Slack = 1e-5f;

    float fieldOfViewValue = 60f;
    float nearValue = 0.3f;
    float farValue = 1000f;
    Rect rectValue = FullWindow;

    /// <summary>
    /// The first enabled camera tagged <see cref="MainCameraTag"/>, else the first enabled camera;
    /// null when none is. Game code asks it where the pointer points.
    /// </summary>
    public static Camera? main => RenderWorld.current.mainCamera;

    /// <summary>The vertical field of view in degrees, from 1 to 179.</summary>
    public float fieldOfView
    {
        get => fieldOfViewValue;
        set
        {
            if (!float.IsFinite(value) || value < 1f || value > 179f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A field of view runs from 1 to 179 degrees.");
            fieldOfViewValue = value;
        }
    }

    /// <summary>Distance of the nearest thing it sees, more than 0 and less than the far plane.</summary>
    public float nearClipPlane
    {
        get => nearValue;
        set
        {
            if (!float.IsFinite(value) || value <= 0f || value >= farValue)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The near plane lies in front of the camera and before the far plane.");
            nearValue = value;
        }
    }

    /// <summary>Distance beyond which it sees nothing.</summary>
    public float farClipPlane
    {
        get => farValue;
        set
        {
            if (!float.IsFinite(value) || value <= nearValue)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The far plane lies beyond the near plane.");
            farValue = value;
        }
    }

    /// <summary>What <see cref="CameraClearFlags.SolidColor"/> fills the background with.</summary>
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Whether the background is the solid colour or the sky gradient.</summary>
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>
    /// Where in the window it draws, in fractions of the window from the top-left corner, y down:
    /// inside 0 to 1 each way and not empty. Several cameras side by side show one scene from
    /// several places at once; each draws over what the cameras enabled before it drew there.
    /// </summary>
    public Rect rect
    {
        get => rectValue;
        set
        {
            if (!IsInsideWindow(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A camera's rectangle lies within the window (0 to 1 each way) and is not empty.");
            rectValue = value;
        }
    }

    /// <summary>Its <see cref="rect"/> in window pixels.</summary>
    public Rect pixelRect
    {
        get
        {
            var size = world.screenSize;
            return new Rect(rectValue.x * size.X, rectValue.y * size.Y, rectValue.width * size.X, rectValue.height * size.Y);
        }
    }

    /// <summary>Textures asked of the camera besides its image; a backend that cannot render one ignores the request.</summary>
    public DepthTextureMode depthTextureMode { get; set; }

    /// <summary>The window's width in pixels.</summary>
    public int pixelWidth => (int)world.screenSize.X;

    /// <summary>The window's height in pixels.</summary>
    public int pixelHeight => (int)world.screenSize.Y;

    /// <summary>Width over height of its rectangle of the window.</summary>
    public float aspect => world.screenSize.X * rectValue.width / (world.screenSize.Y * rectValue.height);

    internal Frustum frustum => new(transform.position, transform.rotation, fieldOfViewValue, aspect, nearValue, farValue);

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    /// <summary>The point in viewport space: x and y from 0 to 1 across the camera's rectangle (top-left 0), z the depth.</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - transform.position, Quaternion.Inverse(transform.rotation));
        var depth = local.Z;
        var divisor = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        var tanVertical = TanHalfVertical();
        return new Vector3(
            0.5f + 0.5f * local.X / (divisor * tanVertical * aspect),
            0.5f - 0.5f * local.Y / (divisor * tanVertical),
            depth);
    }

    /// <summary>The point in screen pixels. A point behind the camera (z below 0) lands mirrored: check z, or use <see cref="TryWorldToScreenPoint"/>.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var viewport = WorldToViewportPoint(worldPoint);
        var pixels = pixelRect;
        return new Vector3(pixels.x + viewport.X * pixels.width, pixels.y + viewport.Y * pixels.height, viewport.Z);
    }

    /// <summary>The point in screen pixels; false when it lies behind the near plane and so is not on screen at all.</summary>
    public bool TryWorldToScreenPoint(Vector3 worldPoint, out Vector2 screenPoint)
    {
        var p = WorldToScreenPoint(worldPoint);
        screenPoint = new Vector2(p.X, p.Y);
        return p.Z >= nearValue;
    }

    /// <summary>The ray from the near plane through a viewport point (0 to 1 across the camera's rectangle).</summary>
    public Ray ViewportPointToRay(Vector2 viewportPoint)
    {
        var tanVertical = TanHalfVertical();
        var local = new Vector3((viewportPoint.X * 2f - 1f) * tanVertical * aspect, (1f - viewportPoint.Y * 2f) * tanVertical, 1f);
        var direction = Vector3.Transform(local, transform.rotation);
        return new Ray(transform.position + direction * nearValue, direction);
    }

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var pixels = pixelRect;
        return ViewportPointToRay((screenPoint - pixels.min) / pixels.size);
    }

    protected override void OnEnable() => world.cameraRoster.Add(this);

    protected override void OnDisable() => world.cameraRoster.Remove(this);

    static bool IsInsideWindow(Rect r) =>
        float.IsFinite(r.x) && float.IsFinite(r.y) && float.IsFinite(r.width) && float.IsFinite(r.height)
        && r.x >= 0f && r.y >= 0f && r.width > 0f && r.height > 0f && r.xMax <= 1f + Slack && r.yMax <= 1f + Slack;

    float TanHalfVertical() => MathF.Tan(fieldOfViewValue * 0.5f * Rotations.Deg2Rad);
}
