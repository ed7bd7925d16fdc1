using System.Numerics;
using BrikHill.Engine.Input;

namespace BrikHill.Bench;

/// <summary>A press held or let go by the bench, through the same input path as the mouse.</summary>
internal sealed class HeldPress : IInputSource
{
    public bool Held { get; set; }

    public InputFrame Sample(int frame, double unscaledTime) => new(Held, Vector2.One, KeySet.Empty);
}
