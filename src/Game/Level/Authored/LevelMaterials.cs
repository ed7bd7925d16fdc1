using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Level.Authored;

/// <summary>
/// The materials every level object shares, one set per run: a palette recolours them all at once,
/// and the change lasts until the next palette. Brick rows name theirs by colour key.
/// </summary>
public sealed class LevelMaterials
{
    public const string BrickKey = "brick";
    public const string PathKey = "path";
    public const string ObstacleKey = "obstacle";
    public const string EnvKey = "env";

    /// <summary>The colour keys brick rows may name, in the order files list them.</summary>
    public static readonly IReadOnlyList<string> ColourKeys = [BrickKey, EnvKey, ObstacleKey, PathKey];

    /// <summary>Loose bricks on the track.</summary>
    public Material Brick { get; } = Make("Brick", new Color(0.96f, 0.55f, 0.16f));

    /// <summary>The ground runners run on.</summary>
    public Material Path { get; } = Make("Path", new Color(0.82f, 0.84f, 0.88f));

    /// <summary>Walls and other obstacles.</summary>
    public Material Obstacle { get; } = Make("Obstacle", new Color(0.86f, 0.24f, 0.3f));

    /// <summary>Decorative cubes and scenery.</summary>
    public Material EnvCubes { get; } = Make("EnvCubes", new Color(0.35f, 0.55f, 0.9f));

    /// <summary>The finish line's strip; palettes leave it white.</summary>
    public Material Finish { get; } = Make("Finish", Color.white);

    /// <summary>The body of the player's runner in the level being built, which the palette recolours.</summary>
    public Material? Player { get; set; }

    /// <summary>The body of the opponent's runner in the level being built, if it has one.</summary>
    public Material? Opponent { get; set; }

    /// <summary>The set of the run current on this thread.</summary>
    public static LevelMaterials Current => Runtime.Current.Services.Get<LevelMaterials>();

    public static bool IsColourKey(string key) => ColourKeys.Contains(key, StringComparer.Ordinal);

    public Material ForKey(string key) => key switch
    {
        PathKey => Path,
        ObstacleKey => Obstacle,
        EnvKey => EnvCubes,
        _ => Brick,
    };

    /// <summary>Gives a level's painter the materials it recolours.</summary>
    public void HandTo(PalettePainter painter)
    {
        painter.BrickMaterial = Brick;
        painter.PathMaterial = Path;
        painter.ObstacleMaterial = Obstacle;
        painter.EnvCubeMaterial = EnvCubes;
        painter.PlayerMaterial = Player;
        painter.OpponentMaterial = Opponent;
    }

    static Material Make(string name, Color color) => new(name) { color = color };
}
