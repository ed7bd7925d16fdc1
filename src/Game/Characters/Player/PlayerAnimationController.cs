/*
 * Turns state changes and per-frame time into animator values. OnStateChanged reacts once per
 * change, setting the slide flag, triggers and speed, and records in the falling field which way
 * the blend should go. Update then moves the blend a little each frame towards that goal. The
 * remaining public methods let other code override or play an animation directly, outside the
 * state machine.
 */
using BrikHill.Engine.Animation;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Characters.Player;

/// <summary>Maps a runner's states onto its animator: the falling blend, the slide, the victory and the skin-progression reactions.</summary>
public sealed class PlayerAnimationController : Component, IUpdate
{
    public const string BlendParameter = "Blend";
    public const string SlideParameter = "Slide";
    public const string StartTrigger = "Start";
    public const string EndgameTrigger = "Endgame";
    public const string ClimbTrigger = "Climb";
    public const string IdleOutPlayState = "IdleOutPlay";
    public const string SalsaState = "Salsa";
    public const float FallingBlend = 0.333f;
    public const float BlendDampSeconds = 0.09f;

    public GameObject? EndGameConfetti { get; set; }
    public GameObject? SkinProgressionConfetti { get; set; }
    Character? runner;
    public Animator? Animator { get; set; }
    bool falling;
    readonly string blendId = BlendParameter;

    protected override void Awake()
    {
        runner = GetComponent<Character>();
        // An animator assigned before waking is kept; RunnerFactory does so, and the search serves
        // runners built without one.
        Animator ??= GetComponentInChildren<Animator>(true);
    }

    protected override void Start()
    {
        // Paired with the removal in OnDestroy, which keeps the state machine from calling a
        // destroyed controller.
        if (runner is not null)
            runner.Fsm.OnStateChanged += OnStateChanged;
    }

    void OnStateChanged(CharacterState newState, CharacterState previousState)
    {
        if (Animator is null)
            return;
        // Speed 0 holds the current picture, and Update leaves the blend alone while frozen, so
        // nothing drifts until the next state.
        if (newState == CharacterState.Frozen)
        {
            Animator.speed = 0f;
            Animator.SetBool(SlideParameter, false);
            falling = false;
            return;
        }
        // The speed is restored before the new state is applied, whichever state follows the
        // freeze.
        if (previousState == CharacterState.Frozen)
            Animator.speed = 1f;
        Animator.SetBool(SlideParameter, newState == CharacterState.Sliding);
        switch (newState)
        {
            case CharacterState.Sliding:
                falling = false;
                break;
            // A jump shares the falling blend, so rising and dropping look alike to the animator.
            case CharacterState.Falling or CharacterState.Jumping:
                falling = true;
                break;
            case CharacterState.Celebrating:
                Animator.SetTrigger(EndgameTrigger);
                break;
            // The body is no longer driven by animation: the animator stops, and disabling this
            // component stops its Update as well.
            case CharacterState.Ragdolling:
                Animator.enabled = false;
                enabled = false;
                break;
            default:
                falling = false;
                break;
        }
    }

    public void Update()
    {
        if (Animator is null || runner is null || runner.State == CharacterState.Frozen)
            return;
        var b = Animator.GetFloat(blendId);
        if (falling)
        {
            // Damp approaches its target without passing it, so a blend that starts at or below
            // 0.333 stays there.
            if (b <= FallingBlend)
                Animator.SetFloat(blendId, Damp(b, FallingBlend));
            return;
        }
        if (b > 0.1f)
            Animator.SetFloat(blendId, Damp(b, 0f));
        if (Animator.GetFloat(blendId) >= 0.998f)
            Animator.SetFloat(blendId, 0f);
    }

    /// <summary>
    /// Covers a share of the gap that depends on elapsed time, which keeps the pace alike at
    /// different frame rates. At 60 frames a second one step covers about 17%, so 0 goes to about
    /// 0.056 on the way to 0.333; after 0.09 seconds about 63% is covered.
    /// </summary>
    static float Damp(float from, float to) => from + (to - from) * (1f - MathF.Exp(-Time.deltaTime / BlendDampSeconds));

    public void ForceFallingAnimation() => falling = true;

    public void Sliding(bool slide) => Animator?.SetBool(SlideParameter, slide);

    public void ClimbLedge() => Animator?.SetTrigger(ClimbTrigger);

    public void TriggerSkinProgressionView()
    {
        EndGameConfetti?.SetActive(false);
        if (Animator is null)
            return;
        Animator.Play(IdleOutPlayState);
        // A half turn about the vertical axis, relative to the animator's parent.
        Animator.transform.localEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
    }

    /// <summary>
    /// Also shows the endgame confetti again, which TriggerSkinProgressionView had hidden.
    /// </summary>
    public void TriggerSkinProgressionCollected()
    {
        Animator?.Play(SalsaState);
        EndGameConfetti?.SetActive(true);
        SkinProgressionConfetti?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (runner is not null)
            runner.Fsm.OnStateChanged -= OnStateChanged;
    }
}
