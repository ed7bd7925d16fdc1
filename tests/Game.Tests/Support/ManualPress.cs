using System.Numerics;
using BrikHill.Engine.Input;

namespace BrikHill.Game.Tests.Support;

/// <summary>A press a test holds and lets go frame by frame, through the same input path as the mouse.</summary>
public sealed class ManualPress : IInputSource
{
    public bool Held { get; set; }

    public InputFrame Sample(int frame, double unscaledTime) => new(Held, new Vector2(1f, 1f), KeySet.Empty);
}
