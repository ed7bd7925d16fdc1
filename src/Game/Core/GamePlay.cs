namespace BrikHill.Game.Core;

/// <summary>Whether per-frame play logic runs: only while the game manager is in <see cref="GameState.Gameplay"/>.</summary>
public static class GamePlay
{
    public static bool IsRunning => GameManager.Instance?.CurrentState == GameState.Gameplay;
}
