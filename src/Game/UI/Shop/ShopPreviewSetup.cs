using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Skins;

namespace BrikHill.Game.UI.Shop;

/// <summary>The preview models, one per skin in id order, turned to face the camera; hidden until the shop opens.</summary>
internal static class ShopPreviewSetup
{
    /// <summary>The stage; its one child spins and holds model k as child k.</summary>
    public static Transform Build(SkinInfo catalogue)
    {
        var stage = new GameObject("SkinPreviewStage");
        var spin = new GameObject("SkinPreviews", stage.transform);
        foreach (var skin in catalogue.CharacterSkins)
        {
            var holder = new GameObject($"Preview {skin.name}", spin.transform);
            holder.transform.localRotation = Rotations.Euler(new System.Numerics.Vector3(0f, 180f, 0f));
            CharacterModelBuilder.Build(skin.look, holder.transform);
            holder.SetActive(false);
        }
        stage.SetActive(false);
        return stage.transform;
    }
}
