using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Collectables.Coins;

/// <summary>Turns a coin's face about the vertical, so it glints as runners come up to it.</summary>
public sealed class CoinSpin : Component, IUpdate
{
    public float DegreesPerSecond { get; set; } = 180f;
    public float Angle { get; set; }

    public void Update()
    {
        Angle = (Angle + DegreesPerSecond * Time.deltaTime) % 360f;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Angle * (MathF.PI / 180f));
    }
}
