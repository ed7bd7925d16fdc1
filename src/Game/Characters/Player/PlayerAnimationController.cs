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

    public GameObject? EndGameConfettis;
    public GameObject? SkinProgressionConfettis;
    Character? m_MainCharacter;
    public Animator? animator;
    bool falling;
    readonly string blendID = BlendParameter;

    protected override void Awake()
    {
        m_MainCharacter = GetComponent<Character>();
        animator ??= GetComponentInChildren<Animator>(true);
    }

    protected override void Start()
    {
        if (m_MainCharacter is not null)
            m_MainCharacter.Fsm.OnStateChanged += OnStateChanged;
    }

    void OnStateChanged(CharacterState _NewState, CharacterState _PreviousState)
    {
        if (animator is null)
            return;
        if (_NewState == CharacterState.Frozen)
        {
            animator.speed = 0f;
            animator.SetBool(SlideParameter, false);
            falling = false;
            return;
        }
        if (_PreviousState == CharacterState.Frozen)
            animator.speed = 1f;
        animator.SetBool(SlideParameter, _NewState == CharacterState.Sliding);
        switch (_NewState)
        {
            case CharacterState.Sliding:
                falling = false;
                break;
            case CharacterState.Falling or CharacterState.Jumping:
                falling = true;
                break;
            case CharacterState.Celebrating:
                animator.SetTrigger(EndgameTrigger);
                break;
            case CharacterState.Ragdolling:
                animator.enabled = false;
                enabled = false;
                break;
            default:
                falling = false;
                break;
        }
    }

    public void Update()
    {
        if (animator is null || m_MainCharacter is null || m_MainCharacter.State == CharacterState.Frozen)
            return;
        var b = animator.GetFloat(blendID);
        if (falling)
        {
            if (b <= FallingBlend)
                animator.SetFloat(blendID, Damp(b, FallingBlend));
            return;
        }
        if (b > 0.1f)
            animator.SetFloat(blendID, Damp(b, 0f));
        if (animator.GetFloat(blendID) >= 0.998f)
            animator.SetFloat(blendID, 0f);
    }

    static float Damp(float from, float to) => from + (to - from) * (1f - MathF.Exp(-Time.deltaTime / BlendDampSeconds));

    public void ForceFallingAnimation() => falling = true;

    public void Sliding(bool slide) => animator?.SetBool(SlideParameter, slide);

    public void ClimbLedge() => animator?.SetTrigger(ClimbTrigger);

    public void TriggerSkinProgressionView()
    {
        EndGameConfettis?.SetActive(false);
        if (animator is null)
            return;
        animator.Play(IdleOutPlayState);
        animator.transform.localEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
    }

    public void TriggerSkinProgressionCollected()
    {
        animator?.Play(SalsaState);
        EndGameConfettis?.SetActive(true);
        SkinProgressionConfettis?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (m_MainCharacter is not null)
            m_MainCharacter.Fsm.OnStateChanged -= OnStateChanged;
    }
}
