using BrikHill.Engine.Diagnostics;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// The components that are due a Start, and those with per-frame steps, in the order they were
/// enabled. Lists may change while they are walked: removals leave holes that are closed after.
/// A step that throws is reported and the others still run: one faulty component must not stop
/// the frame.
/// </summary>
internal sealed class ComponentScheduler
{
    const int FixedSlot = 0;
    const int UpdateSlot = 1;
    const int LateSlot = 2;
    const int AnimationSlot = 3;

    readonly List<Component> startQueue = [];
    readonly FrameList fixedList = new(FixedSlot);
    readonly FrameList updateList = new(UpdateSlot);
    readonly FrameList lateList = new(LateSlot);
    readonly FrameList animationList = new(AnimationSlot);

    public int updateCount => updateList.liveCount;

    public void QueueStart(Component c)
    {
        if (c.startQueued)
            return;
        c.startQueued = true;
        startQueue.Add(c);
    }

    public void Register(Component c)
    {
        if (c is IFixedUpdate)
            fixedList.Add(c);
        if (c is IUpdate)
            updateList.Add(c);
        if (c is ILateUpdate)
            lateList.Add(c);
        if (c is IAnimationStep)
            animationList.Add(c);
    }

    public void Unregister(Component c)
    {
        fixedList.Remove(c);
        updateList.Remove(c);
        lateList.Remove(c);
        animationList.Remove(c);
    }

    /// <summary>Calls Start on every enabled component waiting for it, including those enabled by another's Start.</summary>
    public void RunStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.startQueued = false;
            if (c.started || !c.onEnableCalled || c.isDestroyed)
                continue;
            c.started = true;
            try
            {
                c.InvokeStart();
            }
            catch (Exception e)
            {
                Log.Error($"Start of {c} failed: {e}");
            }
        }
        startQueue.Clear();
    }

    public void RunFixedUpdates() => fixedList.Run<FixedStep>("FixedUpdate");

    public void RunUpdates() => updateList.Run<UpdateStep>("Update");

    public void RunAnimations() => animationList.Run<AnimationStep>("Animation");

    public void RunLateUpdates() => lateList.Run<LateStep>("LateUpdate");

    // Steps as struct type arguments: the walk is compiled once per step, with a direct call.
    interface IStep
    {
        static abstract void Call(Component c);
    }

    struct FixedStep : IStep
    {
        public static void Call(Component c) => ((IFixedUpdate)c).FixedUpdate();
    }

    struct UpdateStep : IStep
    {
        public static void Call(Component c) => ((IUpdate)c).Update();
    }

    struct AnimationStep : IStep
    {
        public static void Call(Component c) => ((IAnimationStep)c).AdvanceAnimation();
    }

    struct LateStep : IStep
    {
        public static void Call(Component c) => ((ILateUpdate)c).LateUpdate();
    }

    sealed class FrameList(int slot)
    {
        readonly List<Component?> items = [];
        int walking;
        bool holes;

        public int liveCount { get; private set; }

        public void Add(Component c)
        {
            if (c.frameSlots[slot] >= 0)
                return;
            c.frameSlots[slot] = items.Count;
            items.Add(c);
            liveCount++;
        }

        public void Remove(Component c)
        {
            var index = c.frameSlots[slot];
            if (index < 0)
                return;
            c.frameSlots[slot] = -1;
            items[index] = null;
            holes = true;
            liveCount--;
        }

        /// <summary>Calls each started component; those registered during the walk wait for the next frame.</summary>
        public void Run<TStep>(string stepName) where TStep : struct, IStep
        {
            if (holes && walking == 0)
                Compact();
            walking++;
            try
            {
                var count = items.Count;
                for (var i = 0; i < count; i++)
                {
                    var c = items[i];
                    if (c is null || !c.started)
                        continue;
                    try
                    {
                        TStep.Call(c);
                    }
                    catch (Exception e)
                    {
                        Log.Error($"{stepName} of {c} failed: {e}");
                    }
                }
            }
            finally
            {
                walking--;
            }
        }

        void Compact()
        {
            var write = 0;
            for (var read = 0; read < items.Count; read++)
            {
                var c = items[read];
                if (c is null)
                    continue;
                c.frameSlots[slot] = write;
                items[write++] = c;
            }
            items.RemoveRange(write, items.Count - write);
            holes = false;
        }
    }
}
