/*
 * Tests which character skin a level shows and whether that skin reaches everything that depends
 * on it. A skin is chosen when a level loads, from the cohort, the shop setting, the worn skin in
 * the saved progress and an optional trial skin in the preferences; a skin-changed event applies
 * the worn skin in mid-level. Each test sets those inputs on a SkinScene, reloads or raises the
 * event, and then compares the result. Skin 0 is the default look.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Characters.Bricks;

namespace BrikHill.Game.Tests.Skins;

public sealed class CharacterSkinControllerTests
{
    const int Worn = 3;

    /// <summary>
    /// Compares each place that holds a reference to the skin: model, brick parent, animator, body
    /// material, pose, brick template and stairs. A skin applied to only some of them fails here.
    /// </summary>
    static void AssertShows(SkinScene s, int skin)
    {
        var model = s.Model(skin);
        Assert.Equal(skin, s.ActiveModel);
        Assert.Equal(skin, s.Skins.ShownSkin);
        Assert.Same(s.Skins.BrickParents[skin], s.Skins.BrickParent);
        Assert.Same(model.Animator, s.Scene.Player.GetComponent<PlayerAnimationController>()!.Animator);
        Assert.Same(model.Body.OwnMaterial, s.Scene.Player.GetComponent<PlayerCollisionDetector>()!.BodyMaterial);
        Assert.Same(model.Body.OwnMaterial, s.Skins.WornBody!.Material);
        Assert.Same(s.Skins.Pose, model.Pose);
        Assert.Same(s.Skins.BrickTemplates[skin], s.Scene.Player.BrickPlacement!.BrickTemplate);
        Assert.Same(s.Skins.BrickTemplates[skin].GetComponent<Engine.Rendering.MeshRenderer>()!.sharedMaterial!, s.StairMaterial);
    }

    [Theory]
    [InlineData("SkinProgression", false)]
    [InlineData("LevelFinishWithSkin", false)]
    [InlineData(null, true)]
    public void The_level_starts_with_the_worn_skin_and_its_bricks_where_the_cohort_or_the_shop_asks(string? cohort, bool endGameShop)
    {
        using var s = new SkinScene(cohort, endGameShop);
        // Wearing a skin does not by itself decide the level's look, so it has to come before the
        // reload that does.
        s.Wear(Worn);

        s.ReloadLevel();

        AssertShows(s, Worn);
        Assert.Same(s.Skins.Materials[Worn], s.LooseBrickMaterial);
        Assert.Equal(TrackBrickPainter.Specular, s.LooseBrickMaterial.GetColor(Engine.Rendering.MaterialProperty.SpecColor));
        // The stair bricks are pooled, and the pool must be back at its full ring size once the
        // new template is in place.
        Assert.Equal(RunnerSceneRing, s.Scene.Player.BrickPlacement!.BrickPool.Count);
    }

    static int RunnerSceneRing => Support.RunnerScene.Tuning.Stairs.RingSize;

    /// <summary>
    /// In the first row nothing asks for the worn skin 3; in the second the cohort asks, but the
    /// worn skin is already the default.
    /// </summary>
    [Theory]
    [InlineData(null, false, Worn)]
    [InlineData("LevelFinishWithSkin", false, 0)]
    public void Otherwise_the_level_starts_with_the_default_look_and_the_track_keeps_its_bricks(string? cohort, bool endGameShop, int worn)
    {
        using var s = new SkinScene(cohort, endGameShop);
        s.Wear(worn);

        s.ReloadLevel();

        Assert.Equal(0, s.ActiveModel);
        Assert.Same(s.Skins.BrickParents[0], s.Skins.BrickParent);
        Assert.Same(s.Skins.BrickTemplates[0], s.Scene.Player.BrickPlacement!.BrickTemplate);
        Assert.Same(LevelMaterials.Current.Brick, s.LooseBrickMaterial);
        // Showing the default look must not overwrite what the player is wearing.
        Assert.Equal(worn, s.Manager.Progress.currentCharSkin);
    }

    [Fact]
    public void A_skin_change_shows_the_worn_skin_in_every_cohort_and_moves_the_carried_bricks_onto_it()
    {
        using var s = new SkinScene();
        CarriedBricks.Give(s.Scene.Player, 4);
        var stack = s.Scene.Player.BrickPickup!;
        // Copied to lists before the change, because the stack and pool are altered by it.
        // Positions are local, so the bricks must keep their place relative to the new parent.
        var places = stack.Bricks.Select(static b => b.transform.localPosition).ToList();
        var oldRing = s.Scene.Player.BrickPlacement!.BrickPool.ToList();

        s.Wear(5);
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
        s.Scene.Step();

        AssertShows(s, 5);
        Assert.Same(s.Skins.Materials[5], s.LooseBrickMaterial);
        Assert.All(stack.Bricks, b => Assert.Same(s.Skins.BrickParents[5], b.transform.parent));
        Assert.Equal(places, stack.Bricks.Select(static b => b.transform.localPosition));
        // Pooled bricks of the old skin are destroyed, whereas the carried ones above are kept and
        // moved.
        Assert.All(oldRing, static b => Assert.False(b.IsAlive()));
        Assert.Equal(RunnerSceneRing, s.Scene.Player.BrickPlacement!.BrickPool.Count);
    }

    [Fact]
    public void A_skin_on_trial_shows_for_one_level_only_and_leaves_the_worn_skin_alone()
    {
        using var s = new SkinScene(endGameShop: true);
        s.Wear(2);
        Prefs.SetInt(CharacterSkinController.TrySkinKey, Worn);

        s.ReloadLevel();

        AssertShows(s, Worn);
        Assert.Same(s.Skins.Materials[Worn], s.LooseBrickMaterial);
        Assert.Equal(2, s.Manager.Progress.currentCharSkin);
        // The trial is used up by being reset to 0. The default of -1 tells a stored 0 from a key
        // that was deleted.
        Assert.Equal(0, Prefs.GetInt(CharacterSkinController.TrySkinKey, -1));

        s.ReloadLevel();

        AssertShows(s, 2);
    }

    /// <summary>
    /// One value lies above the catalogue's range and one below it. Both must leave the worn skin
    /// showing and still clear the key, or the bad trial would come up again on the next level.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-4)]
    public void A_trial_of_a_skin_the_catalogue_lacks_is_logged_and_dropped(int trial)
    {
        using var s = new SkinScene(endGameShop: true);
        s.Wear(2);
        Prefs.SetInt(CharacterSkinController.TrySkinKey, trial);

        s.ReloadLevel();

        AssertShows(s, 2);
        Assert.Contains(s.Scene.Runtime.Log.Errors, e => e.Contains(trial.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        Assert.Equal(0, Prefs.GetInt(CharacterSkinController.TrySkinKey, -1));
    }

    [Fact]
    public void A_worn_skin_the_catalogue_lacks_is_logged_and_the_default_skin_shows()
    {
        // This cohort makes the level ask for the worn skin, so the unknown number 99 is really
        // looked up before skin 0 replaces it.
        using var s = new SkinScene("SkinProgression");
        s.Wear(99);

        s.ReloadLevel();

        AssertShows(s, 0);
        Assert.Contains(s.Scene.Runtime.Log.Errors, static e => e.Contains("99", StringComparison.Ordinal));
    }
}
