using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>
/// The one live component of a type for the whole run (a manager that outlives scenes): the first
/// to claim it keeps it until it is destroyed. Kept per runtime, so runs side by side never share it.
/// </summary>
public static class RunInstance<T> where T : Component
{
    /// <summary>The live claimant, or null.</summary>
    public static T? Live
    {
        get
        {
            var live = Runtime.Current.Services.Get<Holder>().live;
            return live.IsAlive() ? live : null;
        }
    }

    /// <summary>Makes <paramref name="candidate"/> the instance unless another live one is; true when it holds it.</summary>
    public static bool TryClaim(T candidate)
    {
        var holder = Runtime.Current.Services.Get<Holder>();
        if (holder.live.IsAlive() && holder.live != candidate)
            return false;
        holder.live = candidate;
        return true;
    }

    sealed class Holder
    {
        public T? live;
    }
}
