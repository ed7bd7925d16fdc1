/*
 * Checks that signals cope with listeners that are destroyed, removed or added, even during a
 * raise. Counter supplies listener methods owned by components, so that a listener can die with
 * its object.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

public sealed class SignalTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_destroyed_listener_is_never_called_and_is_dropped()
    {
        var signal = new Signal();
        var alive = new GameObject("alive").AddComponent<Counter>();
        var doomed = new GameObject("doomed").AddComponent<Counter>();
        signal.Add(alive.Count);
        signal.Add(doomed.Count);

        EngineObject.Destroy(doomed.gameObject);
        // Destruction takes effect during the step, so the signal is raised only once the listener
        // is really dead.
        engine.Step();
        signal.Invoke();

        Assert.Equal(1, alive.calls);
        Assert.Equal(0, doomed.calls);
        Assert.Equal(1, signal.listenerCount);
    }

    [Fact]
    public void Listeners_may_leave_or_join_while_it_is_raised()
    {
        var signal = new Signal<int>();
        var seen = new List<string>();
        Action<int>? second = null;
        void First(int v)
        {
            seen.Add($"first {v}");
            // Removing works at once, so second is skipped in this raise, but a listener added now
            // waits for the next one.
            signal.Remove(second!);
            signal.Add(v2 => seen.Add($"late {v2}"));
        }
        second = v => seen.Add($"second {v}");
        signal.Add(First);
        signal.Add(second);

        signal.Invoke(1);
        Assert.Equal(["first 1"], seen);

        seen.Clear();
        // Without this, First would run again and add another late listener.
        signal.Remove(First);
        signal.Invoke(2);
        Assert.Equal(["late 2"], seen);
    }

    sealed class Counter : Component
    {
        public int calls;

        public void Count() => calls++;
    }
}
