using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Core.Loading;

/// <summary>
/// The loading screen: shown with its label at boot, before its first frame, and faded out when
/// the first level is ready. A level change fades it in without the label over the level being
/// left, swaps the scene once it is opaque, and fades it out when the new level is ready, so no
/// frame shows a level half built. Its object survives scene loads. Fades run in real time, so a
/// paused game does not hold them.
/// </summary>
public sealed class Preloader : SceneSingleton<Preloader>, IUpdate
{
    public const float FadeSeconds = 0.1f;
    public const float LevelChangeFadeSeconds = 0.25f;

    // The first frames of a level build its meshes and run long; a fade moves on by no more than
    // this per frame, so it is seen rather than skipped.
    public const float LongestFadeStep = 1f / 30f;

    public static readonly Color PanelColour = new(0.3137255f, 0.39215687f, 0.47058824f, 1f);

    public GameObject? LoadingScreenPanel;
    public Image? LoadingImagePanel;
    public Text? LoadingLabel;

    float opacity = 1f;
    float targetOpacity = 1f;
    float fadeSeconds = FadeSeconds;
    bool changingLevel;
    Action? loadWhenCovered;

    /// <summary>The cover's opacity: 1 hides the scene entirely, 0 with the panel hidden shows it.</summary>
    public float Opacity => opacity;

    /// <summary>True while the panel is up and fully opaque.</summary>
    public bool IsCovering => opacity >= 1f && IsShown;

    bool IsShown => LoadingScreenPanel.IsAlive() && LoadingScreenPanel.activeSelf;

    /// <summary>True from a level change's request until its scene load is asked for.</summary>
    public bool IsLoadWaiting => loadWhenCovered is not null;

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Start() => StartLoadingScreen();

    public void StartLoadingScreen()
    {
        changingLevel = false;
        ShowPanel(withLabel: true);
        SetOpacity(1f);
        targetOpacity = 1f;
        if (loadWhenCovered is not null)
            Finish();
    }

    public void StopLoadingScreen()
    {
        // A change still fading in has not loaded its level yet; the level that called is the old one.
        if (loadWhenCovered is not null)
            return;
        SetOpacity(1f);
        targetOpacity = 0f;
        fadeSeconds = changingLevel ? LevelChangeFadeSeconds : FadeSeconds;
        if (!LoadingImagePanel.IsAlive())
            Finish();
    }

    /// <summary>
    /// Runs <paramref name="load"/> once the screen covers the window: at once when it already
    /// does, otherwise after a fade in. A later request replaces one still waiting.
    /// </summary>
    public void CoverThen(Action load)
    {
        var shown = IsShown;
        if (!LoadingImagePanel.IsAlive() || (shown && opacity >= 1f))
        {
            // A fade out just begun is called off: the new level ends the cover when it is ready.
            targetOpacity = 1f;
            load();
            return;
        }
        ShowPanel(withLabel: false);
        if (!shown)
            SetOpacity(0f);
        changingLevel = true;
        loadWhenCovered = load;
        targetOpacity = 1f;
        fadeSeconds = LevelChangeFadeSeconds;
    }

    public void Update()
    {
        if (opacity == targetOpacity)
            return;
        var step = MathF.Min(Time.unscaledDeltaTime, LongestFadeStep) / fadeSeconds;
        SetOpacity(targetOpacity > opacity ? MathF.Min(opacity + step, targetOpacity) : MathF.Max(opacity - step, targetOpacity));
        if (opacity == targetOpacity)
            Finish();
    }

    void Finish()
    {
        if (targetOpacity <= 0f)
        {
            SetOpacity(0f);
            changingLevel = false;
            if (LoadingScreenPanel.IsAlive())
                LoadingScreenPanel.SetActive(false);
            return;
        }
        var load = loadWhenCovered;
        loadWhenCovered = null;
        load?.Invoke();
    }

    void ShowPanel(bool withLabel)
    {
        if (LoadingScreenPanel.IsAlive())
            LoadingScreenPanel.SetActive(true);
        if (LoadingLabel.IsAlive())
            LoadingLabel.gameObject.SetActive(withLabel);
    }

    void SetOpacity(float value)
    {
        opacity = value;
        if (LoadingImagePanel.IsAlive())
            LoadingImagePanel.color = PanelColour.WithAlpha(value);
        // The label fades with its background rather than vanishing at the end.
        if (LoadingLabel.IsAlive())
            LoadingLabel.color = LoadingLabel.color.WithAlpha(value);
    }
}
