/*
 * Builds each particle's quad on the CPU from the view's right and up axes and sends them all in
 * one immediate-mode batch; corners are in world space, so the view's matrices must already be
 * set.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using Raylib_cs;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Live particles as squares turned to the camera, their size wide, in their colour seen through the fog.</summary>
internal static class ParticlePainter
{
    /// <summary>Returns whether any particle was drawn.</summary>
    public static bool Draw(ReadOnlySpan<ParticleSystem> systems, in ViewPoint view, in DistanceFog fog)
    {
        var right = view.right;
        var up = view.up;
        var drew = false;
        Rlgl.Begin(DrawMode.Quads);
        foreach (var system in systems)
        {
            var particles = system.particles;
            if (particles.IsEmpty)
                continue;
            // Set only past the empty check, so systems without live particles leave the result
            // false.
            drew = true;
            var local = system.simulationSpace == ParticleSimulationSpace.Local;
            // Only the centre goes through this matrix; a scaled transform spreads local particles
            // apart without enlarging them.
            var toWorld = local ? system.transform.localToWorldMatrix : Matrix4x4.Identity;
            foreach (ref readonly var particle in particles)
            {
                var centre = local ? Vector3.Transform(particle.position, toWorld) : particle.position;
                var across = right * (particle.size * 0.5f);
                var along = up * (particle.size * 0.5f);
                var color = ColorBytes.From(fog.Apply(particle.color, centre));
                // Corners run round the square's edge, upper left first, so the quad does not
                // cross itself.
                ImmediateQuads.Add(centre - across + along, centre + across + along, centre + across - along, centre - across - along, color, color);
            }
        }
        Rlgl.End();
        return drew;
    }
}
