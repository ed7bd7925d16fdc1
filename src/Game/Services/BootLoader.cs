using System.Collections;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services.Config;
using BrikHill.Kit;

namespace BrikHill.Game.Services;

/// <summary>
/// The boot loader: holds the main scene back until the kit has initialised (3 s of frame time at
/// most), then puts the kit's configuration records in their slots, so everything in the main
/// scene starts with the configuration it will keep for the run.
/// </summary>
public sealed class BootLoader : Component
{
    public const string TestString = "ThisIsJustATest";

    const float MaxKitWaitSeconds = 3f;
    const int MainSceneBuildIndex = 1;
    const string DebugStringKey = "DebugString";

    public static GeneralConfig GeneralConfig => Slots.GeneralConfig;

    public static EndRVBonusBrickConfig EndRVBonusBrickConfig => Slots.EndRVBonusBrickConfig;

    public static EnvironmentsConfig Environments => Slots.Environments;

    public static PlayerTrailConfig PlayerTrailConfig => Slots.PlayerTrailConfig;

    public static RainbowStepsConfig RainbowStepsConfig => Slots.RainbowStepsConfig;

    public static EndGameShopConfig EndGameShopConfig => Slots.EndGameShopConfig;

    public static FrequencyConfig FrequencyConfig => Slots.FrequencyConfig;

    static ConfigSlots Slots => Runtime.Current.Services.Get<ConfigSlots>();

    public bool KitInitialised { get; private set; }

    /// <summary>A test hook kept in the kit's store.</summary>
    public static string? DebugString
    {
        get => PublisherKit.Instance.Store.GetString(DebugStringKey);
        set
        {
            if (value is null)
                PublisherKit.Instance.Store.DeleteKey(DebugStringKey);
            else
                PublisherKit.Instance.Store.SetString(DebugStringKey, value);
        }
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        PublisherKit.Instance.InitialisationFinished.Add(OnKitInitialised);
    }

    protected override void Start() => StartCoroutine(Boot());

    protected override void OnDestroy() => PublisherKit.Instance.InitialisationFinished.Remove(OnKitInitialised);

    public void OnKitInitialised(KitInitResult result) => KitInitialised = true;

    /// <summary>Replaces the seven slots with the kit's records, in slot order, once the kit has named any record class the game does not read.</summary>
    public static void FillConfigSlots()
    {
        var kit = PublisherKit.Instance;
        kit.CheckRemoteConfigClasses(RemoteRecordTypes.ClassNames);
        var slots = Slots;
        slots.GeneralConfig = kit.GetRemoteConfig<GeneralConfig>();
        slots.EndRVBonusBrickConfig = kit.GetRemoteConfig<EndRVBonusBrickConfig>();
        slots.Environments = kit.GetRemoteConfig<EnvironmentsConfig>();
        slots.PlayerTrailConfig = kit.GetRemoteConfig<PlayerTrailConfig>();
        slots.RainbowStepsConfig = kit.GetRemoteConfig<RainbowStepsConfig>();
        slots.EndGameShopConfig = kit.GetRemoteConfig<EndGameShopConfig>();
        slots.FrequencyConfig = kit.GetRemoteConfig<FrequencyConfig>();
    }

    public static void SetDebugStringToTest() => DebugString = TestString;

    public static void SetupFakeTests()
    {
        _ = string.Equals(DebugString, TestString, StringComparison.Ordinal);
    }

    IEnumerator Boot()
    {
        yield return null;
        var load = SceneManager.LoadSceneAsync(MainSceneBuildIndex, LoadSceneMode.Additive);
        if (load is not null)
            load.allowSceneActivation = false;
        var waited = 0f;
        // A kit that finished before we subscribed still counts.
        while (!KitInitialised && !PublisherKit.Instance.IsInitialised && waited < MaxKitWaitSeconds)
        {
            yield return null;
            waited += Time.deltaTime;
        }
        KitInitialised = true;
        if (load is not null)
            load.allowSceneActivation = true;
        PublisherKit.Instance.InitialisationFinished.Remove(OnKitInitialised);
        FillConfigSlots();
        while (load is not null && !load.isDone)
            yield return null;
    }
}
