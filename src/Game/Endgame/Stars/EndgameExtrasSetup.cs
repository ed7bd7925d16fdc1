using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Snitch;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Endgame.Stars;

/// <summary>What a level scene carries for the endgame's snitch and star panel.</summary>
public static class EndgameExtrasSetup
{
    public static void Build(LevelMaterials materials, MainCharacter player, LevelRun? run)
    {
        SnitchSetup.Build(materials, player, run);
        StarPanelSetup.Build(run);
    }
}
