/*
 * Builds one fixed set of materials, each from a base colour and an emission colour, when an
 * instance is constructed. Pieces reach the set through Current, which asks the current run's
 * services for it, so they are handed the same material objects. Changing a colour on one of them
 * therefore shows on everything drawn with it.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The looks fans, pads, trampolines and jetpack pickups share, one set per run.</summary>
public sealed class LauncherMaterials
{
    /// <summary>Fan housings, gantries and the trampoline's legs.</summary>
    public Material Housing { get; } = Make("LauncherHousing", new Color(0.27f, 0.3f, 0.38f), Color.black);

    public Material Blade { get; } = Make("FanBlade", new Color(0.94f, 0.95f, 0.98f), new Color(0.12f, 0.12f, 0.14f));

    /// <summary>The faint column of air above a vertical fan.</summary>
    public Material Air { get; } = Make("FanAir", new Color(0.75f, 0.92f, 1f, 0.16f), new Color(0.2f, 0.3f, 0.35f));

    /// <summary>
    /// Black emission adds no light, which leaves the pad dark beneath the glowing arrows.
    /// </summary>
    public Material SpeedPad { get; } = Make("SpeedPad", new Color(0.16f, 0.18f, 0.26f), Color.black);

    /// <summary>
    /// Emission keeps to the arrow's own yellow, with no blue in it, so the glow does not wash the
    /// colour out.
    /// </summary>
    public Material Arrow { get; } = Make("SpeedArrow", new Color(1f, 0.86f, 0.15f), new Color(0.65f, 0.48f, 0f));

    public Material TrampolineFrame { get; } = Make("TrampolineFrame", new Color(0.16f, 0.62f, 1f), new Color(0.02f, 0.1f, 0.2f));

    public Material TrampolineMat { get; } = Make("TrampolineMat", new Color(0.13f, 0.13f, 0.18f), Color.black);

    public Material TurnPad { get; } = Make("TurnPad", new Color(0.2f, 0.76f, 0.45f), new Color(0.02f, 0.12f, 0.05f));

    public Material TurnArrow { get; } = Make("TurnArrow", Color.white, new Color(0.4f, 0.4f, 0.4f));

    /// <summary>
    /// The jetpack materials carry names starting with "Pickup", unlike their properties; search
    /// for those when looking one up by name.
    /// </summary>
    public Material JetpackTank { get; } = Make("PickupTank", new Color(0.85f, 0.87f, 0.92f), new Color(0.1f, 0.1f, 0.12f));

    public Material JetpackTrim { get; } = Make("PickupTrim", new Color(0.95f, 0.25f, 0.2f), new Color(0.2f, 0.03f, 0.02f));

    /// <summary>
    /// Emits roughly six tenths of its own colour in each channel, for example 0.55 against a green
    /// of 0.9, which gives the stand its glow.
    /// </summary>
    public Material JetpackStand { get; } = Make("PickupStand", new Color(0.35f, 0.9f, 1f), new Color(0.2f, 0.55f, 0.65f));

    /// <summary>The set of the run current on this thread.</summary>
    public static LauncherMaterials Current => Runtime.Current.Services.Get<LauncherMaterials>();

    /// <summary>
    /// Colour goes through the material's property, emission through the shader property; pass
    /// black for a material that should not glow.
    /// </summary>
    static Material Make(string name, Color color, Color emission)
    {
        var material = new Material(name) { color = color };
        material.SetColor(MaterialProperty.EmissionColor, emission);
        return material;
    }
}
