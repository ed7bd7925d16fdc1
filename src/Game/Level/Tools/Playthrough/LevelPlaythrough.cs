using System.Diagnostics;
using System.Text.Json.Nodes;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Tools.Budget;
using BrikHill.Kit;
using BrikHill.Kit.Config;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>
/// The autoplay player plays one level headless, in a runtime and data folder of its own, until
/// the next level starts (won), the level is failed, or the frame budget runs out.
/// </summary>
public static class LevelPlaythrough
{
    public const int DefaultFrameBudget = 12000;

    public static PlaythroughResult Play(PlaythroughCase playthrough, IReadOnlyList<SceneDefinition> scenes, int frameBudget = DefaultFrameBudget)
    {
        var clock = Stopwatch.StartNew();
        var data = Directory.CreateTempSubdirectory("brikhill-playthrough-");
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions
            {
                BuildList = scenes,
                DataDirectory = data.FullName,
                LogSink = new RecordingLogSink(),
                Input = new AutoplayInput(),
            });
            GameLaunch.Start(host.Runtime, new LocalKit(Settings(playthrough)), playthrough.Level - 1, playthrough.Level + 1);
            var route = new List<string>();
            var place = RacePlace.None;
            var fingerprint = new RunFingerprint();
            var (outcome, frames) = Run(host, frameBudget, route, ref place, fingerprint);
            fingerprint.Mix((uint)outcome);
            return new PlaythroughResult(playthrough, outcome, frames, clock.Elapsed, route, place, fingerprint.ToString());
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static (PlaythroughOutcome, int) Run(HeadlessHost host, int frameBudget, List<string> route, ref RacePlace place, RunFingerprint fingerprint)
    {
        for (var frame = 0; frame < frameBudget; frame++)
        {
            if (host.Runtime.quitRequested)
                return (PlaythroughOutcome.Won, frame);
            using (host.Runtime.MakeCurrent())
            {
                if (GameManager.Instance?.CurrentState == GameState.Failed)
                    return (PlaythroughOutcome.Failed, frame);
                // Read once the level is laid out, before the win loads the next one.
                if (route.Count == 0 && LevelGenerator.Instance is { IsReady: true } generator)
                    route.AddRange(GeneratedRoute.Of(generator));
                // The win has just compared the runners, and the opponent is still in the scene.
                if (place == RacePlace.None && GameManager.Instance?.CurrentState == GameState.Finish && EngineObject.FindObjectOfType<OpponentCharacter>() is not null)
                    place = GameplayManager.Instance is { PlayerIsFirst: true } ? RacePlace.First : RacePlace.Second;
                MixRunners(fingerprint);
            }
            host.Step();
        }
        return (host.Runtime.quitRequested ? PlaythroughOutcome.Won : PlaythroughOutcome.TimedOut, frameBudget);
    }

    static void MixRunners(RunFingerprint fingerprint)
    {
        if (EngineObject.FindObjectOfType<MainCharacter>() is { } player)
            fingerprint.Mix(player.transform.position);
        if (EngineObject.FindObjectOfType<OpponentCharacter>() is { } opponent)
            fingerprint.Mix(opponent.transform.position);
        fingerprint.Mix(BitConverter.SingleToUInt32Bits(GameplayManager.Instance?.Score ?? 0f));
    }

    // No adverts and no wait for the kit: neither is what is being checked.
    static KitSettings Settings(PlaythroughCase playthrough) => new()
    {
        Cohort = playthrough.Cohort,
        RemoteConfig = playthrough.UseAutoGenerator
            ? RemoteConfigRecords.FromJson(new JsonObject { ["GeneralConfig"] = new JsonObject { ["UseAutoGenerator"] = true } }, "playthrough")
            : RemoteConfigRecords.Empty,
        InitDelaySeconds = 0,
        AdvertsAvailable = false,
    };
}
