using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Launchers;

/// <summary>A fan's parts: an open rim, a rotor of blades turning about the rim's axis, and the streaks of air it blows.</summary>
public static class FanLook
{
    public const int BladeCount = 4;
    public const int RimSegments = 14;
    public const float RimDepth = 0.22f;
    public const float AirSpeed = 9f;
    public const float AirSize = 0.13f;
    public static readonly Color AirColour = new(0.55f, 0.8f, 1f, 0.85f);

    /// <summary>
    /// The rim and its rotor under <paramref name="mount"/>, whose own up is the fan's axis, with a
    /// closed back when <paramref name="closedBack"/>; the rotor comes back to be spun. An open
    /// back shows the blades from behind, where the chasing camera sees a forward-blowing fan from.
    /// </summary>
    public static Transform Build(Transform mount, float radius, bool closedBack)
    {
        var materials = LauncherMaterials.Current;
        var segment = 2f * MathF.PI * radius / RimSegments * 1.1f;
        for (var i = 0; i < RimSegments; i++)
        {
            var turn = Rotations.Euler(0f, i * 360f / RimSegments, 0f);
            LauncherParts.Part($"Rim{i}", mount, Mesh.cube, materials.Housing, Vector3.Transform(new Vector3(0f, 0f, radius), turn),
                new Vector3(segment, RimDepth, 0.12f), turn);
        }
        if (closedBack)
            LauncherParts.Part("Back", mount, Mesh.cylinder, materials.Housing, new Vector3(0f, 0.03f - RimDepth / 2f, 0f), new Vector3(2f * radius, 0.02f, 2f * radius));
        var rotor = LauncherParts.Holder("Rotor", mount, Vector3.Zero);
        LauncherParts.Part("Hub", rotor, Mesh.cylinder, materials.Housing, Vector3.Zero, new Vector3(0.3f * radius, 0.08f, 0.3f * radius));
        for (var i = 0; i < BladeCount; i++)
        {
            var turn = Rotations.Euler(0f, i * 360f / BladeCount, 0f);
            // Each blade leans a little about its own length, as a propeller's does.
            var blade = turn * Rotations.Euler(0f, 0f, 18f);
            var centre = Vector3.Transform(new Vector3(0.5f * radius, 0f, 0f), turn);
            LauncherParts.Part($"Blade{i}", rotor, Mesh.cube, materials.Blade, centre, new Vector3(0.8f * radius, 0.03f, 0.3f * radius), blade);
        }
        return rotor;
    }

    /// <summary>Streaks of air from <paramref name="holder"/> along its forward, reaching <paramref name="reach"/> units, spread over <paramref name="spread"/>.</summary>
    public static ParticleSystem Air(Transform holder, float reach, float spread)
    {
        var air = holder.gameObject.AddComponent<ParticleSystem>();
        air.startSpeed = AirSpeed;
        air.startLifetime = reach / AirSpeed;
        air.startSize = AirSize;
        air.startColor = AirColour;
        air.coneAngle = 4f;
        air.radius = spread;
        air.emissionRate = 20f * (1f + spread * spread);
        return air;
    }
}
