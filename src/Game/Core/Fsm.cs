namespace BrikHill.Game.Core;

/// <summary>
/// Holds one value of an enumeration and tells subscribers of every change, new state first then
/// the previous one. The value is stored before anyone is told; a subscriber that changes it again
/// starts a nested notification, after which the rest of the first one still hear the first pair.
/// Subscribing replaces the list as a whole, so a notification under way keeps its own list.
/// </summary>
public sealed class Fsm<T> where T : struct, Enum
{
    public delegate void StateChanged(T newState, T previousState);

    StateChanged? subscribers;
    T state;

    public event StateChanged OnStateChanged
    {
        add
        {
            StateChanged? seen, next;
            do
            {
                seen = subscribers;
                next = (StateChanged?)Delegate.Combine(seen, value);
            }
            while (Interlocked.CompareExchange(ref subscribers, next, seen) != seen);
        }
        remove
        {
            StateChanged? seen, next;
            do
            {
                seen = subscribers;
                next = (StateChanged?)Delegate.Remove(seen, value);
            }
            while (Interlocked.CompareExchange(ref subscribers, next, seen) != seen);
        }
    }

    public T State
    {
        get => state;
        set
        {
            var previous = state;
            state = value;
            if (!EqualityComparer<T>.Default.Equals(previous, value))
                subscribers?.Invoke(value, previous);
        }
    }
}
