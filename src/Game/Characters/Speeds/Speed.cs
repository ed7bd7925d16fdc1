namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// A default value that effectors add to and multiply, clamped to a range. Adders apply before
/// multipliers, so a multiplier of 0 stops the speed whatever is added. The lists hold references
/// only: effectors are shared and outlive the speeds they sit on.
/// </summary>
public sealed class Speed
{
    readonly float minimum;
    readonly float maximum;
    readonly float defaultSpeed;
    readonly List<SpeedEffector> temporary = [];
    readonly List<SpeedEffector> permanent = [];

    public Speed(float defaultSpeed, float min, float max)
    {
        if (!(min <= max))
            throw new ArgumentOutOfRangeException(nameof(max), max, $"The maximum must not be below the minimum {min}.");
        this.defaultSpeed = defaultSpeed;
        minimum = min;
        maximum = max;
        EffectorTypes = new Dictionary<EffectorType, IReadOnlyList<SpeedEffector>>
        {
            [EffectorType.Temporary] = temporary,
            [EffectorType.Permanent] = permanent,
        };
    }

    public float DefaultSpeed => defaultSpeed;

    /// <summary>When set, <see cref="Value"/> is the clamped default alone.</summary>
    public bool IgnoreEffectors { get; set; }

    /// <summary>The effectors of each kind, in the order they were added.</summary>
    public IReadOnlyDictionary<EffectorType, IReadOnlyList<SpeedEffector>> EffectorTypes { get; }

    /// <summary>Read by every runner every frame, so it walks the lists without allocating.</summary>
    public float Value
    {
        get
        {
            var adders = IgnoreEffectors ? 0f : GetAdders();
            var multipliers = IgnoreEffectors ? 1f : GetMultipliers();
            var raw = (defaultSpeed + adders) * multipliers;
            if (raw < minimum)
                return minimum;
            return raw > maximum ? maximum : raw;
        }
    }

    public float GetAdders() => SumOfAdders(temporary) + SumOfAdders(permanent);

    public float GetMultipliers() => ProductOfMultipliers(temporary) * ProductOfMultipliers(permanent);

    /// <summary>False, with nothing changed, when a non-stackable effector is already in that list.</summary>
    public bool AddEffector(SpeedEffector effector, EffectorType type)
    {
        ArgumentNullException.ThrowIfNull(effector);
        var effectors = ListOf(type);
        if (!effector.IsStackable && effectors.Contains(effector))
            return false;
        effectors.Add(effector);
        return true;
    }

    /// <summary>Takes off one entry of the effector from the list of that kind only.</summary>
    public bool RemoveEffector(SpeedEffector effector, EffectorType type) => ListOf(type).Remove(effector);

    public void RemoveEveryEffector(EffectorType type) => ListOf(type).Clear();

    /// <summary>A new list of the entries of that kind that are <typeparamref name="T"/>, in list order.</summary>
    public List<T> GetEffectorsOfType<T>(EffectorType type) where T : SpeedEffector
    {
        var found = new List<T>();
        foreach (var effector in ListOf(type))
        {
            if (effector is T match)
                found.Add(match);
        }
        return found;
    }

    /// <summary>Takes every entry of that kind that is <typeparamref name="T"/> off; returns how many.</summary>
    public int RemoveEffectorsOfType<T>(EffectorType type) where T : SpeedEffector
    {
        var effectors = ListOf(type);
        var removed = 0;
        for (var i = effectors.Count - 1; i >= 0; i--)
        {
            if (effectors[i] is T)
            {
                effectors.RemoveAt(i);
                removed++;
            }
        }
        return removed;
    }

    List<SpeedEffector> ListOf(EffectorType type) => type switch
    {
        EffectorType.Temporary => temporary,
        EffectorType.Permanent => permanent,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of effector."),
    };

    static float SumOfAdders(List<SpeedEffector> effectors)
    {
        var sum = 0f;
        for (var i = effectors.Count - 1; i >= 0; i--)
            sum += effectors[i].Adder;
        return sum;
    }

    static float ProductOfMultipliers(List<SpeedEffector> effectors)
    {
        var product = 1f;
        for (var i = effectors.Count - 1; i >= 0; i--)
            product *= effectors[i].Multiplier;
        return product;
    }
}
