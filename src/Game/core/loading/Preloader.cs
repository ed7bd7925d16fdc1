using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Core.Loading;

/// <summary>
/// The loading screen: shown once at boot, before its first frame, and faded out when a level is
/// ready. Its object survives scene loads, so every later level ready fades the hidden panel again
/// with nothing to see.
/// </summary>
public sealed class Preloader : SceneSingleton<Preloader>
{
    public const float FadeSeconds = 0.1f;
    public static readonly Color PanelColour = new(0.3137255f, 0.39215687f, 0.47058824f, 1f);

    public GameObject? loadingScreenPanel;
    public Image? loadingImagePanel;
    public Text? loadingLabel;

    int fadeId => gameObject.GetInstanceID();

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Start() => StartLoadingScreen();

    public void StartLoadingScreen()
    {
        // A fade still running would hide the screen just shown.
        Tweening.Kill(fadeId);
        if (loadingScreenPanel.IsAlive())
            loadingScreenPanel.SetActive(true);
        MakeOpaque();
    }

    public void StopLoadingScreen()
    {
        Tweening.Kill(fadeId);
        MakeOpaque();
        if (!loadingImagePanel.IsAlive())
        {
            HidePanel();
            return;
        }
        loadingImagePanel.TweenFade(0f, FadeSeconds).SetId(fadeId).OnComplete(HidePanel);
        // The label fades with its background rather than vanishing at the end.
        if (loadingLabel.IsAlive())
            loadingLabel.TweenFade(0f, FadeSeconds).SetId(fadeId);
    }

    void MakeOpaque()
    {
        if (loadingImagePanel.IsAlive())
            loadingImagePanel.color = PanelColour;
        if (loadingLabel.IsAlive())
            loadingLabel.color = loadingLabel.color.WithAlpha(1f);
    }

    void HidePanel()
    {
        if (loadingScreenPanel.IsAlive())
            loadingScreenPanel.SetActive(false);
    }
}
