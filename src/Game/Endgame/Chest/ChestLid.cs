using BrikHill.Engine.Animation;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>Swings the lid back as the chest's opening state plays, so the look follows the animator's clock.</summary>
public sealed class ChestLid : Component, IUpdate
{
    public const float OpenAngle = -110f;

    public Animator? animator;
    public Transform? lid;

    public void Update()
    {
        if (animator is null || lid is null || !animator.IsInState(ChestAnimatorController.Open))
            return;
        var t = animator.normalizedTime;
        lid.localRotation = Rotations.Euler(OpenAngle * t * (2f - t), 0f, 0f);
    }
}
