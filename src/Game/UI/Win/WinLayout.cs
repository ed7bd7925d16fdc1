using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Win;

/// <summary>
/// The win screen's bands, top to bottom, in a 1080x1920 frame centred on the screen, so that
/// every panel it can show at once has room of its own and all their buttons stay pressable: the
/// top band is left to the balance in the window's corner, then the result card, the follow-up
/// (the coin offer over the progression bar, or the chest's preview over both), the end-screen
/// shop's band (<see cref="EndShop.EndScreenShopSetup.DefaultPlace"/>, 1120 to 1580), the buttons,
/// and the foot is left to the kit's banner (150 high).
/// </summary>
public static class WinLayout
{
    public static readonly Vector2 FrameSize = new(1080f, 1920f);

    public static readonly UiPlace Result = Band(170f, 980f, 345f);

    public static readonly UiPlace Offer = Band(535f, 760f, 330f);

    /// <summary>The progression bar's centre from the frame's, under the offer.</summary>
    public static readonly Vector2 ProgressionCentre = new(0f, 885f + 100f - 960f);

    public static readonly UiPlace Preview = Band(535f, 760f, 565f);

    public const float ButtonsTop = 1600f;
    public const float ButtonHeight = 150f;

    public static readonly UiPlace Next = new(UiPlace.Top, new Vector2(75f, ButtonsTop), new Vector2(600f, ButtonHeight));

    /// <summary>A little larger than the next button all round, behind it, and clear of the restart button.</summary>
    public static readonly UiPlace NextGlow = new(UiPlace.Top, new Vector2(75f, ButtonsTop - 14f), new Vector2(628f, ButtonHeight + 28f));

    public static readonly UiPlace Restart = new(UiPlace.Top, new Vector2(-330f, ButtonsTop), new Vector2(ButtonHeight, ButtonHeight));

    /// <summary>The frame under <paramref name="parent"/>, centred on it, that the bands are measured in.</summary>
    public static Transform Frame(Transform parent)
    {
        var frame = new GameObject("Frame", parent).AddComponent<RectTransform>();
        UiPlace.FromCentre(Vector2.Zero, FrameSize).Apply(frame);
        return frame.transform;
    }

    static UiPlace Band(float top, float width, float height) => new(UiPlace.Top, new Vector2(0f, top), new Vector2(width, height));
}
