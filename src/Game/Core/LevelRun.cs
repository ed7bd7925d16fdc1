using BrikHill.Engine.Hosting;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Sound;
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>
/// One level's play, made once as its scene is built and handed to the components built for it:
/// which level it is, the player's progress, the run's configuration records, and the kit and
/// sound services.
/// </summary>
public sealed class LevelRun(LevelNumber number, PlayerData progress, ConfigSlots records, IPublisherKit kit, SoundController? sound)
{
    public LevelNumber Number { get; } = number;

    public PlayerData Progress { get; } = progress;

    public ConfigSlots Records { get; } = records;

    public IPublisherKit Kit { get; } = kit;

    public SoundController? Sound { get; } = sound;

    /// <summary>The run of the level the game manager is on; none for a scene built outside a game, such as a tool's.</summary>
    public static LevelRun? ForCurrentLevel()
    {
        if (GameManager.Instance is not { } manager)
            return null;
        return new LevelRun(new LevelNumber(manager.CurrentLevel), manager.Progress, Runtime.Current.Services.Get<ConfigSlots>(),
            PublisherKit.Instance, SoundController.Instance);
    }
}
