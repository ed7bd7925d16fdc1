using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core.Loading;

/// <summary>Switches off collisions between the layer pairs the levels keep apart; the rule holds for the rest of the run.</summary>
public sealed class CollisionSettings : Component
{
    static readonly (int First, int Second)[] SeparatedLayers = [(11, 10), (10, 10), (9, 12), (9, 10)];

    protected override void Start()
    {
        foreach (var (first, second) in SeparatedLayers)
            Physics.IgnoreLayerCollision(first, second);
    }
}
