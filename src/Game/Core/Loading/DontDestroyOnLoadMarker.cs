using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core.Loading;

/// <summary>Keeps its object (with its root) alive when other scenes load.</summary>
public sealed class DontDestroyOnLoadMarker : Component
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
