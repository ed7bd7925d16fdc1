/*
 * Checks that the test panel and its button exist in the settings when the --test-panel switch is
 * given and are absent without it. Parse turns arguments into options through the app's real
 * command line, and the test launches the game with them in a headless host and waits for the
 * first level.
 */
using BrikHill.App.CommandLine;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.UI.Settings;

namespace BrikHill.App.Tests;

public sealed class TestPanelSwitchTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-test-panel-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_of_the_first_level_lead_to_the_test_panel_only_with_the_switch(bool switchGiven)
    {
        string[] args = ["--headless", "--kit-init-delay", "0", "--data-dir", dataDir];
        var options = Parse(switchGiven ? [.. args, "--test-panel"] : args);

        using var host = new HeadlessHost(GameStart.Runtime(options, new RecordingLogSink()));
        GameStart.Launch(host.Runtime, options);
        // The lookups below are static and name no runtime, so this one is made current first.
        using var scope = host.Runtime.MakeCurrent();
        Assert.True(host.RunUntil(() => GameplayManager.Instance is { IsLevelReady: true }, 900), "The first level never became ready.");

        var settings = EngineObject.FindObjectOfType<SettingsUI>()!;
        Assert.Equal(switchGiven, settings.AbPanel is not null);
        Assert.Equal(switchGiven, settings.Panel!.transform.Find("Card/Face/TestPanelButton") is not null);
    }

    /// <summary>
    /// Play stores the options instead of starting a game. The other actions return 1, so arguments
    /// that led to one of them would fail the assertion on the exit code.
    /// </summary>
    static AppOptions Parse(string[] args)
    {
        AppOptions? parsed = null;
        var command = AppCommand.Create(new AppActions(
            Play: options =>
            {
                parsed = options;
                return 0;
            },
            ShowSave: _ => 1, ResetSave: _ => 1, CheckLevels: _ => 1, DumpLevel: (_, _) => 1, SaveLevelPoints: _ => 1, PreviewLevel: (_, _, _) => 1));
        Assert.Equal(0, command.Parse(args).Invoke());
        return parsed!;
    }
}
