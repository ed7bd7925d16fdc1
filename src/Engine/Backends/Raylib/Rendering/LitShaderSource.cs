namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>GLSL of the lit surface shader: one directional light, half-Lambert shade, a shadow map, highlights, emission and distance fog.</summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        // One place in every shader, past Raylib's mesh attributes: a draw leaves the mesh's vertex array pointing there.
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform mat4 lightViewProjection;
        uniform float shadowNormalOffset;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec3 shadowPosition;
        out float receivesShadow;

        void main()
        {
            mat4 model = instanceTransform;
            // The renderer packs "receives shadows" into the row an affine matrix leaves unused.
            receivesShadow = model[0][3];
            model[0][3] = 0.0;
            mat3 axes = mat3(model);
            // Over their squared lengths the axes act as the inverse transpose, so stretched boxes keep true normals.
            vec3 squared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            worldNormal = normalize(axes * (vertexNormal / squared));
            vec4 world = model * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            // Looking the map up a little off the surface keeps lit faces from shadowing themselves.
            vec4 light = lightViewProjection * vec4(world.xyz + worldNormal * shadowNormalOffset, 1.0);
            shadowPosition = light.xyz * 0.5 + 0.5;
            gl_Position = mvp * world;
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec3 shadowPosition;
        in float receivesShadow;
        uniform vec4 albedo;
        uniform vec3 emission;
        uniform vec3 specular;
        uniform vec3 toLight;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        // Start, one over the length, and 1 when fog is on.
        uniform vec3 fogRange;
        uniform sampler2D shadowMap;
        uniform float shadowsOn;
        uniform float shadowTexel;
        uniform float shadowBias;
        // Where shadows start to fade out with distance, and one over the length of the fade.
        uniform vec2 shadowFade;
        out vec4 finalColor;

        const float shadowDarkness = 0.6;

        float Sunlit(float distance)
        {
            if (shadowsOn * receivesShadow < 0.5)
                return 1.0;
            if (any(lessThan(shadowPosition, vec3(0.0))) || any(greaterThan(shadowPosition, vec3(1.0))))
                return 1.0;
            float reference = shadowPosition.z - shadowBias;
            vec2 p = shadowPosition.xy;
            float d = 0.75 * shadowTexel;
            float lit = step(reference, texture(shadowMap, p + vec2(-d, -d)).r)
                + step(reference, texture(shadowMap, p + vec2(d, -d)).r)
                + step(reference, texture(shadowMap, p + vec2(-d, d)).r)
                + step(reference, texture(shadowMap, p + vec2(d, d)).r);
            return mix(lit * 0.25, 1.0, clamp((distance - shadowFade.x) * shadowFade.y, 0.0, 1.0));
        }

        void main()
        {
            vec3 n = normalize(worldNormal);
            vec3 toView = viewPosition - worldPosition;
            float distance = length(toView);
            float facing = dot(n, toLight);
            float sun = Sunlit(distance) * smoothstep(0.0, 0.15, facing);
            float wrap = facing * 0.5 + 0.5;
            float diffuse = wrap * wrap * (1.0 - shadowDarkness * (1.0 - sun));
            vec3 halfway = normalize(toLight + toView / max(distance, 0.0001));
            float shine = pow(max(dot(n, halfway), 0.0), 24.0) * sun;
            vec3 color = albedo.rgb * (ambient + lightColor * diffuse) + specular * lightColor * shine + emission;
            float fog = clamp((distance - fogRange.x) * fogRange.y, 0.0, 1.0) * fogRange.z;
            finalColor = vec4(mix(color, fogColor, fog), albedo.a);
        }
        """;
}
