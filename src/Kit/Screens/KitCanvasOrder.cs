namespace BrikHill.Kit.Screens;

/// <summary>The kit's canvases sit above every canvas of the game; a card that must be answered first sits higher.</summary>
internal static class KitCanvasOrder
{
    public const int Banner = 31000;
    public const int CrossPromotion = 31000;
    public const int Privacy = 32000;
    public const int Advert = 32500;
    public const int Offline = 33000;
}
