using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Tests.UI.Win;

/// <summary>
/// The buttons on show now, and what a screen's layout owes them: each takes a press at its
/// centre (nothing drawn over it catches the press first), no two overlap, and all lie in the
/// 1080x1920 frame centred on the window, above the kit's banner along its foot.
/// </summary>
internal static class ScreenButtons
{
    public const float BannerHeight = 150f;
    static readonly Vector2 Frame = new(1080f, 1920f);

    public static List<Button> Showing() => [.. EngineObject.FindObjectsOfType<Button>().Where(b => b.gameObject.activeInHierarchy)];

    public static Vector2 Centre(Button button) => ScreenRect(button).center;

    public static void AssertPressableApart(IReadOnlyList<Button> buttons)
    {
        Assert.NotEmpty(buttons);
        var ui = UiSystem.current;
        foreach (var button in buttons)
        {
            var rect = ScreenRect(button);
            var room = Room(button, ui.screenSize);
            Assert.True(rect.x >= room.x - 0.5f && rect.y >= room.y - 0.5f && rect.xMax <= room.xMax + 0.5f && rect.yMax <= room.yMax + 0.5f,
                $"{button.gameObject.name} at {rect} is outside the frame's room {room}.");
            var hit = ui.Raycast(rect.center);
            Assert.True(hit is not null && hit.transform.IsChildOf(button.transform), $"A press at the centre of {button.gameObject.name} lands on {hit?.gameObject.name ?? "nothing"}.");
        }
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
                Assert.False(Overlap(ScreenRect(buttons[i]), ScreenRect(buttons[j])), $"{buttons[i].gameObject.name} {ScreenRect(buttons[i])} overlaps {buttons[j].gameObject.name} {ScreenRect(buttons[j])}.");
        }
    }

    public static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    public static Rect ScreenRect(Component widget) => widget.gameObject.GetComponent<RectTransform>()!.screenRect;

    /// <summary>The frame, in window pixels, less its foot where the banner goes.</summary>
    static Rect Room(Component widget, Vector2 screen)
    {
        var scale = widget.GetComponentInParent<Canvas>()!.scaleFactor;
        var size = Frame * scale;
        var corner = (screen - size) / 2f;
        return new Rect(corner.X, corner.Y, size.X, size.Y - BannerHeight * scale);
    }
}
