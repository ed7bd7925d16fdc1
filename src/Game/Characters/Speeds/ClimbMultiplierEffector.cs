using BrikHill.Engine.Timing;

namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// A multiplier on both of a runner's speeds that grows by half a unit per second of ticks and
/// applies while its runner climbs. Subclasses choose whether a state change starts it over.
/// </summary>
public abstract class ClimbMultiplierEffector : SpeedEffector
{
    public const float GrowthPerSecond = 0.5f;

    readonly Character runner;
    float multiplier = 1f;

    protected ClimbMultiplierEffector(Character character)
    {
        runner = character;
        character.Fsm.OnStateChanged += OnStateChanged;
        if (character.State == CharacterState.Climbing)
            Attach();
    }

    public bool IsAccelerating { get; private set; }

    public override bool IsStackable => false;

    public override float Multiplier
    {
        get => multiplier;
        set => multiplier = value;
    }

    protected abstract bool ResetsOnStateChange { get; }

    public void Tick() => multiplier += Time.deltaTime * GrowthPerSecond;

    void OnStateChanged(CharacterState newState, CharacterState previousState)
    {
        if (ResetsOnStateChange)
            multiplier = 1f;
        if (newState == CharacterState.Climbing)
            Attach();
        else
            Detach();
    }

    void Attach()
    {
        if (runner.MovementSystem is not { } movement)
            return;
        movement.HorizontalSpeed.AddEffector(this, EffectorType.Permanent);
        movement.VerticalSpeed.AddEffector(this, EffectorType.Permanent);
        IsAccelerating = true;
    }

    void Detach()
    {
        IsAccelerating = false;
        if (runner.MovementSystem is not { } movement)
            return;
        movement.HorizontalSpeed.RemoveEffector(this, EffectorType.Permanent);
        movement.VerticalSpeed.RemoveEffector(this, EffectorType.Permanent);
    }
}
