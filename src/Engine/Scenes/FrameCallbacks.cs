namespace BrikHill.Engine.Scenes;

/// <summary>A component with a per-frame step; only these cost anything per frame.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component with a step per fixed physics step (0.02 s of game time).</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>A component with a step after every Update, routine, tween and animator of the frame.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>The engine's animation step, after tweens and before LateUpdate, so that parameters set in Update take effect the same frame.</summary>
internal interface IAnimationStep
{
    void AdvanceAnimation();
}
