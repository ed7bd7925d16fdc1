/*
 * Checks the 3D side of skins: hats and accessories on the runner's rig, the set of models built
 * from the shipped catalogue, and the stair bricks that go with each skin. Nothing is shared
 * between tests; each opens its own fixture and disposes it at the end. The hat and accessory
 * tests change one part of the default look, while the other two walk through the shipped skins
 * and so also guard the catalogue's content.
 */
using System.Globalization;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Characters.Model;

namespace BrikHill.Game.Tests.Skins;

public sealed class SkinModelTests
{
    public static TheoryData<HatKind> Hats => [.. Enum.GetValues<HatKind>().Where(static h => h != HatKind.None)];

    public static TheoryData<AccessoryKind> Accessories => [.. Enum.GetValues<AccessoryKind>().Where(static a => a != AccessoryKind.None)];

    [Theory]
    [MemberData(nameof(Hats))]
    public void Every_hat_is_built_on_the_head_and_no_taller_than_the_tallest_hat(HatKind hat)
    {
        using var f = new RigFixture(CharacterLook.Player with { Hat = hat });

        // The hat is found by name under the head, so renaming or reparenting that object breaks
        // this lookup.
        Assert.NotEmpty(f.Rig.Head.Find("Hat")!.gameObject.GetComponentsInChildren<MeshRenderer>());
        // The top of the whole model, hat included, has to lie between these two heights.
        Assert.InRange(RigFixture.BoundsOf(f.Rig.Model).max.Y, 1.29f, 1.7f);
    }

    [Theory]
    [MemberData(nameof(Accessories))]
    public void Every_accessory_adds_shapes_in_its_own_colour(AccessoryKind accessory)
    {
        // The check only means something while no other part of the default look has this colour.
        var colour = new Engine.Mathematics.Color(0.1f, 0.9f, 0.3f);
        using var f = new RigFixture(CharacterLook.Player with { Accessory = accessory, AccessoryColor = colour });

        Assert.Contains(f.Runner.GetComponentsInChildren<MeshRenderer>(), r => r.sharedMaterial!.color == colour);
    }

    [Fact]
    public void Every_shipped_skin_builds_a_model_of_its_own()
    {
        using var runtime = new RuntimeFixture();
        var runner = new GameObject("Runner");
        var catalogue = SkinCatalogueReader.Load(SkinCatalogueReader.ShippedPath);

        var rigs = SkinWardrobe.BuildModels(catalogue, runner.transform, 1f);

        var prints = rigs.Select(Fingerprint).ToList();
        // Equal fingerprints would mean two skins that cannot be told apart in the game.
        Assert.Equal(prints.Count, prints.Distinct().Count());
        // A model is built for each skin, but just one may be switched on, and before anything is
        // worn that is skin 0.
        Assert.Single(rigs, static r => r.gameObject.activeSelf);
        Assert.True(rigs[0].gameObject.activeSelf);
    }

    [Fact]
    public void Each_skins_stair_brick_has_its_colour_and_style_and_the_level_colour_when_it_names_none()
    {
        using var runtime = new RuntimeFixture();
        var catalogue = SkinCatalogueReader.Load(SkinCatalogueReader.ShippedPath);
        var levelBrick = LevelMaterials.Current.Brick;

        foreach (var skin in catalogue.CharacterSkins)
        {
            var brick = SkinBrickTemplates.Build(skin, new System.Numerics.Vector3(1f), SkinMaterials.Current, levelBrick);
            var body = brick.GetComponent<MeshRenderer>()!.sharedMaterial!;
            // A skin without a colour must share the level's material itself, not a copy, so that
            // repainting that material also shows on its bricks.
            if (skin.bricks.colour is { } colour)
                Assert.Equal(colour, body.color);
            else
                Assert.Same(levelBrick, body);
            var details = brick.transform.childCount;
            // Details are child objects of the brick: two for studs, one for a stripe, none for
            // any other style.
            Assert.Equal(skin.bricks.style switch { BrickStyle.Studded => 2, BrickStyle.Striped => 1, _ => 0 }, details);
        }
    }

    /// <summary>Every shape of a model: where it sits, its size and its colour.</summary>
    static string Fingerprint(CharacterRig rig)
    {
        // Inactive renderers are included because all models but one are switched off.
        var renderers = rig.gameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        // Positions are taken relative to the root, and three decimals hide float noise: 1.0001
        // and 1.0004 both print as 1.000. The invariant culture keeps the text the same on any
        // machine.
        return string.Join(";", renderers.Select(static r => string.Create(CultureInfo.InvariantCulture,
            $"{r.gameObject.name}@{r.transform.position - r.transform.root.position:F3}x{r.transform.lossyScale:F3}:{r.sharedMaterial!.color}")));
    }
}
