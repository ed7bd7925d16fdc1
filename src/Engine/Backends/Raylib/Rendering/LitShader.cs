using System.Numerics;
using Raylib_cs;
using Color = BrikHill.Engine.Mathematics.Color;
using Material = BrikHill.Engine.Rendering.Material;
using MaterialProperty = BrikHill.Engine.Rendering.MaterialProperty;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>The surface shader (see <see cref="LitShaderSource"/>) and its uniforms: the frame's view, light, fog and shadow once, each material's colours per batch.</summary>
internal sealed class LitShader : IDisposable
{
    const float ShadowFadeShare = 0.8f;
    // In shadow-map texels: a constant depth bias, its growth per unit of a face's slope to the light, and how far off
    // the surface, along its normal, the map is read (half of it on a face square to the light, all of it edge-on).
    const float ConstantBias = 1f;
    const float SlopeBias = 1.5f;
    const float NormalOffset = 1.5f;

    readonly Shader shader;
    readonly int albedo, emission, specular;
    readonly int toLight, lightColor, ambient, viewPosition, fogColor, fogRange;
    readonly int lightViewProjection, shadowsOn, shadowMapTexels, shadowBias, shadowNormalOffset, shadowFade;

    public LitShader()
    {
        material = InstancedMaterial.Load(LitShaderSource.Vertex, LitShaderSource.Fragment);
        shader = material.Shader;
        albedo = Location("albedo");
        emission = Location("emission");
        specular = Location("specular");
        toLight = Location("toLight");
        lightColor = Location("lightColor");
        ambient = Location("ambient");
        viewPosition = Location("viewPosition");
        fogColor = Location("fogColor");
        fogRange = Location("fogRange");
        lightViewProjection = Location("lightViewProjection");
        shadowsOn = Location("shadowsOn");
        shadowMapTexels = Location("shadowMapTexels");
        shadowBias = Location("shadowBias");
        shadowNormalOffset = Location("shadowNormalOffset");
        shadowFade = Location("shadowFade");
        RL.SetShaderValue(shader, Location("shadowMap"), ShadowMap.TextureSlot, ShaderUniformDataType.Int);
    }

    /// <summary>Draws with this shader.</summary>
    public RlMaterial material { get; }

    /// <summary>The uniforms shared by every surface of the frame; <paramref name="shadow"/> is null when nothing throws shadows.</summary>
    public void SetFrame(in ViewPoint view, in SceneLight light, in DistanceFog fog, ShadowVolume? shadow, int shadowMapSize)
    {
        Set(viewPosition, view.position);
        Set(toLight, light.toLight);
        Set(lightColor, light.color);
        Set(ambient, light.ambient);
        Set(fogColor, Rgb(fog.color));
        Set(fogRange, new Vector3(fog.start, fog.inverseLength, fog.on ? 1f : 0f));
        RL.SetShaderValue(shader, shadowsOn, shadow.HasValue ? 1f : 0f, ShaderUniformDataType.Float);
        if (shadow is not { } volume)
            return;
        var worldTexel = 2f * volume.radius / shadowMapSize;
        RL.SetShaderValueMatrix(shader, lightViewProjection, ViewMatrices.ToRaylib(volume.view * volume.projection));
        RL.SetShaderValue(shader, shadowMapTexels, (float)shadowMapSize, ShaderUniformDataType.Float);
        // Depth in the map runs from 0 to 1 over the box, so a bias in texels is measured in that unit. A face
        // sloped to the light changes depth by its slope per texel, and the filter reads a texel and a half away.
        var depthTexel = worldTexel / volume.depth;
        RL.SetShaderValue(shader, shadowBias, new Vector2(ConstantBias * depthTexel, SlopeBias * depthTexel), ShaderUniformDataType.Vec2);
        RL.SetShaderValue(shader, shadowNormalOffset, NormalOffset * worldTexel, ShaderUniformDataType.Float);
        var fadeStart = ShadowFadeShare * ShadowVolume.Distance;
        RL.SetShaderValue(shader, shadowFade, new Vector2(fadeStart, 1f / (ShadowVolume.Distance - fadeStart)), ShaderUniformDataType.Vec2);
    }

    /// <summary>The colours of the material about to be drawn.</summary>
    public void SetSurface(Material surface)
    {
        var c = surface.color;
        RL.SetShaderValue(shader, albedo, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
        Set(emission, Rgb(surface.GetColor(MaterialProperty.EmissionColor)));
        Set(specular, Rgb(surface.GetColor(MaterialProperty.SpecColor)));
    }

    public void Dispose() => InstancedMaterial.Unload(material);

    /// <summary>
    /// A name the compiled shader does not use gives -1, and setting a uniform there has no effect.
    /// </summary>
    int Location(string name) => RL.GetShaderLocation(shader, name);

    void Set(int location, Vector3 value) => RL.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
