/*
 * Tests the guard that blocks play while the device is offline, with a fake publisher kit
 * supplying the connection, the settings record, the game count and the list of sent events. The
 * guard reads its record when the kit reports that it is initialised, or after three seconds if it
 * never does. Once a game has started and registered for disconnection, the guard checks the
 * connection every three seconds of real time and shows or hides one pop-up object. A separate
 * pre-game pop-up uses the same object but sends a different event. Tests move time forward
 * through the fixture and then compare the pop-up, the callbacks and the events.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services.Offline;
using BrikHill.Game.Tests.Support;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.Services.Offline;

public sealed class FlightModeControllerTests : IDisposable
{
    readonly RuntimeFixture game = new();
    /// <summary>
    /// One game played is enough for the records that leave AllowedGames at its default, so the
    /// shared set-up below is able to register.
    /// </summary>
    readonly FakeKit kit = new() { GamesPlayed = 1 };
    readonly FlightModeController guard;
    readonly List<string> callbacks = [];

    public FlightModeControllerTests()
    {
        // The fake goes in before the controller is created, so the controller works with it from
        // the start.
        PublisherKit.Install(kit);
        guard = FlightModeSetup.Create();
    }

    public void Dispose() => game.Dispose();

    GameObject Blocker => guard.PopUpBlocker!;

    /// <summary>
    /// The order matters: the record has to be set before initialisation ends, and registering is
    /// refused until the record is read and a game has started.
    /// </summary>
    void StartWithInGamePopup()
    {
        kit.SetRecord(new FlightModeConfig { InGamePopupEnabled = true });
        kit.FinishInitialisation();
        guard.TryStartGame(() => callbacks.Add("started"));
        guard.RegisterToInGameDisconnection(() => callbacks.Add("disconnected"), () => callbacks.Add("reconnected"));
    }

    void RunSeconds(double seconds) => game.Host.RunSeconds(seconds);

    /// <summary>
    /// Steps until an absolute point on the unscaled clock, so it works with the game paused. The
    /// small margin keeps rounding in the summed frame times from costing an extra step.
    /// </summary>
    void RunUntilRealSecond(double second) => game.StepUntil(() => Time.unscaledTime >= second - 1e-4, 1200);

    [Fact]
    public void The_pop_up_starts_hidden_and_a_second_guard_logs_the_error_and_removes_its_object()
    {
        var second = FlightModeSetup.Create();
        // The second guard's object is checked after a step, when its removal has taken effect.
        game.Step();

        Assert.False(Blocker.activeSelf);
        Assert.Same(guard, FlightModeController.Instance);
        Assert.False(second.gameObject.IsAlive());
        Assert.Equal(["Two Flight Mode Controllers Present In Scene"], game.Log.Errors);
    }

    [Theory]
    [InlineData("", FlightModeSetup.DefaultMessage)]
    [InlineData("Reconnect to play!", "Reconnect to play!")]
    public void With_a_kit_that_never_initialises_the_record_is_read_after_three_seconds(string popUpText, string shown)
    {
        kit.SetRecord(new FlightModeConfig { PopUpText = popUpText, AllowedGames = 4 });

        // The two waits bracket the three-second fallback: 2.9 seconds is too early, 3.1 is past
        // it.
        RunSeconds(2.9);
        Assert.False(guard.ConfigRead);
        RunSeconds(0.2);

        Assert.True(guard.ConfigRead);
        Assert.Equal(4, guard.Config!.AllowedGames);
        Assert.Equal(shown, guard.PopUpText!.text);
    }

    [Fact]
    public void The_kits_notice_reads_the_record_once_and_the_fallback_leaves_it_be()
    {
        var first = new FlightModeConfig();
        kit.SetRecord(first);
        kit.FinishInitialisation();
        // A different record is put in place after the notice, and the run goes past the
        // three-second fallback. Finding the first object still there proves there was no second
        // read.
        kit.SetRecord(new FlightModeConfig());

        RunSeconds(4);

        Assert.Same(first, guard.Config);
    }

    [Fact]
    public void Going_offline_in_play_shows_the_pop_up_at_the_second_offline_check_and_hides_it_at_the_first_online_one()
    {
        // Paused on purpose: the checks run in real time.
        Time.timeScale = 0f;
        StartWithInGamePopup();
        RunUntilRealSecond(1);
        kit.HasInternetConnection = false;

        // Checks fall at 3, 6 and 9 seconds. The connection drops at 1, so the check at 3 is the
        // first offline one and shows nothing; the pop-up needs the one at 6.
        RunUntilRealSecond(5.9);
        Assert.False(Blocker.activeSelf);
        RunUntilRealSecond(6.1);
        Assert.True(Blocker.activeSelf);
        // In play the pop-up has no close button, so the player can't dismiss it while offline.
        // Hiding the pop-up brings the button back for the pre-game use.
        Assert.False(guard.PopupCloseButton!.activeSelf);
        Assert.Equal(["started", "disconnected"], callbacks);

        // Coming back at 8.5 changes nothing until the check at 9, and that one online check is
        // enough.
        RunUntilRealSecond(8.5);
        kit.HasInternetConnection = true;
        RunUntilRealSecond(8.9);
        Assert.True(Blocker.activeSelf);
        RunUntilRealSecond(9.1);

        Assert.False(Blocker.activeSelf);
        Assert.True(guard.PopupCloseButton.activeSelf);
        Assert.Equal(["started", "disconnected", "reconnected"], callbacks);
        Assert.Equal(["offline_mode_ingame_popup_on", "offline_mode_ingame_popup_off"], kit.Events.Select(e => e.Name));
    }

    [Fact]
    public void Each_pop_up_is_reported_with_the_game_count_as_a_custom_event_to_both_back_ends()
    {
        kit.GamesPlayed = 6;

        guard.ShowPopup();
        Assert.True(Blocker.activeSelf);
        guard.HidePopup();

        // Hiding this pop-up sends nothing, so showing it accounts for the only event.
        var sent = Assert.Single(kit.Events);
        Assert.Equal("offline_mode_popup", sent.Name);
        Assert.Equal([new KeyValuePair<string, object>("Game_count", 6)], sent.Properties);
        Assert.Equal("custom", sent.Type);
        Assert.Equal([AnalyticsBackEnd.GameAnalytics, AnalyticsBackEnd.PublisherAnalytics], sent.BackEnds!);
        Assert.False(Blocker.activeSelf);
    }

    public static TheoryData<string> Refusals => ["before any game started", "in-game pop-up off", "too few games", "record not read yet"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Registering_does_nothing_unless_a_game_started_with_the_pop_up_on_and_enough_games_played(string refusal)
    {
        // Each row breaks one condition and meets the others; "too few games", for instance, is 1
        // played against 2 required.
        kit.SetRecord(new FlightModeConfig { InGamePopupEnabled = refusal != "in-game pop-up off", AllowedGames = 2 });
        kit.GamesPlayed = refusal == "too few games" ? 1 : 2;
        if (refusal != "record not read yet")
            kit.FinishInitialisation();
        if (refusal != "before any game started")
            guard.TryStartGame(null);
        kit.HasInternetConnection = false;

        guard.RegisterToInGameDisconnection(() => callbacks.Add("disconnected"), null);
        // 2.5 seconds stays below the three-second fallback, which would otherwise read the record
        // in the "not read yet" row.
        RunSeconds(2.5);

        Assert.Empty(callbacks);
        Assert.False(Blocker.activeSelf);
        Assert.Empty(kit.Events);
    }

    [Fact]
    public void Starting_a_game_before_the_record_is_read_still_starts_it()
    {
        // The kit has not finished initialising, so there is no record to consult, and the start
        // callback must run within the call all the same.
        guard.TryStartGame(() => callbacks.Add("started"));

        Assert.Equal(["started"], callbacks);
        Assert.Null(guard.Config);
    }

    [Fact]
    public void Unregistering_hides_an_open_pop_up_without_its_callback_and_stops_the_checks()
    {
        StartWithInGamePopup();
        kit.HasInternetConnection = false;
        RunUntilRealSecond(6.5);
        Assert.True(Blocker.activeSelf);

        guard.UnregisterFromInGameDisconnection();
        // With the connection back, a check that was still running would call "reconnected" within
        // these 8 seconds. Its absence shows the checks have stopped, while the "off" event came
        // from unregistering.
        kit.HasInternetConnection = true;
        RunSeconds(8);

        Assert.False(Blocker.activeSelf);
        Assert.Equal(["started", "disconnected"], callbacks);
        Assert.Equal(["offline_mode_ingame_popup_on", "offline_mode_ingame_popup_off"], kit.Events.Select(e => e.Name));
    }

    [Fact]
    public void Unregistering_with_no_pop_up_showing_reports_nothing_and_leaves_a_pre_game_pop_up_alone()
    {
        StartWithInGamePopup();
        // The pre-game pop-up shares the blocker object, so unregistering must tell who opened it
        // and not simply hide whatever is showing.
        guard.ShowPopup();

        guard.UnregisterFromInGameDisconnection();

        Assert.True(Blocker.activeSelf);
        Assert.Equal(["offline_mode_popup"], kit.Events.Select(e => e.Name));
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
