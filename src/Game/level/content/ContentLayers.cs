using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Content;

/// <summary>The physics layers content puts objects on.</summary>
public static class ContentLayers
{
    public const string PlayerTriggerName = "PlayerTrigger";

    const int PlayerTriggerIndex = 8;

    /// <summary>The finish line's layer, named on first use unless the game named it already.</summary>
    public static int PlayerTrigger
    {
        get
        {
            var index = Layers.NameToLayer(PlayerTriggerName);
            if (index >= 0)
                return index;
            Layers.Define(PlayerTriggerIndex, PlayerTriggerName);
            return PlayerTriggerIndex;
        }
    }
}
