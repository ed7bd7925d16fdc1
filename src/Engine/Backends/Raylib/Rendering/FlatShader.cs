using System.Numerics;
using Raylib_cs;
using Color = BrikHill.Engine.Mathematics.Color;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Instances in one colour, unlit (see <see cref="FlatShaderSource"/>): depth for the shadow map, shells for outlines.</summary>
internal sealed class FlatShader : IDisposable
{
    readonly int colorLocation;

    public FlatShader()
    {
        material = InstancedMaterial.Load(FlatShaderSource.Vertex, FlatShaderSource.Fragment);
        colorLocation = RL.GetShaderLocation(material.Shader, "color");
    }

    /// <summary>Draws with this shader.</summary>
    public RlMaterial material { get; }

    public void SetColor(Color c) =>
        RL.SetShaderValue(material.Shader, colorLocation, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);

    public void Dispose() => InstancedMaterial.Unload(material);
}
