/*
 * Gives tests level objects whose Initialize does nothing, with GoldCoin as a subclass of Coin.
 */
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Patterns;

internal class Coin : LevelObject
{
    public override void Initialize()
    {
    }
}

internal sealed class GoldCoin : Coin;

internal sealed class Fan : LevelObject
{
    public override void Initialize()
    {
    }
}
