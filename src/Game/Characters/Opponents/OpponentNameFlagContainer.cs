using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>Where the opponent-search screen shows the opponent's name and flag.</summary>
public sealed class OpponentNameFlagContainer : Component
{
    public Text? NameText { get; set; }
    public Image? Flag { get; set; }
}
