using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>Throws its child coins up and out in a loop, each a fraction of a throw behind the last.</summary>
public sealed class CoinFountain : Component, IUpdate
{
    public const float ThrowSeconds = 0.8f;
    public const float Rise = 3f;
    public const float Spread = 1.2f;

    public void Update()
    {
        var count = transform.childCount;
        for (var i = 0; i < count; i++)
        {
            var coin = transform.GetChild(i);
            var phase = (Time.time / ThrowSeconds + (float)i / count) % 1f;
            var outward = Vector3.Transform(Vector3.UnitZ, coin.localRotation) * (Spread * phase);
            coin.localPosition = outward + Vector3.UnitY * (Rise * 4f * phase * (1f - phase));
        }
    }
}
