using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Rendering;

/// <summary>The scene-wide look of the runtime on this thread (see <see cref="RenderSettingsState"/>).</summary>
public static class RenderSettings
{
    static RenderSettingsState State => RenderWorld.current.settings;

    /// <summary>See <see cref="RenderSettingsState.fog"/>.</summary>
    public static bool fog
    {
        get => State.fog;
        set => State.fog = value;
    }

    /// <summary>The colour distant surfaces fade into.</summary>
    public static Color fogColor
    {
        get => State.fogColor;
        set => State.fogColor = value;
    }

    /// <summary>See <see cref="RenderSettingsState.fogStartDistance"/>.</summary>
    public static float fogStartDistance
    {
        get => State.fogStartDistance;
        set => State.fogStartDistance = value;
    }

    /// <summary>See <see cref="RenderSettingsState.fogEndDistance"/>.</summary>
    public static float fogEndDistance
    {
        get => State.fogEndDistance;
        set => State.fogEndDistance = value;
    }

    /// <summary>See <see cref="RenderSettingsState.skyTopColor"/>.</summary>
    public static Color skyTopColor
    {
        get => State.skyTopColor;
        set => State.skyTopColor = value;
    }

    /// <summary>See <see cref="RenderSettingsState.skyBottomColor"/>.</summary>
    public static Color skyBottomColor
    {
        get => State.skyBottomColor;
        set => State.skyBottomColor = value;
    }
}
