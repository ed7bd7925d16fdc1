using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Skins;

/// <summary>
/// The player's runner dressed for every skin of the catalogue: one model per skin, each with its
/// stack anchor, the stair bricks and track material of each skin, and the controller that shows one.
/// </summary>
public static class SkinWardrobe
{
    /// <summary>One unposed model per skin under <paramref name="runner"/>; model 0 shows, the others wait hidden.</summary>
    public static List<CharacterRig> BuildModels(SkinInfo catalogue, Transform runner, float heightScale)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var rigs = new List<CharacterRig>(catalogue.Count);
        foreach (var skin in catalogue.CharacterSkins)
        {
            var look = skin.look with { HeightScale = skin.look.HeightScale * heightScale };
            var rig = CharacterModelBuilder.BuildUnposed(look, runner);
            rig.gameObject.name = $"Model {skin.name}";
            rig.gameObject.SetActive(skin.number == 0);
            rigs.Add(rig);
        }
        return rigs;
    }

    /// <summary>
    /// A stack anchor on each model's back: where the runner's stack hangs (<paramref name="anchor"/>, in its space, on a
    /// figure of the standard height), grown or shrunk with the skin's height, so a short figure's stack does not start above
    /// its shoulders, then moved by the skin's own shift.
    /// </summary>
    public static List<Transform> BuildAnchors(SkinInfo catalogue, IReadOnlyList<CharacterRig> rigs, Vector3 anchor)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        ArgumentNullException.ThrowIfNull(rigs);
        var anchors = new List<Transform>(rigs.Count);
        for (var k = 0; k < rigs.Count; k++)
        {
            var skin = catalogue.CharacterSkins[k];
            anchors.Add(RunnerFactory.StackAnchor(rigs[k], anchor * skin.look.HeightScale + skin.stackAnchor));
        }
        return anchors;
    }

    /// <summary>
    /// Adds the controller, last of the runner's components so that it wakes after the stair builder
    /// has made its ring, with the runner's own body and pose that follow the model shown.
    /// </summary>
    public static CharacterSkinController Dress(GameObject runner, SkinInfo catalogue, IReadOnlyList<CharacterRig> rigs, IReadOnlyList<Transform> anchors,
        Vector3 stairBrickSize, Material levelBrick)
    {
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(catalogue);
        var materials = SkinMaterials.Current;
        var body = runner.AddComponent<CharacterBody>();
        body.DressLike(rigs[0].Body);
        var pose = runner.AddComponent<ProceduralPose>();
        pose.Attach(rigs[0]);
        var controller = runner.AddComponent<CharacterSkinController>();
        controller.WornBody = body;
        controller.Pose = pose;
        foreach (var skin in catalogue.CharacterSkins)
        {
            controller.SkinModels.Add(rigs[skin.number].gameObject);
            controller.BrickParents.Add(anchors[skin.number]);
            controller.BrickTemplates.Add(SkinBrickTemplates.Build(skin, stairBrickSize, materials, levelBrick));
            controller.Materials.Add(materials.Brick(skin, levelBrick));
        }
        return controller;
    }
}
