using BrikHill.Game.Level.Authored;
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Track.Collectables;

/// <summary>The content kinds of this family of track objects: coins and checkpoints.</summary>
public static class CollectableFactories
{
    public static IReadOnlyList<IPieceFactory> All { get; } = [new CoinFactory(), new CoinsFactory(), new CheckpointFactory()];
}
