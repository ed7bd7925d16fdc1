using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Movement;

/// <summary>
/// A runner in play whose own per-frame decisions are switched off, so the state a test sets is
/// the state the movement system works with until the test changes it.
/// </summary>
internal sealed class HeldRunner : IDisposable
{
    public HeldRunner(string? cohort = null)
    {
        Scene = new RunnerScene(cohort);
        Scene.StartPlay();
        Player = Scene.Player;
        Player.enabled = false;
    }

    public RunnerScene Scene { get; }

    public MainCharacter Player { get; }

    public Game.Characters.Movement.MovementSystem Movement => Player.MovementSystem!;

    public void Hold(CharacterState state) => Player.SetCharacterState(state);

    public void Dispose() => Scene.Dispose();
}
