using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>
/// A brick knocked off a stack. Once it has lain a while it shrinks away and is switched off, so
/// the track does not fill with loose bricks; one still falling is left to the brick remover below.
/// </summary>
public sealed class KnockedOffBrick : Component, IUpdate
{
    public const float LieSeconds = 2.5f;
    public const float ShrinkSeconds = 0.5f;

    /// <summary>A brick going down faster than this is falling, not lying on something.</summary>
    public const float FallingSpeed = 1f;

    float age;
    Rigidbody? body;

    protected override void Start() => body = GetComponent<Rigidbody>();

    public void Update()
    {
        age += Time.deltaTime;
        if (age < LieSeconds || IsFalling())
            return;
        enabled = false;
        transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(() => gameObject.SetActive(false));
    }

    bool IsFalling() => body is { } falling && falling.velocity.Y < -FallingSpeed;
}
