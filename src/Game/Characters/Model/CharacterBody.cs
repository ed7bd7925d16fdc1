using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>The shirt-coloured parts of a model, recoloured together when the runner is hit or in fever.</summary>
public sealed class CharacterBody : Component
{
    MeshRenderer[] renderers = [];
    Material current = null!;

    /// <summary>The body material built from the look; set <see cref="Material"/> back to it to undo a swap.</summary>
    public Material OwnMaterial { get; private set; } = null!;

    /// <summary>The material every body part is drawn with; setting it shares the one given, so the parts still batch.</summary>
    public Material Material
    {
        get => current;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            current = value;
            foreach (var renderer in renderers)
                renderer.sharedMaterial = value;
        }
    }

    /// <summary>Takes over the parts and the own look of <paramref name="model"/>'s body: a wearer's body follows the model it shows.</summary>
    public void DressLike(CharacterBody model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Dress(model.OwnMaterial, model.renderers);
    }

    internal void Dress(Material own, MeshRenderer[] bodyRenderers)
    {
        OwnMaterial = own;
        renderers = bodyRenderers;
        Material = own;
    }
}
