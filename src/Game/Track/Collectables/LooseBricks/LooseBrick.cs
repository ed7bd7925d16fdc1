using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Collectables.LooseBricks;

/// <summary>
/// A loose brick on the track. It can be picked up only once it has been on screen, so no runner
/// collects a brick the player never saw.
/// </summary>
public sealed class LooseBrick : LevelObject, ITriggerable, IBecameVisibleListener
{
    public const float MinSpeedModifier = 0.9f;
    public const float MaxSpeedModifier = 1.1f;

    bool seen;
    public bool IsCollected { get; set; }
    public float SpeedModifier { get; set; } = 1f;

    public bool IsVisible => seen;

    // Drawn as the pattern is built, so a level's bricks take part in its seeded sequence.
    protected override void Awake() => SpeedModifier = GameRandom.Range(MinSpeedModifier, MaxSpeedModifier);

    public override void Initialize()
    {
    }

    public void OnBecameVisible() => seen = true;

    public void TriggerEnter(Character runner)
    {
        if (!seen || IsCollected || runner.BrickPickup is not { } stack)
            return;
        IsCollected = true;
        stack.PickupBrick(transform, true);
    }

    public void TriggerExit(Character runner)
    {
    }
}
