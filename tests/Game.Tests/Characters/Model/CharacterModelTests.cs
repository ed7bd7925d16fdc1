/*
 * Checks the built character's size, joints, hats and materials on a rig that RigFixture builds in
 * a headless runtime. Sizes come from the world boxes of the mesh renderers and from the positions
 * of children found by name, so renaming a child such as "Torso", "Skull" or "Hat" breaks these
 * tests. The material tests compare references, because recolouring works by giving renderers
 * another shared material.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Tests.Characters.Model;

public sealed class CharacterModelTests
{
    /// <summary>
    /// Three different coordinates, none of them zero, so a figure left at the world origin or
    /// placed with mixed-up axes fails.
    /// </summary>
    static readonly Vector3 Spot = new(3f, 2f, -4f);

    /// <summary>
    /// Without a hat the head is the highest point, which the height check needs.
    /// </summary>
    static CharacterLook Bareheaded(float heightScale = 1f) => CharacterLook.Player with { Hat = HatKind.None, HeightScale = heightScale };

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.8f)]
    public void The_figure_stands_on_its_parents_origin_about_1_3_units_tall_per_height_scale(float heightScale)
    {
        using var f = new RigFixture(Bareheaded(heightScale), Spot);

        var bounds = RigFixture.BoundsOf(f.Rig.Model);

        Assert.Equal(Spot.Y, bounds.min.Y, 0.005f);
        // The tolerance grows with the figure: at a scale of 1.5 the top is expected at 2 + 1.95 =
        // 3.95, give or take 0.03.
        Assert.Equal(Spot.Y + 1.3f * heightScale, bounds.max.Y, 0.02f * heightScale);
        Assert.Equal(Spot.X, bounds.center.X, 0.01f);
        Assert.Equal(Spot.Z, bounds.center.Z, 0.05f * heightScale);
    }

    [Fact]
    public void It_faces_plus_z_and_carries_bricks_on_its_back_at_shoulder_blade_height()
    {
        using var f = new RigFixture(CharacterLook.Opponent);
        var rig = f.Rig;
        var torso = RigFixture.BoundsOf(rig.Spine.Find("Torso")!);
        var skull = rig.Head.Find("Skull")!.position;

        // The eyes show which way the figure faces: they must lie more than 0.1 in front of the
        // middle of the skull.
        Assert.True(rig.Head.Find("LeftEye")!.position.Z > skull.Z + 0.1f);
        Assert.True(rig.Head.Find("RightEye")!.position.Z > skull.Z + 0.1f);
        // Forward is plus Z, so the smallest Z of the torso is its rear face, and the load must
        // not start inside it.
        Assert.True(rig.Back.position.Z <= torso.min.Z);
        Assert.InRange(rig.Back.position.Y, torso.center.Y, torso.max.Y);
        // Hanging from the spine makes the carried bricks follow when the body leans.
        Assert.True(rig.Back.IsChildOf(rig.Spine));
    }

    [Theory]
    [InlineData(nameof(CharacterRig.LeftShoulder))]
    [InlineData(nameof(CharacterRig.RightElbow))]
    [InlineData(nameof(CharacterRig.LeftHip))]
    [InlineData(nameof(CharacterRig.RightKnee))]
    public void A_limb_hangs_from_its_joint_and_swings_about_it(string joint)
    {
        using var f = new RigFixture();
        // Attribute arguments must be constants, so the joint arrives as a property name and is
        // looked up by reflection; nameof keeps the two in step when a property is renamed.
        var pivot = (Transform)typeof(CharacterRig).GetProperty(joint)!.GetValue(f.Rig)!;
        var before = RigFixture.BoundsOf(pivot);
        // A joint does not move when it turns about itself, so this one position serves for the
        // boxes before and after.
        var at = pivot.position;

        pivot.localRotation = Rotations.Euler(90f, 0f, 0f);
        var after = RigFixture.BoundsOf(pivot);

        // The limb's length, from the joint down to its lowest point at rest.
        var reach = at.Y - before.min.Y;
        Assert.True(before.max.Y < at.Y + 0.07f, "nothing sticks up past the joint");
        Assert.True(reach > 0.2f);
        // A quarter turn carries the far end round to the joint's height, a whole limb's length away.
        Assert.True(after.min.Y > at.Y - 0.7f * reach);
        // Takes the larger distance on either side, so the direction of the swing does not matter.
        // With a reach of 0.5 the far end must lie more than 0.4 from the joint in Z.
        Assert.True(Math.Max(MathF.Abs(after.min.Z - at.Z), MathF.Abs(after.max.Z - at.Z)) > 0.8f * reach);
    }

    [Theory]
    [InlineData(HatKind.None)]
    [InlineData(HatKind.Cap)]
    [InlineData(HatKind.Crown)]
    [InlineData(HatKind.Cone)]
    [InlineData(HatKind.Helmet)]
    [InlineData(HatKind.TopHat)]
    public void Each_hat_sits_on_the_head_and_turns_with_it(HatKind hat)
    {
        using var f = new RigFixture(CharacterLook.Player with { Hat = hat });
        // The "Hat" child is there for a bare head too, only without shapes under it.
        var worn = f.Rig.Head.Find("Hat")!;

        var hatShapes = worn.gameObject.GetComponentsInChildren<MeshRenderer>();
        var top = RigFixture.BoundsOf(f.Rig.Model).max.Y;

        if (hat == HatKind.None)
        {
            Assert.Empty(hatShapes);
            Assert.Equal(1.3f, top, 0.02f);
        }
        else
        {
            Assert.NotEmpty(hatShapes);
            // The lower bound is the top of the range allowed for a bare head, 1.3 + 0.02, so a
            // hat must add height.
            Assert.InRange(top, 1.32f, 1.7f);
        }
    }

    [Fact]
    public void Each_colour_has_one_shared_material()
    {
        // Gives two parts of the look the same colour. A builder that made one material per part
        // would then have more materials than colours.
        using var f = new RigFixture(CharacterLook.Player with { AccentColor = CharacterLook.Player.HatColor });

        var materials = f.Rig.Model.gameObject.GetComponentsInChildren<MeshRenderer>().Select(r => r.sharedMaterial!).Distinct().ToList();

        Assert.Equal(materials.Count, materials.Select(m => m.color).Distinct().Count());
        Assert.Equal(4, materials.Count);
        Assert.Equal(CharacterLook.Player.BodyColor, f.Rig.Body.OwnMaterial.color);
    }

    [Fact]
    public void Swapping_the_body_material_recolours_every_shirt_part_and_ownMaterial_restores_it()
    {
        using var f = new RigFixture();
        var body = f.Rig.Body;
        var renderers = f.Rig.Model.gameObject.GetComponentsInChildren<MeshRenderer>();
        // Collected before any swap, while the shirt parts can still be told by the material they
        // share.
        var shirt = renderers.Where(r => r.sharedMaterial == body.OwnMaterial).ToList();
        var rest = renderers.Except(shirt).ToDictionary(r => r, r => r.sharedMaterial);
        var hit = new Material("Hit") { color = Color.white };
        var fever = new Material("Fever") { color = Color.red };

        Assert.True(shirt.Count >= 3, "the torso and both sleeves");
        // The array is filled before the first swap, so its last entry is the starting material
        // and the final round checks the way back.
        foreach (var swap in new[] { hit, fever, body.OwnMaterial })
        {
            body.Material = swap;
            Assert.Same(swap, body.Material);
            Assert.All(shirt, r => Assert.Same(swap, r.sharedMaterial));
            Assert.All(rest, pair => Assert.Same(pair.Value, pair.Key.sharedMaterial));
        }
    }

    [Fact]
    public void A_copy_of_a_built_runner_poses_and_recolours_its_own_parts()
    {
        using var f = new RigFixture();
        var copy = EngineObject.Instantiate(f.Runner).GetComponentInChildren<CharacterRig>()!;
        var originalHip = f.Rig.LeftHip.localRotation;

        // Only the copy gets the trigger, though the steps run both runners. A copy still pointing
        // at the first rig's parts would move and recolour those instead.
        copy.Animator.SetTrigger(RunnerParameters.Start);
        f.Step(20);
        copy.Body.Material = new Material("Hit");

        Assert.True(copy.LeftHip.IsChildOf(copy.Model) && copy.Back.IsChildOf(copy.Spine));
        // The first runner's hip was read before the steps, so the copy has to have left that
        // resting pose by over 5 degrees.
        Assert.True(Rotations.Angle(copy.LeftHip.localRotation, originalHip) > 5f);
        Assert.Same(f.Rig.Body.OwnMaterial, f.Rig.Body.Material);
        Assert.Same(f.Rig.Body.OwnMaterial, f.Rig.Spine.Find("Torso")!.GetComponent<MeshRenderer>()!.sharedMaterial);
    }
}
