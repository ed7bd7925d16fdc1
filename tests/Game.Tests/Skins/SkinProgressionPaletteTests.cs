/*
 * Checks who gets painted when a level's palette is applied: the default skin, the worn skin, the
 * loose brick and the stair bricks. Each test opens a SkinScene with Painter as extra content,
 * reloads the level and compares material colours. One runs in the SkinProgression cohort and the
 * other with no cohort.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Skins;

public sealed class SkinProgressionPaletteTests
{
    /// <summary>The level's painter, handed the player's body as a level scene hands it over.</summary>
    static void Painter()
    {
        var painter = new GameObject("PalettePainter").AddComponent<PalettePainter>();
        // Relies on the player already being in the scene, which holds because RunnerScene builds
        // the extra content last.
        LevelMaterials.Current.Player = EngineObject.FindObjectOfType<MainCharacter>()!.GetComponentInChildren<CharacterBody>(true)!.OwnMaterial;
        LevelMaterials.Current.HandTo(painter);
    }

    [Fact]
    public void In_skin_progression_the_palette_paints_only_the_default_skin_yellow_and_the_worn_skins_bricks_keep_their_colour()
    {
        using var s = new SkinScene("SkinProgression", content: Painter);
        // Only changes the saved progress; the reload below is what brings skin 3 onto the runner.
        s.Wear(3);
        // Read before the reload, to show afterwards that the level's own brick material was left
        // alone.
        var levelBrickColour = LevelMaterials.Current.Brick.color;

        s.ReloadLevel();

        Assert.Equal(PalettePainter.SkinProgressionPlayerColor, s.Model(0).Body.OwnMaterial.color);
        Assert.Equal(s.Model(3).Look.BodyColor, s.Model(3).Body.OwnMaterial.color);
        Assert.Equal(s.Model(3).Look.BodyColor, s.Skins.WornBody!.Material.color);
        Assert.Equal(SkinCatalogueColour(3), s.LooseBrickMaterial.color);
        Assert.Equal(levelBrickColour, LevelMaterials.Current.Brick.color);
    }

    [Fact]
    public void Outside_it_the_default_skin_and_the_level_bricks_take_the_palette()
    {
        using var s = new SkinScene(content: Painter);

        s.ReloadLevel();

        // The palettes repeat by remainder: level 7 with 5 palettes would use number 2.
        var palette = s.Manager.UsedPalettes[s.Manager.CurrentLevel % s.Manager.UsedPalettes.Count];
        Assert.Equal(palette.PlayerColor, s.Skins.WornBody!.Material.color);
        Assert.Equal(palette.BrickColor, s.LooseBrickMaterial.color);
        Assert.Equal(palette.BrickColor, s.StairMaterial.color);
    }

    /// <summary>
    /// Throws for a skin that names no brick colour, so the skin asked for must have one.
    /// </summary>
    static Engine.Mathematics.Color SkinCatalogueColour(int skin) => Game.Skins.SkinInfo.Current.CharacterSkins[skin].bricks.colour!.Value;
}
