using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// Compiles a shader whose vertex stage reads <c>layout(location = 8) in mat4 instanceTransform</c>
/// and wraps it in a default material for instanced drawing. Every such shader puts the matrix at
/// the same place: DrawMeshInstanced points the mesh's own vertex array there, and a place that
/// differed between shaders would point another shader's normals at the matrices.
/// </summary>
internal static unsafe class InstancedMaterial
{
    public static RlMaterial Load(string vertex, string fragment)
    {
        var shader = RL.LoadShaderFromMemory(vertex, fragment);
        // A shader that fails to build comes back as the default one, which cannot draw instances.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A scene shader did not compile; Raylib's log above says why.");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(shader, "instanceTransform");
        var material = RL.LoadMaterialDefault();
        material.Shader = shader;
        return material;
    }

    /// <summary>Frees the material and its shader together.</summary>
    public static void Unload(RlMaterial material) => RL.UnloadMaterial(material);
}
