using BrikHill.Engine.Animation;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>Swings the lid back as the chest's opening state plays, so the look follows the animator's clock.</summary>
public sealed class ChestLid : Component, IUpdate
{
    public const float OpenAngle = -110f;

    public Animator? Animator;
    public Transform? Lid;

    public void Update()
    {
        if (Animator is null || Lid is null || !Animator.IsInState(ChestAnimatorController.Open))
            return;
        var t = Animator.normalizedTime;
        Lid.localRotation = Rotations.Euler(OpenAngle * t * (2f - t), 0f, 0f);
    }
}
