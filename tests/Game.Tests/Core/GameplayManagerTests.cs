/*
 * Checks what GameplayManager counts during a level and what it reports when play starts or ends:
 * progress to the end, score, coins and the requests sent to the kit. RunnerScene supplies a ready
 * level with a player; StartPlay must come before a win, a failure or a progress reading. Totals
 * that outlive the level go to the game manager's Progress, while the score and the coins
 * collected belong to the level. The last two tests compare the tap to play with and without race
 * mode.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core;

public sealed class GameplayManagerTests
{
    /// <summary>
    /// The end lies at z 380, so 375 is exactly five units off and counts as arrived, while 374.99
    /// does not. Height is ignored: at y 60 and z 300 the distance left is 80, where a distance
    /// with height would be 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 375f, true)]
    [InlineData(0f, 4f, 377f, true)]
    [InlineData(0f, 0f, 374.99f, false)]
    [InlineData(0f, 60f, 300f, false)]
    [InlineData(0f, 30f, 0f, false)]
    [InlineData(12f, 0f, 200f, false)]
    public void Progress_counts_the_ground_distance_left_and_the_last_five_units_as_the_end(float x, float y, float z, bool atEnd)
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var player = scene.Player;
        // Stops the player from running on, so that the position set below is the one measured.
        player.MovementSystem!.FreezeToggle(true);
        // The body turns kinematic in the frame's update, after that frame's physics step.
        scene.Step();
        var end = scene.Gameplay.EndTransform!.position;

        player.transform.position = new Vector3(x, y, z);
        scene.Step();

        var flat = Vector2.Distance(new Vector2(x, z), new Vector2(end.X, end.Z));
        // Inside the last five units progress jumps to 1; before that it is the share of the total
        // distance already covered.
        Assert.Equal(atEnd ? 1f : 1f - flat / scene.Gameplay.TotalDistanceToEnd, scene.Gameplay.PlayerProgress, 0.00001f);
        Assert.Equal(atEnd, scene.Gameplay.ReachedEnd);
    }

    [Fact]
    public void Once_at_the_end_progress_stays_full()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var player = scene.Player;
        player.MovementSystem!.FreezeToggle(true);
        player.transform.position = scene.Gameplay.EndTransform!.position;
        scene.Step();

        // Goes far back from the end; progress must not be worked out again from this position.
        player.transform.position = new Vector3(0f, 0f, 100f);
        scene.Step();

        Assert.Equal(1f, scene.Gameplay.PlayerProgress);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_kit_hears_the_level_from_zero_while_the_score_counts_it_from_one(int level)
    {
        using var game = new BootedGame(startLevel: level, levelContent: () =>
        {
            // The end is marked by its tag, and the same run object goes to both the manager and
            // the player so that they work on one level.
            new GameObject("End") { tag = TrackEndPiece.Tag }.transform.position = new Vector3(0f, 0f, 100f);
            var run = LevelRunHolder.Build();
            new GameObject("GameplayManager").AddComponent<GameplayManager>().Run = run;
            RunnerFactory.BuildPlayer(RunnerScene.Tuning, LevelMaterials.Current, Vector3.Zero, Quaternion.Identity, run);
        });
        Assert.True(game.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }), "The level never got ready.");
        var gameplay = GameplayManager.Instance!;

        gameplay.OnStartGame();
        // A single brick is worth the shown level number, so the score is 1 at index 0 and 5 at
        // index 4.
        CarriedBricks.Give(EngineObject.FindObjectOfType<MainCharacter>()!, 1);

        Assert.Contains($"started:{level}", game.Kit.Requests);
        Assert.Equal(level + 1, gameplay.Level.Shown);
        Assert.Equal(level + 1, gameplay.Score);
    }

    [Fact]
    public void A_win_reports_the_score_and_adds_its_whole_part_to_the_lifetime_total()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var progress = scene.Game.Manager.Progress;
        var before = progress.totalScore;
        scene.Gameplay.IncreaseScore(123.9f);

        scene.Gameplay.PlayerWon();

        // The fraction is dropped and not rounded: 123.9 adds 123.
        Assert.Equal(before + 123, progress.totalScore);
        Assert.Contains("finished:True:0", scene.Game.Kit.Requests);
        Assert.False(scene.Gameplay.GameIsStarted);
    }

    /// <summary>
    /// In the first row the sum passes the limit by 900. In the second the score alone is larger
    /// than an int can hold, so the conversion has to stop at the limit as well as the addition.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 100, 1000f, int.MaxValue)]
    [InlineData(0, 3e9f, int.MaxValue)]
    public void The_lifetime_total_stops_at_the_largest_number_the_save_holds(int before, float score, int after)
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var progress = scene.Game.Manager.Progress;
        progress.totalScore = before;
        scene.Gameplay.IncreaseScore(score);

        scene.Gameplay.PlayerWon();

        Assert.Equal(after, progress.totalScore);
    }

    [Fact]
    public void Coins_stop_at_the_largest_number_the_save_holds_and_the_level_still_counts_each()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var progress = scene.Game.Manager.Progress;
        progress.softCurrency = int.MaxValue - 1;

        scene.Gameplay.AddCoin();
        scene.Gameplay.AddCoin();
        scene.Gameplay.AddCoins(1000);

        // The first coin reaches int.MaxValue and the rest leave it there instead of wrapping
        // round. The level's own count is 2 because AddCoins does not add to it.
        Assert.Equal((int.MaxValue, 2), (progress.softCurrency, scene.Gameplay.CoinsCollected));
    }

    [Fact]
    public void A_second_failure_reports_nothing()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();

        scene.Gameplay.PlayerFailed();
        scene.Gameplay.PlayerFailed();

        // Single with a value demands exactly one match, so a report from the second failure would
        // break it.
        Assert.Single(scene.Game.Kit.Requests, "finished:False:0");
        Assert.False(scene.Gameplay.GameIsStarted);
    }

    [Fact]
    public void Outside_race_mode_the_tap_starts_play_at_once()
    {
        using var scene = new RunnerScene();
        var clicks = 0;
        EventManager.StartListening(GameEventType.PlayButtonClicked, () => clicks++);

        scene.Gameplay.OnTapToPlayClicked();

        Assert.Equal(1, clicks);
        Assert.True(scene.Gameplay.GameIsStarted);
        Assert.Contains("crosspromo off", scene.Game.Kit.Requests);
    }

    [Fact]
    public void In_race_mode_the_tap_shows_the_opponent_search_and_play_starts_when_its_countdown_ends()
    {
        using var level = new PlayedLevel(0, Cohorts.RaceMode, new ManualPress());
        var gameplay = level.Gameplay;
        var clicks = 0;
        EventManager.StartListening(GameEventType.PlayButtonClicked, () => clicks++);

        gameplay.OnTapToPlayClicked();
        // Sixty frames are still within the countdown: the search panel has replaced the tap panel
        // and play has not begun.
        level.Runtime.Step(60);

        Assert.True(gameplay.SearchingOpponentPanel!.activeSelf);
        Assert.False(gameplay.TapToStartPanel!.activeSelf);
        Assert.Equal(0, clicks);
        Assert.NotEqual(GameState.Gameplay, level.State);

        Assert.True(level.Runtime.StepUntil(() => clicks > 0, 300), "The countdown never started play.");
        // The countdown must raise the click once, not once a frame after it has run out.
        Assert.Equal(1, clicks);
        Assert.False(gameplay.SearchingOpponentPanel.activeSelf);
        level.Runtime.Step();
        Assert.Equal(GameState.Gameplay, level.State);
    }
}
