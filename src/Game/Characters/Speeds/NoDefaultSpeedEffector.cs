namespace BrikHill.Game.Characters.Speeds;

/// <summary>Cancels the default of the speed it is bound to, so that speed is made of its other effectors alone.</summary>
public sealed class NoDefaultSpeedEffector(Speed speed) : SpeedEffector
{
    readonly Speed boundSpeed = speed ?? throw new ArgumentNullException(nameof(speed));

    public override float Adder => -boundSpeed.DefaultSpeed;
}
