using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Kit.Screens;

/// <summary>Marks the privacy banner on screen, so a player (or the built-in one) can find its button.</summary>
public sealed class PrivacyBanner : Component
{
    internal KitCard View = null!;

    /// <summary>The banner's one button: it accepts, and the banner is not shown again.</summary>
    public Button AcceptButton => View.Button;
}
