/*
 * Checks that bricks laid by a generated course, which appear only after the runner has woken,
 * still take on the worn skin's material and not the level's own.
 */
using BrikHill.Engine.Rendering;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Level.Authored;
using LevelRun = BrikHill.Game.Tests.Level.Authored.LevelRun;

namespace BrikHill.Game.Tests.Skins;

public sealed class GeneratedLevelSkinTests
{
    [Fact]
    public void The_bricks_a_generated_course_lays_after_the_runner_woke_still_get_the_worn_skins_material()
    {
        const int worn = 4;
        using var run = new LevelRun(LevelContentLoader.Shipped, level: 7, generated: true);
        // Cohort and saved progress have to be in place before the first step, since the level
        // reads them as it starts.
        run.Kit.Cohort = "SkinProgression";
        var saved = PlayerData.GetDefaultPlayerData();
        saved.lastPlayedMapNumber = 7;
        saved.currentCharSkin = worn;
        saved.purchasedCharacterSkins = [0, worn];
        Assert.True(ProgressStore.SaveProgress(saved));

        Assert.True(run.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }), "The generated level never got ready.");
        // Two more steps give late bricks time to be painted.
        run.Runtime.Step(2);

        var bricks = run.Tagged(BricksPiece.Tag);
        var skin = SkinMaterials.Current.Brick(SkinInfo.Current.CharacterSkins[worn], LevelMaterials.Current.Brick);
        // Needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(bricks);
        Assert.All(bricks, b => Assert.Same(skin, b.GetComponent<MeshRenderer>()!.sharedMaterial));
    }
}
