using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Authored;

/// <summary>The physics layers content puts objects on.</summary>
public static class ContentLayers
{
    public const string PlayerTriggerName = "PlayerTrigger";

    public const string ObstacleName = "Obstacle";

    const int PlayerTriggerIndex = 8;
    const int ObstacleIndex = 14;

    /// <summary>Walls and obstacles: what an opponent's look-ahead sees, apart from the ground it runs on.</summary>
    public static int Obstacle => Named(ObstacleIndex, ObstacleName);

    /// <summary>The finish line's layer, named on first use unless the game named it already.</summary>
    public static int PlayerTrigger => Named(PlayerTriggerIndex, PlayerTriggerName);

    static int Named(int index, string name)
    {
        var found = Layers.NameToLayer(name);
        if (found >= 0)
            return found;
        Layers.Define(index, name);
        return index;
    }
}
