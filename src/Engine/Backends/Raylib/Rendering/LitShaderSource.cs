/*
 * Holds the two stages of the program that LitShader compiles through InstancedMaterial.Load.
 * LitShader finds each uniform by its name in this text, so a renamed uniform must be renamed
 * there too, and the stages' out and in variables must agree in name and type. Vertex takes one
 * matrix per instance from InstanceBuffer, works out shade, fog and shadow fade, and packs them
 * into the four parts of shade, which Fragment reads by position. When no shadow volume is given,
 * SetFrame sets shadowsOn to 0 and leaves the other shadow uniforms alone; shade.w is then 1, and
 * Fragment returns before it reads the map.
 */
namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// GLSL of the lit surface shader: one directional light with half-Lambert shade, a shadow map read
/// through a smooth 3 x 3 filter with a slope-scaled bias,
/// highlights, emission and distance fog. Shade and fog are worked out per vertex, which is
/// exact on flat faces and spares the fill rate software GL runs short of; shadows and
/// highlights, which change across a face, per pixel.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The flag must be read and cleared before the matrix is used, or it would add the vertex's x
    /// to world.w. Dividing the normal by the squared axis lengths needs perpendicular axes of
    /// non-zero length: a box scaled (2, 1, 1) turns normal (1, 1, 0) into (0.5, 1, 0) before
    /// normalising. The factor 0.5 + sine runs from 0.5 to 1.5, so LitShader's 1.5 texels become
    /// 0.75 square to the light and 2.25 edge-on. Squared wrap gives 1 facing the light, 0.25
    /// edge-on and 0 facing away. As world already includes the instance matrix, mvp must take
    /// world positions.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        // One place in every shader, past Raylib's mesh attributes: a draw leaves the mesh's vertex array pointing there.
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform mat4 lightViewProjection;
        uniform float shadowNormalOffset;
        uniform vec3 toLight;
        uniform vec3 viewPosition;
        // Start, one over the length, and 1 when fog is on.
        uniform vec3 fogRange;
        // Where shadows start to fade out with distance, and one over the length of the fade.
        uniform vec2 shadowFade;
        uniform float shadowsOn;
        out vec3 worldNormal;
        // Halfway between the ways to the light and to the eye, for the highlight.
        out vec3 halfway;
        out vec3 shadowPosition;
        // Half-Lambert shade, how squarely the face meets the light, fog, and how far shadows have
        // faded (wholly where the surface takes none).
        out vec4 shade;

        void main()
        {
            mat4 model = instanceTransform;
            // The renderer packs "receives shadows" into the row an affine matrix leaves unused.
            bool receivesShadow = model[0][3] * shadowsOn > 0.5;
            model[0][3] = 0.0;
            mat3 axes = mat3(model);
            // Over their squared lengths the axes act as the inverse transpose, so stretched boxes keep true normals.
            vec3 squared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 n = normalize(axes * (vertexNormal / squared));
            vec4 world = model * vec4(vertexPosition, 1.0);
            float facing = dot(n, toLight);
            // Looking the map up a little off the surface keeps lit faces from shadowing themselves; the more
            // a face turns from the light, the further its depth runs across one texel, so the further off.
            float sine = sqrt(clamp(1.0 - facing * facing, 0.0, 1.0));
            vec4 light = lightViewProjection * vec4(world.xyz + n * shadowNormalOffset * (0.5 + sine), 1.0);
            shadowPosition = light.xyz * 0.5 + 0.5;
            float wrap = facing * 0.5 + 0.5;
            vec3 toEye = viewPosition - world.xyz;
            float distance = length(toEye);
            worldNormal = n;
            halfway = toLight + toEye / max(distance, 1e-4);
            shade = vec4(
                wrap * wrap,
                smoothstep(0.0, 0.15, facing),
                clamp((distance - fogRange.x) * fogRange.y, 0.0, 1.0) * fogRange.z,
                receivesShadow ? clamp((distance - shadowFade.x) * shadowFade.y, 0.0, 1.0) : 1.0);
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// A texel counts as lit when its stored depth is at least the biased reference; points outside
    /// the shadow box count as lit. Clamping the cosine keeps the slope's division finite. Since t
    /// lies from -0.5 up to 0.5, each weight row sums to 2, as with t.x = 0.25 giving 0.25, 1,
    /// 0.75; both rows together weigh 4, hence the factor 0.25. With sun at 0, diffuse keeps 0.4 of
    /// its shade, the highlight vanishes, and ambient and emission stay whole. Fog is mixed in last
    /// so that it covers highlights and emission too, while alpha comes straight from albedo.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 shadowPosition;
        in vec4 shade;
        in vec3 worldNormal;
        in vec3 halfway;
        uniform vec4 albedo;
        uniform vec3 emission;
        uniform vec3 specular;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec3 toLight;
        uniform sampler2D shadowMap;
        // Texels along each side of the map.
        uniform float shadowMapTexels;
        // The depth bias on a face square to the light, and how much it grows with the face's slope to it.
        uniform vec2 shadowBias;
        out vec4 finalColor;

        const float shadowDarkness = 0.6;
        // Past this slope (about 84 degrees from the light) a face is all but edge-on and the bias stops growing.
        const float maxSlope = 10.0;

        float Lit(ivec2 texel, float reference)
        {
            ivec2 inside = clamp(texel, ivec2(0), ivec2(int(shadowMapTexels) - 1));
            return step(reference, texelFetch(shadowMap, inside, 0).r);
        }

        // A 3 x 3 texel tent around the point, weighted by where the point sits in its texel: a 2 x 2 of
        // bilinear comparisons, so shadow edges run smooth instead of in texel steps.
        float Sunlit()
        {
            if (shade.w >= 1.0)
                return 1.0;
            if (any(lessThan(shadowPosition, vec3(0.0))) || any(greaterThan(shadowPosition, vec3(1.0))))
                return 1.0;
            float cosine = clamp(dot(worldNormal, toLight), 1e-3, 1.0);
            float slope = min(sqrt(1.0 - cosine * cosine) / cosine, maxSlope);
            float reference = shadowPosition.z - shadowBias.x - shadowBias.y * slope;
            vec2 q = shadowPosition.xy * shadowMapTexels - 0.5;
            vec2 nearest = floor(q + 0.5);
            vec2 t = q - nearest;
            vec3 wx = vec3(0.5 - t.x, 1.0, 0.5 + t.x);
            vec3 wy = vec3(0.5 - t.y, 1.0, 0.5 + t.y);
            ivec2 c = ivec2(nearest);
            float lit = 0.0;
            for (int y = 0; y < 3; y++)
            {
                vec3 row = vec3(Lit(c + ivec2(-1, y - 1), reference), Lit(c + ivec2(0, y - 1), reference), Lit(c + ivec2(1, y - 1), reference));
                lit += wy[y] * dot(wx, row);
            }
            return mix(lit * 0.25, 1.0, shade.w);
        }

        void main()
        {
            // Faces turned from the light are in their own shade: the map need not be read.
            float sun = shade.y > 0.0 ? Sunlit() * shade.y : 0.0;
            float diffuse = shade.x * (1.0 - shadowDarkness * (1.0 - sun));
            vec3 color = albedo.rgb * (ambient + lightColor * diffuse) + emission;
            // Faces are flat, so the normal needs no normalising; the 24th power by squaring.
            float h = max(dot(worldNormal, normalize(halfway)), 0.0);
            float h2 = h * h;
            float h8 = h2 * h2 * h2 * h2;
            color += specular * lightColor * (h8 * h8 * h8 * sun);
            finalColor = vec4(mix(color, fogColor, shade.z), albedo.a);
        }
        """;
}
