/*
 * Moves the level's camera in two ways: tweened moves started by calls at a win, the end of the
 * game, a chest ending and a skin reveal, and a per-frame scaling of the rig by the pickup's brick
 * count. The scripted moves need the camera that Awake looks up and do nothing without it. The win
 * swing and the skin reveal share currentSequence, each killing the one before; the other tweens
 * are not kept, so KillSequence leaves them running.
 */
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

    Camera? camera;
    Sequence? currentSequence;
    MovementSystem? movement;
    MainCharacter? player;
    Transform? rigTransform;
    BrickPickup? pickup;
    public float MinCameraScale { get; set; } = 0.7f;
    /// <summary>
    /// Bricks needed to add 1 to the target scale, so a larger number widens the view more slowly.
    /// It is a divisor and must not be zero.
    /// </summary>
    public float Sensitivity { get; set; } = 350f;

    public Camera? Camera => camera;

    protected override void Awake()
    {
        camera = GetComponentInChildren<Camera>(true);
        movement = FindObjectOfType<MovementSystem>();
        player = FindObjectOfType<MainCharacter>();
        pickup = FindObjectOfType<BrickPickup>();
        rigTransform = transform;
    }

    protected override void Start()
    {
        // Disabling stops only the per-frame zoom; the scripted moves are plain calls and still
        // work in the other cohorts.
        if (!Cohort.Is(Cohorts.Zooming))
            enabled = false;
    }

    public void Update()
    {
        var s = transform.localScale.X;
        var n = pickup?.BrickCount ?? 0;
        // Closes a share of the gap equal to the frame time: 70 bricks give a target of 0.7 + 70 /
        // 350 = 0.9, so from 0.7 a 0.1 s frame reaches 0.72. The clamp keeps a frame longer than a
        // second from overshooting.
        s += (MinCameraScale + n / Sensitivity - s) * Math.Clamp(Time.deltaTime, 0f, 1f);
        transform.localScale = new Vector3(s);
    }

    public void VictoryCameraTransition()
    {
        KillSequence();
        if (camera is null)
            return;
        var cameraTransform = camera.transform;
        cameraTransform.TweenLocalMoveZ(cameraTransform.localPosition.Z - VictoryPullBack, 1f);
        var rig = rigTransform ?? transform;
        var swingTo = cameraTransform.parent ?? rig;
        // The rig turns for 4 s, then the camera's parent for 4 s, back and forth until killed.
        // The pull-back stays outside the loop so that it happens once.
        currentSequence = Tweening.Sequence()
            .Append(rig.TweenLocalRotate(new Vector3(0f, 90f, 0f), VictorySwingSeconds))
            .Append(swingTo.TweenLocalRotate(new Vector3(0f, -90f, 0f), VictorySwingSeconds))
            .SetLoops(-1, LoopType.Yoyo);
    }

    public void EndGameCameraTransition()
    {
        if (Cohort.Is(Cohorts.Acceleration) || Cohort.Is(Cohorts.LevelFinishWithSkin) || camera is null)
            return;
        var cameraTransform = camera.transform;
        cameraTransform.TweenLocalMove(EndGamePosition, 1f).SetDelay(EndGameDelay);
        cameraTransform.TweenLocalRotate(EndGameAngles, 1f).SetDelay(EndGameDelay);
        // The side camera wins when both cohorts apply; with neither, the field of view stays as
        // it is.
        if (Cohort.Is(Cohorts.SideCamera))
            TweenFieldOfView(SideCameraFieldOfView, 1f).SetDelay(EndGameDelay);
        else if (Cohort.Is(Cohorts.RaceMode))
            TweenFieldOfView(RaceFieldOfView, 1f).SetDelay(EndGameDelay);
    }

    public void ChestEndingCameraTransition()
    {
        if (camera is null)
            return;
        var cameraTransform = camera.transform;
        cameraTransform.TweenLocalMove(ChestPosition, 1f);
        cameraTransform.TweenLocalRotate(ChestAngles, 2f);
        TweenFieldOfView(ChestFieldOfView, 2f);
    }

    public void SkinProgressionAnimation()
    {
        // The endless win swing would otherwise keep turning the rig against the rotation below.
        KillSequence();
        if (camera is null)
            return;
        var rig = rigTransform ?? transform;
        currentSequence = Tweening.Sequence()
            .Join(rig.TweenLocalRotate(Quaternion.Identity, 0.5f).SetEase(Ease.OutQuad))
            .Join(TweenFieldOfView(SkinRevealFieldOfView, 0.5f).SetEase(Ease.OutQuad))
            .Join(camera.transform.TweenLocalMove(SkinRevealPosition, 0.5f).SetEase(Ease.OutQuad));
    }

    void KillSequence()
    {
        if (currentSequence is { } running && running.IsActive())
            running.Kill();
        currentSequence = null;
    }

    /// <summary>
    /// Callers must have checked that the camera is not null. The local copy keeps both lambdas on
    /// one camera for the tween's whole life.
    /// </summary>
    Tween TweenFieldOfView(float end, float seconds)
    {
        var camera = this.camera!;
        return Tweening.To(() => camera.fieldOfView, v => camera.fieldOfView = v, end, seconds);
    }
}
