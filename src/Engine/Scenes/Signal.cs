namespace BrikHill.Engine.Scenes;

/// <summary>
/// A list of listeners that is safe to change while it is being raised, and that never calls a
/// listener whose component (the delegate's target) has been destroyed: such listeners are dropped.
/// Raising allocates nothing.
/// </summary>
public abstract class SignalBase<TDelegate> where TDelegate : Delegate
{
    readonly List<TDelegate?> listeners = [];
    int raising;
    bool holes;

    public int listenerCount
    {
        get
        {
            var count = 0;
            foreach (var l in listeners)
            {
                if (l is not null)
                    count++;
            }
            return count;
        }
    }

    /// <summary>Adds a listener; adding the same one twice calls it twice, as with events.</summary>
    public void Add(TDelegate listener) => listeners.Add(listener);

    /// <summary>Removes the last registration of the listener, if any.</summary>
    public void Remove(TDelegate listener)
    {
        var index = listeners.FindLastIndex(l => l is not null && l.Equals(listener));
        if (index < 0)
            return;
        if (raising > 0)
        {
            listeners[index] = null;
            holes = true;
        }
        else
        {
            listeners.RemoveAt(index);
        }
    }

    public void Clear()
    {
        if (raising > 0)
        {
            for (var i = 0; i < listeners.Count; i++)
                listeners[i] = null;
            holes = true;
        }
        else
        {
            listeners.Clear();
        }
    }

    /// <summary>Calls each live listener registered before the raise began, in order.</summary>
    protected void Raise<TArgs>(in TArgs args, Action<TDelegate, TArgs> call)
    {
        raising++;
        try
        {
            var count = listeners.Count;
            for (var i = 0; i < count; i++)
            {
                var listener = listeners[i];
                if (listener is null)
                    continue;
                if (listener.Target is EngineObject owner && owner.isDestroyed)
                {
                    listeners[i] = null;
                    holes = true;
                    continue;
                }
                call(listener, args);
            }
        }
        finally
        {
            raising--;
            if (raising == 0 && holes)
            {
                listeners.RemoveAll(l => l is null);
                holes = false;
            }
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Invoke() => Raise(0, static (l, _) => l());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (l, v) => l(v));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Raise((first, second), static (l, a) => l(a.first, a.second));
}
