using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers;

/// <summary>A speed pad on the ground: runners crossing it gain up to <see cref="speedUp"/> of forward speed, which dies away after they leave.</summary>
public sealed class SpeedPad : LevelObject, ITriggerable
{
    public const float DefaultSpeedUp = 15f;

    public SE_Acceleration? SE_Acceleration;
    public MeshRenderer? mr;
    public float speedUp = DefaultSpeedUp;
    SharedAcceleration? boost;

    public override void Initialize()
    {
        SE_Acceleration = new SE_Acceleration(0f, HorizontalFan.RiseSeconds, HorizontalFan.FadeSeconds, 0f, speedUp);
        SE_Acceleration.SetEase(Ease.Linear, Ease.InQuad);
        boost = new SharedAcceleration(SE_Acceleration, vertical: false);
        // The arrows repeat along the pad rather than stretch with it.
        if (mr is not null)
        {
            var material = mr.material;
            var scale = material.mainTextureScale;
            material.mainTextureScale = new Vector2(scale.X * transform.localScale.Z, scale.Y);
        }
    }

    public void TriggerEnter(Character _Activator) => boost?.Enter(_Activator);

    public void TriggerExit(Character _Activator) => boost?.Exit(_Activator);
}
