/*
 * Wraps a RunnerScene for tests about skins, adding a loose brick, a switch for the end-game shop
 * and short cuts to the skin models and brick materials. The usual path is to construct it, call
 * Wear to change the progress, call ReloadLevel so that the level is built again with it, and then
 * read the properties. These look their objects up on each access, so materials or models kept
 * from before a reload belong to the old level.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Skins;

/// <summary>The runner scene with one loose brick far down the track, for watching what a skin does to the runner and the track.</summary>
internal sealed class SkinScene : IDisposable
{
    public const float LooseBrickZ = 60f;

    public SkinScene(string? cohort = null, bool endGameShop = false, Action? content = null)
    {
        // This callback is the level's content, so it runs again on a reload and puts down a new
        // brick each time.
        Scene = new RunnerScene(cohort, () =>
        {
            LooseBrick();
            content?.Invoke();
        }, configure: kit => kit.SetRecord(new EndGameShopConfig { UseEndGameShop = endGameShop }));
        Scene.Step(2);
    }

    public RunnerScene Scene { get; }

    public GameManager Manager => Scene.Game.Manager;

    public CharacterSkinController Skins => Scene.Player.GetComponent<CharacterSkinController>()!;

    public CharacterRig Model(int skin) => Skins.SkinModels[skin].GetComponent<CharacterRig>()!;

    /// <summary>
    /// Fails the test unless exactly one model is active, so reading it is already a check.
    /// </summary>
    public int ActiveModel => Assert.Single(Enumerable.Range(0, Skins.SkinModels.Count), k => Skins.SkinModels[k].activeSelf);

    /// <summary>
    /// Found by tag, so extra content that adds another object with this tag could be returned
    /// instead.
    /// </summary>
    public Material LooseBrickMaterial => GameObject.FindWithTag(BricksPiece.Tag)!.GetComponent<MeshRenderer>()!.sharedMaterial!;

    public Material StairMaterial => Scene.Player.BrickPlacement!.BrickPool[0].GetComponent<MeshRenderer>()!.sharedMaterial!;

    /// <summary>Gives the player <paramref name="skin"/> and makes it the worn one, as the shop does, without telling anybody.</summary>
    public void Wear(int skin)
    {
        var progress = Manager.Progress;
        // Avoids listing a skin twice when it is already owned.
        if (!progress.purchasedCharacterSkins!.Contains(skin))
            progress.purchasedCharacterSkins.Add(skin);
        progress.currentCharSkin = skin;
    }

    public void ReloadLevel()
    {
        Manager.ReloadLevel();
        // The scene only loads once the loading screen has covered the window. Without this wait,
        // the check below could be met by the old level, which is still ready.
        Scene.Runtime.StepThroughLevelChange();
        Assert.True(Scene.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } && Scene.Player is not null, 60), "The level never reloaded.");
        Scene.Step(2);
    }

    static void LooseBrick()
    {
        // Raised by half its height so that it rests on the ground, whose top is at 0.
        var brick = RunnerScene.Box("Loose", new Vector3(0f, TrackUnits.BrickSize.Y / 2f, LooseBrickZ), TrackUnits.BrickSize);
        brick.tag = BricksPiece.Tag;
        // Box adds a solid collider; as a trigger the brick reports contact without blocking the
        // runner.
        brick.GetComponent<Engine.Physics.BoxCollider>()!.isTrigger = true;
        var renderer = brick.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        renderer.sharedMaterial = LevelMaterials.Current.Brick;
    }

    public void Dispose() => Scene.Dispose();
}
