using System.Collections;
using BrikHill.Engine.Input;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Endgame.Tutorial;

/// <summary>
/// A one-time hint: the player's first entry freezes the game behind <see cref="Panel"/>; a press
/// resumes it and the hint closes shortly after. A stored flag keeps it from showing again.
/// </summary>
public sealed class EndgameHintPanel : Component, IUpdate, ITriggerEnterListener
{
    public const float OpenSeconds = 0.5f;
    public const float CloseSeconds = 1.5f;

    static readonly WaitForSecondsRealtime OpenWait = new(OpenSeconds);
    static readonly WaitForSeconds CloseWait = new(CloseSeconds);

    public GameObject? Panel;
    public string ShownKey = "";
    public bool IsOpen;
    bool closing;

    public void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(RunnerFactory.PlayerTag) && Prefs.GetInt(ShownKey) == 0)
            StartCoroutine(Open());
    }

    public void Update()
    {
        if (!IsOpen || closing || !GameInput.PointerHeldOrTapped)
            return;
        // Later pressed frames would only start closings that the first one ends.
        closing = true;
        Time.timeScale = 1f;
        StartCoroutine(Close());
    }

    IEnumerator Open()
    {
        Time.timeScale = 0f;
        Panel?.SetActive(true);
        Prefs.SetInt(ShownKey, 1);
        yield return OpenWait;
        IsOpen = true;
    }

    IEnumerator Close()
    {
        yield return CloseWait;
        Panel?.SetActive(false);
        Destroy(gameObject);
    }
}
