using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Launchers.HorizontalFans;

/// <summary>The spinning rotor of a fan that blows along the track, turning the other way from <see cref="VerticalFanRotor"/>; the push itself is the horizontal fan's.</summary>
public sealed class HorizontalFanRotor : Component
{
    public const float HalfTurn = -180f;

    public Transform? Rotor { get; set; }

    protected override void Start()
    {
        if (Rotor is not null)
            FanSpin.Start(Rotor, HalfTurn);
    }
}
