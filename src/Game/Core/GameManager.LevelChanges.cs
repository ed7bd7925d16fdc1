using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Sound;
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>The level changes: each loads the level's scene through <see cref="LoadMainScene"/>, swapped behind the loading screen.</summary>
public sealed partial class GameManager
{
    int coveredSceneIndex;
    Action? loadCoveredScene;

    // The level of the last win: a win at the last level does not advance, so one below it would be another level.
    int levelWon;

    public void LoadMainScene()
    {
        EventManager.StopListening(GameEventType.PlayButtonClicked, OnPlayButtonClicked);
        SoundController.Instance?.ActivateSounds();
        currentState = GameState.Loading;
        Time.timeScale = 1f;
        var general = BootLoader.GeneralConfig;
        if (LevelRouting.IsGenerated(CurrentLevel, general.UseAutoGenerator, general.UseGenerateLevelsFrom))
            LoadLevelScene(LevelRouting.GeneratedLevelScene);
        else
            LoadLevelScene(LevelRouting.PremadeBuildIndex(CurrentLevel));
    }

    public void NextLevel(bool showInterstitial)
    {
        SoundController.Instance?.StopSounds();
        LoadMainScene();
        Prefs.SetInt(CheckpointIndexKey, -1);
        if (showInterstitial && BootLoader.GeneralConfig.ShowFSAfterEndScreen)
            PublisherKit.Instance.ShowInterstitial(InterstitialAfterEndScreen);
        CrossPromotionTile.Show();
        PublisherKit.Instance.ShowPrivacyBanner();
    }

    /// <summary>Skips the level for a watched video; nothing is saved until the next win or quit.</summary>
    public void NextLevelAfterVideo()
    {
        SoundController.Instance?.StopSounds();
        Progress.AdvanceLevel();
        CurrentLevel = Progress.lastPlayedMapNumber;
        LoadMainScene();
        Prefs.SetInt(CheckpointIndexKey, -1);
        CrossPromotionTile.Show();
        PublisherKit.Instance.ShowPrivacyBanner();
    }

    public void ReloadLevel()
    {
        LoadMainScene();
        CrossPromotionTile.Show();
        PublisherKit.Instance.ShowPrivacyBanner();
    }

    /// <summary>Plays the level just won again.</summary>
    public void ReloadLevelAfterWin()
    {
        Progress.lastPlayedMapNumber = levelWon;
        CurrentLevel = Progress.lastPlayedMapNumber;
        LoadMainScene();
        CrossPromotionTile.Show();
        PublisherKit.Instance.ShowPrivacyBanner();
    }

    // The scene is swapped behind the loading screen; one the build lacks is reported and nothing changes.
    void LoadLevelScene(int buildIndex)
    {
        if (buildIndex >= SceneManager.sceneCountInBuildSettings)
        {
            Log.Error($"Premade level {buildIndex - LevelRouting.FirstPremadeBuildIndex} has no scene in this build yet (build position {buildIndex}); the game stays where it is.");
            return;
        }
        LoadBehindCover(buildIndex);
    }

    void LoadLevelScene(string name)
    {
        var buildIndex = Runtime.Current.Scenes.GetBuildIndex(name);
        if (buildIndex < 0)
        {
            Log.Error($"Generated levels need the scene '{name}', which is not in this build yet; the game stays where it is.");
            return;
        }
        LoadBehindCover(buildIndex);
    }

    void LoadBehindCover(int buildIndex)
    {
        coveredSceneIndex = buildIndex;
        if (Preloader.Instance is { } cover)
            cover.CoverThen(loadCoveredScene ??= LoadCoveredScene);
        else
            LoadCoveredScene();
    }

    void LoadCoveredScene() => SceneManager.LoadScene(coveredSceneIndex);
}
