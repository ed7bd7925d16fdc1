using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The spinning rotor of a fan that blows upwards; the lift itself is the vertical fan's.</summary>
public sealed class VerticalFanRotor : Component
{
    public const float HalfTurn = 180f;

    public Transform? rotator;

    protected override void Start()
    {
        if (rotator is not null)
            FanSpin.Start(rotator, HalfTurn);
    }
}
