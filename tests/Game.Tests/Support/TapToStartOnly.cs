using System.Numerics;
using BrikHill.Engine.Input;
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.Support;

/// <summary>A player who taps the start screen until play starts, and in play and after it never presses.</summary>
public sealed class TapToStartOnly : IInputSource
{
    public InputFrame Sample(int frame, double unscaledTime)
    {
        var tap = GameManager.Instance is { CurrentState: GameState.MainMenu }
            && GameplayManager.Instance is { TapToStartPanel.activeInHierarchy: true } && frame % 2 == 0;
        return new InputFrame(tap, Vector2.One, KeySet.Empty);
    }
}
