using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Launchers.VerticalFans;

/// <summary>The spinning rotor of a fan that blows upwards; the lift itself is the vertical fan's.</summary>
public sealed class VerticalFanRotor : Component
{
    public const float HalfTurn = 180f;

    public Transform? Rotor { get; set; }

    protected override void Start()
    {
        if (Rotor is not null)
            FanSpin.Start(Rotor, HalfTurn);
    }
}
