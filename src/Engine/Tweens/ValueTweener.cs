namespace BrikHill.Engine.Tweens;

/// <summary>
/// Tweens a value from its start (read when the tween begins, after its delay) to an end value.
/// The value is read and written either through plain delegates or through static delegates
/// given the target, which lets shortcut tweens run without a closure per tween.
/// </summary>
internal sealed class ValueTweener<T, TOps> : TweenCore where TOps : struct, ITweenValueOps<T>
{
    public Func<T>? getter;
    public Action<T>? setter;
    public Func<object, T>? targetGetter;
    public Action<object, T>? targetSetter;
    public T end = default!;
    public T? from;
    public bool hasFrom;
    public bool relative;
    T start = default!;

    protected override void Startup()
    {
        start = hasFrom ? from! : Read();
        if (relative)
            end = TOps.Add(start, end);
    }

    protected override void Apply(float easedPosition, float rawPosition, int loop)
    {
        var loopStart = loopType == LoopType.Incremental ? TOps.Offset(start, end, loop) : start;
        var loopEnd = loopType == LoopType.Incremental ? TOps.Offset(start, end, loop + 1) : end;
        Write(TOps.Lerp(loopStart, loopEnd, easedPosition));
    }

    T Read() => getter is not null ? getter() : targetGetter!(target!);

    void Write(T value)
    {
        if (setter is not null)
            setter(value);
        else
            targetSetter!(target!, value);
    }

    protected override void ResetValues()
    {
        getter = null;
        setter = null;
        targetGetter = null;
        targetSetter = null;
        end = default!;
        from = default;
        hasFrom = false;
        relative = false;
        start = default!;
    }
}
