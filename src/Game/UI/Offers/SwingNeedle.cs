using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Offers;

/// <summary>
/// Draws the swinging pointer: UI is laid out without rotation, so the needle is a line of dots
/// from its hub to the multiplier row, placed each frame at the angle of the swinging transform.
/// </summary>
public sealed class SwingNeedle : Component, ILateUpdate
{
    public Transform? swing;
    public RectTransform[] dots = [];
    public RectTransform? head;

    /// <summary>From the hub up to the row's middle line, in canvas units.</summary>
    public float rowHeight;

    public Vector2 hub;

    /// <summary>Where on the row a needle turned by <paramref name="degrees"/> about z points: a turn to negative angles points right.</summary>
    public static float RowX(float degrees, float rowHeight) => -rowHeight * MathF.Tan(degrees * MathF.PI / 180f);

    public void LateUpdate()
    {
        if (swing is null)
            return;
        var q = swing.localRotation;
        var degrees = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        // Canvas y points down: the row is above the hub.
        var tip = hub + new Vector2(RowX(degrees, rowHeight), -rowHeight);
        for (var i = 0; i < dots.Length; i++)
            dots[i].anchoredPosition = Vector2.Lerp(hub, tip, (i + 1f) / (dots.Length + 1f));
        head?.anchoredPosition = tip;
    }
}
