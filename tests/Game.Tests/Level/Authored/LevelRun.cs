using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Authored;

/// <summary>A headless run of the game over the level scenes of some content, started at a level with the kit ready at once.</summary>
internal sealed class LevelRun : IDisposable
{
    public LevelRun(LevelContentResult content, int level, bool generated = false)
    {
        Kit = new FakeKit();
        if (generated)
            Kit.SetRecord(new GeneralConfig { UseAutoGenerator = true });
        Kit.FinishInitialisation();
        Runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions(content)));
        GameLaunch.Start(Runtime.Runtime, Kit, level);
    }

    public FakeKit Kit { get; }

    public RuntimeFixture Runtime { get; }

    /// <summary>Runs frames until a level scene is the active one; its name.</summary>
    public string StepUntilLevelScene()
    {
        Assert.True(Runtime.StepUntil(() => SceneManager.GetActiveScene().buildIndex >= LevelRouting.FirstPremadeBuildIndex), "No level scene loaded.");
        return SceneManager.GetActiveScene().name;
    }

    public List<GameObject> Tagged(string tag) => GameObject.FindGameObjectsWithTag(tag);

    public void Dispose() => Runtime.Dispose();
}
