using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Skins;

/// <summary>
/// Shows one skin on the player's runner: its model, its stack anchor, its stair brick and the
/// track's brick material. Entry k of each list belongs to skin k; exactly one model is active.
/// The level starts with the look its cohort calls for, and every skin change shows the worn skin.
/// </summary>
public sealed class CharacterSkinController : Component
{
    /// <summary>The stored preference naming a skin to try for one level; 0 for none.</summary>
    public const string TrySkinKey = "TrySkin";

    public List<GameObject> SkinModels = [];
    public List<GameObject> BrickTemplates = [];
    public List<Transform> BrickParents = [];
    public List<Material> Materials = [];

    /// <summary>The runner's body, which takes over the body of the model shown so that hits and fever colour what is seen.</summary>
    public CharacterBody? WornBody;

    /// <summary>The runner's one pose, moving the model shown.</summary>
    public ProceduralPose? Pose;

    Material? trackMaterial;

    /// <summary>The stack anchor of the skin in use.</summary>
    public Transform? BrickParent { get; private set; }

    /// <summary>The skin the runner shows.</summary>
    public int ShownSkin { get; private set; }

    protected override void OnEnable() => EventManager.StartListening(GameEventType.CharacterSkinChanged, SkinChanged);

    protected override void OnDisable() => EventManager.StopListening(GameEventType.CharacterSkinChanged, SkinChanged);

    protected override void Start()
    {
        var manager = GameManager.Instance;
        var choice = LevelStartSkin.Choose(
            hasManager: manager is not null,
            skinProgression: Cohort.Is(Cohorts.SkinProgression),
            finishWithSkin: Cohort.Is(Cohorts.LevelFinishWithSkin),
            useEndGameShop: BootLoader.EndGameShopConfig.UseEndGameShop,
            worn: Resolve(manager?.Progress.currentCharSkin ?? 0),
            tryPreference: TrySkin());
        if (!choice.wearsSkin)
        {
            ShowDefaultLook();
            return;
        }
        Apply(choice.skin);
        if (choice.recolourTrack)
            RecolourTrack(choice.skin);
        if (choice.triesSkin)
            Prefs.SetInt(TrySkinKey, 0);
    }

    /// <summary>Shows the worn skin and gives the track's bricks its material, in every cohort.</summary>
    public void SkinChanged()
    {
        if (GameManager.Instance is not { } manager)
            return;
        var skin = Resolve(manager.Progress.currentCharSkin);
        Apply(skin);
        RecolourTrack(skin);
    }

    /// <summary>The default look: the scene's model stays, with skin 0's anchor and stair brick.</summary>
    void ShowDefaultLook()
    {
        ShownSkin = 0;
        if (GetComponent<PlayerAnimationController>() is { } animation && Rig(0) is { } rig)
            animation.Animator = rig.Animator;
        BrickParent = BrickParents.Count > 0 ? BrickParents[0] : null;
        if (GetComponent<BrickPlacement>() is { } stairs && BrickTemplates.Count > 0)
            stairs.BrickTemplate = BrickTemplates[0];
    }

    void Apply(int skin)
    {
        if (Rig(skin) is not { } rig)
            return;
        for (var k = 0; k < SkinModels.Count; k++)
        {
            if (k != skin)
                SkinModels[k].SetActive(false);
        }
        SkinModels[skin].SetActive(true);
        ShownSkin = skin;
        WornBody?.DressLike(rig.Body);
        Pose?.Attach(rig);
        if (GetComponent<PlayerAnimationController>() is { } animation)
            animation.Animator = rig.Animator;
        if (GetComponent<PlayerCollisionDetector>() is { } detector)
            detector.BodyMaterial = rig.Body.OwnMaterial;
        MoveStackAndGear(rig, skin);
        if (GetComponent<BrickPlacement>() is { } stairs && skin < BrickTemplates.Count)
            stairs.ChangeBrickTemplate(BrickTemplates[skin]);
    }

    /// <summary>Carried bricks, the wobble holder, the jetpack and the crown go over to the model shown.</summary>
    void MoveStackAndGear(CharacterRig rig, int skin)
    {
        if (skin >= BrickParents.Count)
            return;
        var anchor = BrickParents[skin];
        var stack = GetComponent<BrickPickup>();
        foreach (var other in BrickParents)
        {
            if (other != anchor)
                stack?.MoveStack(other, anchor);
        }
        BrickParent = anchor;
        if (stack?.WobbleHolder is { } wobble)
        {
            wobble.transform.SetParent(rig.Back, worldPositionStays: false);
            wobble.transform.localPosition = anchor.localPosition;
        }
        var stairs = GetComponent<BrickPlacement>();
        stairs?.Jetpack?.transform.SetParent(rig.Back, worldPositionStays: false);
        stairs?.Crown?.transform.SetParent(rig.Head, worldPositionStays: false);
    }

    void RecolourTrack(int skin)
    {
        if (skin >= Materials.Count)
            return;
        trackMaterial = Materials[skin];
        TrackBrickPainter.Recolour(trackMaterial);
        // A generated course lays its bricks a few frames into the level: they get the skin's bricks once it is ready.
        if (GameplayManager.Instance is { IsLevelReady: false })
            StartCoroutine(RecolourWhenReady());
    }

    IEnumerator<object?> RecolourWhenReady()
    {
        while (GameplayManager.Instance is { IsLevelReady: false })
            yield return null;
        if (trackMaterial is not null)
            TrackBrickPainter.Recolour(trackMaterial);
    }

    CharacterRig? Rig(int skin) => skin >= 0 && skin < SkinModels.Count ? SkinModels[skin].GetComponent<CharacterRig>() : null;

    int Resolve(int skin)
    {
        if (skin >= 0 && skin < SkinModels.Count)
            return skin;
        Log.Error($"There is no skin {skin}; skin 0 is shown instead.");
        return 0;
    }

    /// <summary>The skin to try this level, or 0; a preference naming no skin is cleared.</summary>
    int TrySkin()
    {
        var skin = Prefs.GetInt(TrySkinKey, 0);
        if (skin == 0 || (skin > 0 && skin < SkinModels.Count))
            return skin;
        Log.Error($"The skin to try, {skin}, is not in the catalogue; the level starts without it.");
        Prefs.SetInt(TrySkinKey, 0);
        return 0;
    }
}
