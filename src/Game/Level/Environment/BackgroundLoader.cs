using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// Shows the scenery of the zone the level being played falls in, and tells the level's zone bar
/// where the player stands. It lives for the whole run, so scenery that does not change between
/// levels is kept rather than rebuilt. Belongs in the main scene: it learns of levels only from the
/// scene changes that follow its start, each level scene holding its <see cref="LevelRunHolder"/>.
/// </summary>
public sealed class BackgroundLoader : Component
{
    const int DefaultChangeRate = 4;

    public GameObject? CurrentlyLoadedEnvironment;
    public List<EnvironmentGroup> Environments = [];
    int lastLoadedIndex = -1;

    protected override void Start()
    {
        if (!BootLoader.Environments.UseNewEnvironmnets)
        {
            Destroy(gameObject);
            return;
        }
        SceneManager.activeSceneChanged.Add(OnActiveSceneChanged);
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => SceneManager.activeSceneChanged.Remove(OnActiveSceneChanged);

    void OnActiveSceneChanged(Scene previous, Scene current)
    {
        if (Environments.Count == 0 || LevelRunHolder.In(current) is not { } run)
            return;
        var zone = EnvironmentZone.Of(run.Number.Index, ChangeRate(), Environments.Count);
        if (zone.Index != lastLoadedIndex)
            Show(zone.Index);
        CurrentlyLoadedEnvironment?.GetComponent<SceneryLayout>()?.FollowLevel();
        ZoneProgression.Instance?.Fill(zone.Fill, zone.ProgressionText, Environments[zone.Index].Icon, Environments[zone.Next].Icon);
    }

    void Show(int index)
    {
        lastLoadedIndex = index;
        Destroy(CurrentlyLoadedEnvironment);
        CurrentlyLoadedEnvironment = null;
        if (Environments[index].Template is not { } template)
            return;
        var scenery = Instantiate(template);
        scenery.transform.SetParent(transform, worldPositionStays: true);
        CurrentlyLoadedEnvironment = scenery;
    }

    // A remote value of no levels per zone would divide by zero.
    static int ChangeRate()
    {
        var rate = BootLoader.Environments.EnvironmentsChangeRate;
        if (rate >= 1)
            return rate;
        Log.Error($"Environments configuration: EnvironmentsChangeRate {rate} is not a number of levels; {DefaultChangeRate} is used.");
        return DefaultChangeRate;
    }
}
