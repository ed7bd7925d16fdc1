namespace BrikHill.Engine.Animation;

/// <summary>A component that hears the animation events of the animator on its object.</summary>
public interface IAnimationEventReceiver
{
    /// <summary>Called when the animator passes an event of the playing state.</summary>
    void OnAnimationEvent(string eventName);
}
