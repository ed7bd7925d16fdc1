using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Characters.Setup;

/// <summary>
/// The wobble cohort's stack holder: a chain of nested links up the runner's back that the carried
/// bricks hang on three to a link, swaying as the runner moves.
/// </summary>
public static class WobbleChainBuilder
{
    public const int Links = 40;
    public const float LinkSpacing = 0.14f;
    public const float Elasticity = 1.5f;
    public const float Slackness = 0.4f;

    /// <summary>The rest tilt the stair builder turns the holder back to after a climb.</summary>
    public static readonly Vector3 RestTilt = new(-3.262f, 3.752f, 162.466f);

    /// <summary>Built hidden beside the plain stack holder <paramref name="realBox"/>; the stack shows one of the two by cohort.</summary>
    public static void Build(Transform back, GameObject realBox, BrickPickup stack, float brickSpacing)
    {
        var holder = new GameObject("WobbleBox", back);
        holder.transform.localPosition = realBox.transform.localPosition;
        holder.transform.localRotation = Rotations.Euler(RestTilt);
        // The holder's authored tilt is the one the climb turns it about; undone here, the chain stands upright at rest.
        var upright = new GameObject("Upright", holder.transform);
        upright.transform.localRotation = Quaternion.Inverse(Rotations.Euler(RestTilt));
        var root = new GameObject("Chain", upright.transform);
        var link = root.transform;
        for (var i = 0; i < Links; i++)
        {
            link = new GameObject($"{i}", link).transform;
            link.localPosition = i == 0 ? Vector3.Zero : new Vector3(0f, LinkSpacing, 0f);
        }
        var elastic = root.AddComponent<ElasticEffect>();
        elastic.Elasticity = Elasticity;
        elastic.Slackness = Slackness;
        holder.SetActive(false);
        stack.WobbleChainRoot = root;
        stack.PlainHolder = realBox;
        stack.WobbleHolder = holder;
        stack.WobbleBrickSpacing = new Vector3(brickSpacing, 0f, 0f);
    }
}
