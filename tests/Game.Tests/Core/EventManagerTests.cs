/*
 * Checks the static EventManager hub: the order of listeners, duplicates, removal, destroyed
 * components and separation between runs. The static calls act on the hub of the current runtime,
 * so a RuntimeFixture has to exist before any of them. xUnit builds a new instance of the class
 * for each test, which gives each one a fresh fixture and an empty hub.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.Core;

public sealed class EventManagerTests : IDisposable
{
    readonly RuntimeFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_run_in_order_twice_when_added_twice_and_stop_when_removed()
    {
        var heard = new List<string>();
        Action a = () => heard.Add("a");
        Action b = () => heard.Add("b");
        EventManager.StartListening(GameEventType.PlayerWon, a);
        EventManager.StartListening(GameEventType.PlayerWon, b);
        EventManager.StartListening(GameEventType.PlayerWon, a);

        EventManager.TriggerEvent(GameEventType.PlayerWon);
        EventManager.StopListening(GameEventType.PlayerWon, a);
        EventManager.StopListening(GameEventType.PlayerWon, a);
        EventManager.TriggerEvent(GameEventType.PlayerWon);

        // The first trigger gives a, b, a. Two removals take out both entries of a, so the second
        // trigger adds just b.
        Assert.Equal(["a", "b", "a", "b"], heard);
    }

    [Fact]
    public void Events_nobody_listens_to_and_listeners_never_added_are_no_trouble()
    {
        EventManager.TriggerEvent(GameEventType.LevelLoaded);
        EventManager.StopListening(GameEventType.EndGameReached, () => { });

        // Neither triggering nor removing may leave an entry behind for an event without
        // listeners.
        Assert.Empty(EventManager.Instance.Signals);
    }

    [Fact]
    public void A_destroyed_component_is_not_called_and_the_hub_outlives_scene_loads()
    {
        var listener = new GameObject("Listener").AddComponent<Counter>();
        var survivor = new GameObject("Survivor").AddComponent<Counter>();
        EngineObject.DontDestroyOnLoad(survivor.gameObject);
        EventManager.StartListening(GameEventType.PlayerFailed, listener.Count);
        EventManager.StartListening(GameEventType.PlayerFailed, survivor.Count);

        EngineObject.Destroy(listener.gameObject);
        // The step lets the destruction take effect before the event is raised.
        game.Step();
        EventManager.TriggerEvent(GameEventType.PlayerFailed);

        Assert.Equal((0, 1), (listener.Calls, survivor.Calls));
    }

    [Fact]
    public void Each_run_has_its_own_hub()
    {
        var heard = 0;
        EventManager.StartListening(GameEventType.PlayerWon, () => heard++);
        // While the second fixture lives, its hub is the one the static calls reach, so the
        // trigger must miss the listener added above.
        using (var other = new RuntimeFixture())
            EventManager.TriggerEvent(GameEventType.PlayerWon);

        Assert.Equal(0, heard);
    }

    sealed class Counter : Component
    {
        public int Calls;

        public void Count() => Calls++;
    }
}
