namespace BrikHill.Engine.Tweens;

/// <summary>Finished tweens, kept by their class for reuse.</summary>
internal sealed class TweenPool
{
    readonly Dictionary<Type, Stack<TweenCore>> free = [];

    public T Rent<T>() where T : TweenCore, new()
    {
        if (free.TryGetValue(typeof(T), out var stack) && stack.Count > 0)
            return (T)stack.Pop();
        return new T();
    }

    public void Return(TweenCore tween)
    {
        tween.Recycle();
        var type = tween.GetType();
        if (!free.TryGetValue(type, out var stack))
            free[type] = stack = new Stack<TweenCore>();
        stack.Push(tween);
    }

    /// <summary>Makes sure this many of a class are ready, so the first uses allocate nothing.</summary>
    public void Prewarm<T>(int count) where T : TweenCore, new()
    {
        if (!free.TryGetValue(typeof(T), out var stack))
            free[typeof(T)] = stack = new Stack<TweenCore>(count);
        while (stack.Count < count)
            stack.Push(new T());
    }
}
