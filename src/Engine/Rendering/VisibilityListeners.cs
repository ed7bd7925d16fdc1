namespace BrikHill.Engine.Rendering;

/// <summary>
/// A component told when a mesh renderer on its object comes into the main camera's view. It is
/// told even while disabled, so it can enable itself.
/// </summary>
public interface IBecameVisibleListener
{
    void OnBecameVisible();
}

/// <summary>A component told when a mesh renderer on its object leaves the main camera's view, is disabled or is destroyed.</summary>
public interface IBecameInvisibleListener
{
    void OnBecameInvisible();
}
