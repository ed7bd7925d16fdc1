using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Chest;

namespace BrikHill.Game.Endgame.Construction;

/// <summary>
/// The chest built across levels, on a plinth beside the score steps: fifty bricks, forty in the body
/// and ten in the lid, see-through until delivered. The ending switches it and the course for the cohort.
/// </summary>
public static class ConstructionSite
{
    public const string RootName = "ConstructionSite";
    public const int Columns = 5;
    public const int Rows = 2;
    public const int BodyLayers = 4;
    public static readonly Vector3 PieceSize = new(0.9f, 0.45f, 0.9f);

    /// <summary>Where the site stands in the course's frame: to the right of its foot, clear of the widest steps.</summary>
    public static readonly Vector3 BesideCourse = new(9f, 0f, 6f);

    /// <summary>Where the runner is flown to, in front of the chest.</summary>
    static readonly Vector3 DestinationOffset = new(0f, 0f, -3.5f);
    const float PlinthHeight = 0.4f;
    const float TextLift = 3.4f;

    static readonly Color Built = new(1f, 0.62f, 0.2f);
    static readonly Color Ghost = new(0.55f, 0.8f, 1f, 0.28f);
    static readonly Color Plinth = new(0.45f, 0.47f, 0.55f);

    /// <param name="courseParts">What the construction replaces in its own cohort: the score-step course and its triggers.</param>
    public static ConstructionEnding Build(Transform group, Transform course, IEnumerable<GameObject> courseParts)
    {
        var root = new GameObject(RootName, group);
        root.transform.SetPositionAndRotation(course.TransformPoint(BesideCourse), course.rotation);
        var ending = root.AddComponent<ConstructionEnding>();
        ending.DisableWhenConstructionEnding.AddRange(courseParts);

        var scenery = new GameObject("ConstructionScenery", root.transform);
        scenery.SetActive(false);
        ending.EnableWhenConstructionEnding.Add(scenery);
        ChestModel.Box("Plinth", scenery.transform, new Vector3(0f, PlinthHeight / 2f, -1f), new Vector3(7f, PlinthHeight, 8f), Paint(Plinth));

        var chest = new GameObject("Construction", scenery.transform);
        chest.transform.localPosition = new Vector3(0f, PlinthHeight, 0f);
        var constructor = chest.AddComponent<ChestConstruction>();
        ending.ChestConstruction = constructor;
        var built = Paint(Built);
        var ghost = new Material("ConstructionGhost") { color = Ghost };
        for (var layer = 0; layer < BodyLayers; layer++)
            Layer(chest.transform, constructor, layer, built, ghost);
        var lid = new GameObject("Lid", chest.transform);
        // Hinged along the right edge of the top, so a turn of -90 about z swings it up and over.
        lid.transform.localPosition = new Vector3(Columns * PieceSize.X / 2f, BodyLayers * PieceSize.Y, 0f);
        Layer(lid.transform, constructor, 0, built, ghost, -Columns * PieceSize.X / 2f);
        constructor.OpeningPart = lid.transform;

        var text = new GameObject("Progress", chest.transform);
        text.transform.localPosition = new Vector3(0f, TextLift, 0f);
        var label = text.AddComponent<WorldText>();
        label.fontSize = 1.4f;
        label.faceCamera = true;
        label.outlineWidth = 0.08f;
        constructor.Text = label;
        constructor.OpenEffect = ChestModel.Fountain(chest.transform, BodyLayers * PieceSize.Y, Paint(new Color(1f, 0.8f, 0.15f)));

        var destination = new GameObject("Destination", root.transform);
        destination.transform.localPosition = DestinationOffset + Vector3.UnitY * PlinthHeight;
        ending.Destination = destination.transform;
        return ending;
    }

    /// <summary>One layer of pieces, row by row from the front, appended to the build order.</summary>
    static void Layer(Transform parent, ChestConstruction constructor, int layer, Material built, Material ghost, float xShift = 0f)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var centre = new Vector3(
                    xShift + (column - (Columns - 1) / 2f) * PieceSize.X,
                    (layer + 0.5f) * PieceSize.Y,
                    (row - (Rows - 1) / 2f) * PieceSize.Z);
                var piece = ChestModel.Box("Piece", parent, centre, PieceSize * 0.96f, built);
                var brick = piece.AddComponent<EndingChestBrick>();
                brick.GhostMaterial = ghost;
                constructor.Pieces.Add(brick);
            }
        }
    }

    static Material Paint(Color colour) => new("Construction") { color = colour };
}
