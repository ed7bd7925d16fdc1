using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// The level scene's painter: recolours the materials every brick, runner, obstacle, path piece,
/// decorative cube and flag shares, and the camera's background. The materials are shared and never
/// restored, so a palette stays until the next one is applied.
/// </summary>
public sealed class PalettePainter : Component
{
    /// <summary>The player's look in the skin progression cohort, whatever the palette says.</summary>
    public static readonly Color SkinProgressionPlayerColor = new(1f, 0.91764706f, 0.20784314f, 1f);

    public static readonly Color SkinProgressionPlayerEmission = new(0.5019608f, 0.2784314f, 0.03529412f, 1f);

    public Material? BrickMaterial;
    public Material? PlayerMaterial;
    public Material? ObstacleMaterial;
    public Material? PathMaterial;
    public Material? EnvCubeMaterial;
    public Material? FlagMaterial;
    public Material? RaisedFlagMaterial;
    public Material? OpponentMaterial;
    public ColorPalette? Palette;
    public Camera? TargetCamera;

    protected override void Awake() => TargetCamera = Camera.main;

    protected override void OnEnable() => TargetCamera = Camera.main;

    protected override void Start()
    {
        if (Palette is not null)
            AssignColors();
    }

    /// <summary>Applies <see cref="Palette"/>; materials the level did not hand over are left out.</summary>
    public void AssignColors()
    {
        if (Palette is not { } p)
            return;
        if (Cohort.Is(Cohorts.SkinProgression))
        {
            // Skins bring their own brick look in this cohort, so the bricks are left alone.
            Paint(PlayerMaterial, SkinProgressionPlayerColor, SkinProgressionPlayerEmission);
        }
        else
        {
            Paint(BrickMaterial, p.BrickColor, p.BrickEmission);
            Paint(PlayerMaterial, p.PlayerColor, p.PlayerEmission);
        }
        Paint(ObstacleMaterial, p.ObstacleColor, p.ObstacleEmission);
        Paint(PathMaterial, p.PathColor, p.PathEmission);
        Paint(EnvCubeMaterial, p.EnvCubesColor, p.EnvCubesColorEmission);
        Paint(FlagMaterial, p.PathColor, p.PathEmission);
        Paint(RaisedFlagMaterial, p.PlayerColor, p.PlayerEmission);
        Paint(OpponentMaterial, p.AiColor, p.AiEmission);
        // A camera made after this component was is found now rather than left unpainted.
        if (!TargetCamera.IsAlive())
            TargetCamera = Camera.main;
        if (TargetCamera.IsAlive())
            TargetCamera.backgroundColor = p.BackgroundColor;
        // The course fades into the sky rather than ending at a hard edge.
        RenderSettings.fogColor = p.BackgroundColor;
    }

    static void Paint(Material? material, Color color, Color emission)
    {
        if (material is null)
            return;
        material.SetColor(MaterialProperty.Color, color);
        material.SetColor(MaterialProperty.EmissionColor, emission);
    }
}
