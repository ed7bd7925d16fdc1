using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers.HorizontalFans;

/// <summary>A fan blowing along the track: runners in its air column are pushed forward, and the push dies away after they leave.</summary>
public sealed class HorizontalFan : LevelObject, ITriggerable
{
    public const float MaxBoost = 10f;
    public const float RiseSeconds = 0.3f;
    public const float FadeSeconds = 1.3f;

    public AccelerationEffector? Acceleration { get; set; }
    SharedAcceleration? boost;

    public override void Initialize()
    {
        Acceleration = new AccelerationEffector(0f, RiseSeconds, FadeSeconds, 0f, MaxBoost);
        Acceleration.SetEase(Ease.Linear, Ease.InQuad);
        boost = new SharedAcceleration(Acceleration, vertical: false);
    }

    public void TriggerEnter(Character runner) => boost?.Enter(runner);

    public void TriggerExit(Character runner) => boost?.Exit(runner);
}
