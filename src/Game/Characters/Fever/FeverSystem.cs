using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Characters.Fever;

/// <summary>
/// Rewards building: the fever bar fills while the player lays stairs and drains otherwise. Full,
/// it starts fever mode (the fever look on the body and the carried bricks, free bricks, the
/// fever text, a trail and sparks), which drains the bar more slowly until it is nearly empty.
/// The endgame freezes the bar where it is.
/// </summary>
public sealed class FeverSystem : Component, IUpdate
{
    public const string FeverTextName = "FeverText";
    public const string FeverBarName = "FeverBarInside";

    public static readonly Color FeverBarColor = new(0f, 1f, 0f, 1f);
    public static readonly Color NormalBarColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    // Fever drains at two thirds of the fill rate, so it lasts longer than it took to earn.
    const float FeverDrainFactor = -0.3f;

    BrickPlacement? placement;
    BrickPickup? pickup;
    Image? feverBar;
    public FeverTuning Tuning { get; set; } = FeverTuning.Defaults;
    public CharacterBody? PlayerBody { get; set; }
    public Material? FeverMaterial { get; set; }
    Material? brickMaterial;
    public GameObject? BrickTemplate { get; set; }
    public bool FeverStarted { get; set; }
    GameObject? feverText;
    public GameObject? Trail { get; set; }
    ParticleSystem? sparks;

    protected override void Awake()
    {
        feverText = GameObject.Find(FeverTextName);
        feverText?.SetActive(false);
    }

    protected override void Start()
    {
        sparks = GetComponent<ParticleSystem>();
        SetSparks(false);
        pickup = FindObjectOfType<BrickPickup>();
        placement = FindObjectOfType<BrickPlacement>();
        feverBar = GameObject.Find(FeverBarName)?.GetComponent<Image>();
    }

    public void Update()
    {
        if (feverBar is null || placement is null || placement.EndgameStarted)
            return;
        if (FeverStarted)
        {
            if (feverBar.fillAmount < Tuning.StopBelow)
                StopFever();
            feverBar.fillAmount += Tuning.Gain * Time.deltaTime / (Tuning.LossDivisor * FeverDrainFactor);
        }
        else if (placement.SpawningBricks)
        {
            IncreaseFeverMeter();
        }
        else
        {
            feverBar.fillAmount -= Tuning.Gain * Time.deltaTime / Tuning.LossDivisor;
        }
    }

    public void IncreaseFeverMeter()
    {
        if (feverBar is null)
            return;
        feverBar.fillAmount += Tuning.Gain * Time.deltaTime;
        if (feverBar.fillAmount > Tuning.StartAbove)
            StartFever();
    }

    public void StartFever()
    {
        SetFeverFlag(true);
        if (PlayerBody is not null && FeverMaterial is not null)
            PlayerBody.Material = FeverMaterial;
        if (feverBar is not null)
            feverBar.color = FeverBarColor;
        GiveFeverBricks();
        feverText?.SetActive(true);
        if (pickup is { Bricks.Count: > 0 } stack)
            brickMaterial = LookOf(stack.Bricks[0]);
        Pulse(Tuning.PulseScale);
        Trail?.SetActive(true);
        SetSparks(true);
        DressCarriedBricks(FeverMaterial);
    }

    public void StopFever()
    {
        SetSparks(false);
        SetFeverFlag(false);
        if (feverBar is not null)
            feverBar.color = NormalBarColor;
        // Read now: a skin chosen since the level started has its own shirt.
        if (PlayerBody is not null)
            PlayerBody.Material = PlayerBody.OwnMaterial;
        feverText?.SetActive(false);
        DressCarriedBricks(brickMaterial);
        Pulse(1f);
        Trail?.SetActive(false);
    }

    public void GiveFeverBricks()
    {
        if (BrickTemplate is null || pickup is null)
            return;
        for (var i = 0; i < Tuning.BrickCount; i++)
        {
            var brick = Instantiate(BrickTemplate);
            brick.SetActive(true);
            pickup.PickupBrick(brick.transform, true);
        }
    }

    void SetFeverFlag(bool on)
    {
        FeverStarted = on;
        if (placement is not null)
            placement.FeverStarted = on;
    }

    void SetSparks(bool on)
    {
        if (sparks is not null)
            sparks.emissionEnabled = on;
    }

    void Pulse(float scale)
    {
        if (transform.childCount == 0)
            return;
        var child = transform.GetChild(0);
        // A fever that ends while its pulse still runs must not be left at the big size.
        child.KillTweens();
        child.TweenScale(new Vector3(scale), Tuning.PulseSeconds);
    }

    void DressCarriedBricks(Material? look)
    {
        if (look is null || pickup is null)
            return;
        foreach (var brick in pickup.Bricks)
        {
            if (brick.GetComponent<MeshRenderer>() is { } renderer)
                renderer.sharedMaterial = look;
        }
    }

    static Material? LookOf(GameObject brick) => brick.GetComponent<MeshRenderer>()?.sharedMaterial;
}
