/*
 * Places each instance by its own matrix and paints it in one uniform colour, with no light or
 * fog. InstanceBuffer hides the receives-shadows flag in model[0][3], so the vertex stage zeroes
 * it first; left at 1, it would add the vertex's x to w and distort the shape.
 */
namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>GLSL of the one-colour instanced shader, for the shadow map's depth and for outlines.</summary>
internal static class FlatShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        // One place in every shader, past Raylib's mesh attributes: a draw leaves the mesh's vertex array pointing there.
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;

        void main()
        {
            mat4 model = instanceTransform;
            model[0][3] = 0.0;
            gl_Position = mvp * (model * vec4(vertexPosition, 1.0));
        }
        """;

    public const string Fragment = """
        #version 330
        uniform vec4 color;
        out vec4 finalColor;

        void main()
        {
            finalColor = color;
        }
        """;
}
