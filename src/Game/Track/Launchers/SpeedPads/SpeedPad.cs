using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Track.Launchers.HorizontalFans;

namespace BrikHill.Game.Track.Launchers.SpeedPads;

/// <summary>A speed pad on the ground: runners crossing it gain up to <see cref="SpeedUp"/> of forward speed, which dies away after they leave.</summary>
public sealed class SpeedPad : LevelObject, ITriggerable
{
    public const float DefaultSpeedUp = 15f;

    public AccelerationEffector? Acceleration { get; set; }
    public MeshRenderer? ArrowsRenderer { get; set; }
    public float SpeedUp { get; set; } = DefaultSpeedUp;
    SharedAcceleration? boost;

    public override void Initialize()
    {
        Acceleration = new AccelerationEffector(0f, HorizontalFan.RiseSeconds, HorizontalFan.FadeSeconds, 0f, SpeedUp);
        Acceleration.SetEase(Ease.Linear, Ease.InQuad);
        boost = new SharedAcceleration(Acceleration, vertical: false);
        // The arrows repeat along the pad rather than stretch with it.
        if (ArrowsRenderer is not null)
        {
            var material = ArrowsRenderer.material;
            var scale = material.mainTextureScale;
            material.mainTextureScale = new Vector2(scale.X * transform.localScale.Z, scale.Y);
        }
    }

    public void TriggerEnter(Character runner) => boost?.Enter(runner);

    public void TriggerExit(Character runner) => boost?.Exit(runner);
}
