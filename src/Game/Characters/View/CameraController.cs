using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.View;

/// <summary>
/// The camera rig among the player's children: the camera follows by being its descendant. It runs
/// the scripted moves of the big moments and, in the zooming cohort, widens the view as the stack grows.
/// </summary>
public sealed class CameraController : Component, IUpdate
{
    public const float VictoryPullBack = 2f;
    public const float VictorySwingSeconds = 4f;
    public const float EndGameDelay = 0.6f;
    public const float SideCameraFieldOfView = 60f;
    public const float RaceFieldOfView = 91.82f;
    public const float ChestFieldOfView = 40f;
    public const float SkinRevealFieldOfView = 18.3f;
    static readonly Vector3 EndGamePosition = new(3.18f, 1.21f, -11.57f);
    static readonly Vector3 EndGameAngles = new(-4.685f, -16.382f, 0f);
    static readonly Vector3 ChestPosition = new(1.95f, 9.65f, -15.13f);
    static readonly Vector3 ChestAngles = new(25.58f, -5.982f, 0f);
    static readonly Vector3 SkinRevealPosition = new(3.38f, 0.05f, -11.57f);

    Camera? m_Camera;
    Sequence? m_currentSequence;
    MovementSystem? movSys;
    MainCharacter? mainChar;
    Transform? cameraParentTransform;
    BrickPickup? bp;
    public float minCameraScale = 0.7f;
    public float sensitivity = 350f;

    public Camera? Camera => m_Camera;

    protected override void Awake()
    {
        m_Camera = GetComponentInChildren<Camera>(true);
        movSys = FindObjectOfType<MovementSystem>();
        mainChar = FindObjectOfType<MainCharacter>();
        bp = FindObjectOfType<BrickPickup>();
        cameraParentTransform = transform;
    }

    protected override void Start()
    {
        if (!Cohort.Is(Constants.AB.AB_Zooming))
            enabled = false;
    }

    public void Update()
    {
        var s = transform.localScale.X;
        var n = bp?.BrickCount ?? 0;
        s += (minCameraScale + n / sensitivity - s) * Math.Clamp(Time.deltaTime, 0f, 1f);
        transform.localScale = new Vector3(s);
    }

    public void VictoryCameraTransition()
    {
        KillSequence();
        if (m_Camera is null)
            return;
        var cameraTransform = m_Camera.transform;
        cameraTransform.TweenLocalMoveZ(cameraTransform.localPosition.Z - VictoryPullBack, 1f);
        var rig = cameraParentTransform ?? transform;
        var swingTo = cameraTransform.parent ?? rig;
        m_currentSequence = Tweening.Sequence()
            .Append(rig.TweenLocalRotate(new Vector3(0f, 90f, 0f), VictorySwingSeconds))
            .Append(swingTo.TweenLocalRotate(new Vector3(0f, -90f, 0f), VictorySwingSeconds))
            .SetLoops(-1, LoopType.Yoyo);
    }

    public void EndGameCameraTransition()
    {
        if (Cohort.Is(Constants.AB.AB_Acceleration) || Cohort.Is(Constants.AB.AB_LevelFinishWithSkin) || m_Camera is null)
            return;
        var cameraTransform = m_Camera.transform;
        cameraTransform.TweenLocalMove(EndGamePosition, 1f).SetDelay(EndGameDelay);
        cameraTransform.TweenLocalRotate(EndGameAngles, 1f).SetDelay(EndGameDelay);
        if (Cohort.Is(Constants.AB.AB_SideCam))
            TweenFieldOfView(SideCameraFieldOfView, 1f).SetDelay(EndGameDelay);
        else if (Cohort.Is(Constants.AB.AB_RaceMode))
            TweenFieldOfView(RaceFieldOfView, 1f).SetDelay(EndGameDelay);
    }

    public void ChestEndingCameraTransition()
    {
        if (m_Camera is null)
            return;
        var cameraTransform = m_Camera.transform;
        cameraTransform.TweenLocalMove(ChestPosition, 1f);
        cameraTransform.TweenLocalRotate(ChestAngles, 2f);
        TweenFieldOfView(ChestFieldOfView, 2f);
    }

    public void SkinProgressionAnimation()
    {
        KillSequence();
        if (m_Camera is null)
            return;
        var rig = cameraParentTransform ?? transform;
        m_currentSequence = Tweening.Sequence()
            .Join(rig.TweenLocalRotate(Quaternion.Identity, 0.5f).SetEase(Ease.OutQuad))
            .Join(TweenFieldOfView(SkinRevealFieldOfView, 0.5f).SetEase(Ease.OutQuad))
            .Join(m_Camera.transform.TweenLocalMove(SkinRevealPosition, 0.5f).SetEase(Ease.OutQuad));
    }

    void KillSequence()
    {
        if (m_currentSequence is { } running && running.IsActive())
            running.Kill();
        m_currentSequence = null;
    }

    Tween TweenFieldOfView(float end, float seconds)
    {
        var camera = m_Camera!;
        return Tweening.To(() => camera.fieldOfView, v => camera.fieldOfView = v, end, seconds);
    }
}
