using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Track.Launchers.TurnPads;

/// <summary>
/// Whose lane a turning pad lies on. In a race both lanes' legs across the track run along one
/// line, so the runner ahead on such a leg meets the other lane's pad before its own: there each
/// pad turns only its own lane's runner. Off a race a pad is <see cref="Any"/>.
/// </summary>
public enum TurnLane
{
    Any,
    Player,
    Opponent,
}

public static class TurnLanes
{
    public static bool Owns(this TurnLane lane, Character runner) => lane switch
    {
        TurnLane.Player => runner is MainCharacter,
        TurnLane.Opponent => runner is OpponentCharacter,
        _ => true,
    };
}
