namespace Rounds.Desktop.Rendering;

/// <summary>
/// GLSL of the lit material. The fragment shader is built once per surface pattern with only that
/// pattern's code in it: a software rasteriser runs every branch of a shader for every pixel, so
/// one shader holding all patterns made plain surfaces pay for all of them.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>The vertex shader of meshes for one pattern (0 = plain colour).</summary>
    public static string Vertex(int pattern) => $"#version 330\n#define PATTERN {pattern}\n{VertexBody}";

    // Every mesh is drawn instanced: the model matrix, colour, emission and object scale come per
    // instance, so one call draws every object that shares a mesh and a pattern. A software renderer
    // sets up every output of every triangle: what is the same over an instance is flat, and the
    // object-space point only goes out where a pattern needs it.
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceScaleEmission;
        uniform mat4 mvp;
        out vec3 fragWorld;
        out vec3 fragNormal;
        #if PATTERN != 0
        out vec3 fragLocal;
        out vec3 fragLocalNormal;
        #endif
        flat out vec4 fragColor;
        flat out float fragEmission;
        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            fragWorld = world.xyz;
            // Inverse transpose of rotation times scale, without inverse(): divide by each axis's squared length.
            mat3 m = mat3(instanceModel);
            vec3 axisSq = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            fragNormal = normalize(m * (vertexNormal / max(axisSq, vec3(1e-12))));
        #if PATTERN != 0
            fragLocal = vertexPosition * instanceScaleEmission.xyz;
            fragLocalNormal = vertexNormal;
        #endif
            fragColor = instanceColor;
            fragEmission = clamp(instanceScaleEmission.w, 0.0, 1.0);
            gl_Position = mvp * world;
        }
        """;

    /// <summary>The fragment shader of meshes for one pattern (0 = plain colour).</summary>
    public static string Fragment(int pattern) => $"#version 330\n#define PATTERN {pattern}\n{Shading}\n{MeshMain}";

    /// <summary>The lit material as a function of a surface point, shared by meshes and impostors.</summary>
    public const string Shading = """
        uniform vec4 patternColor;
        uniform float patternScale;
        uniform vec2 patternOffset;
        uniform vec3 toLight;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 eyePos;
        uniform vec3 fogColor;
        out vec4 finalColor;

        #if PATTERN != 0
        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }

        // 1 on a line of half width w around integer values of x, antialiased.
        float lines(float x, float w)
        {
            float d = 0.5 - abs(fract(x) - 0.5);
            float aa = fwidth(x) * 0.75;
            return 1.0 - smoothstep(w - aa, w + aa, d);
        }

        float patternMask(vec2 uv)
        {
        #if PATTERN == 1
            float s = sin(uv.x * 6.2831853);
            return clamp(0.5 + s / (2.0 * fwidth(s) + 1e-4), 0.0, 1.0);
        #elif PATTERN == 2
            float s = sin(uv.x * 3.14159265) * sin(uv.y * 3.14159265);
            return clamp(0.5 + s / (2.0 * fwidth(s) + 1e-4), 0.0, 1.0);
        #elif PATTERN == 3
            return max(lines(uv.x, 0.03), lines(uv.y, 0.03));
        #elif PATTERN == 4
            float row = floor(uv.y * 2.0);
            float u = uv.x / 3.0 + hash(vec2(row, 7.0));
            float board = floor(u);
            float grain = hash(vec2(row, board)) * 0.35;
            return max(grain, max(lines(uv.y * 2.0, 0.04), lines(u, 0.012)));
        #elif PATTERN == 5
            vec2 cell = floor(uv);
            float tint = hash(cell) * 0.25;
            return max(tint, max(lines(uv.x, 0.045), lines(uv.y, 0.045)));
        #elif PATTERN == 6
            vec2 p = uv * 2.0;
            p.x += mod(floor(p.y), 2.0) * 0.5;
            float d = length(fract(p) - 0.5);
            float aa = fwidth(d);
            return 1.0 - smoothstep(0.2 - aa, 0.2 + aa, d);
        #else
            return 0.0;
        #endif
        }
        #endif

        // local: the point in object space at the object's size; n: the unit world normal.
        vec4 shade(vec4 color, float emission, vec3 world, vec3 n, vec3 local, vec3 localNormal)
        {
            vec3 albedo = color.rgb;
        #if PATTERN != 0
            vec3 an = abs(localNormal);
            vec2 uv = an.y >= max(an.x, an.z) ? local.xz : (an.x > an.z ? local.zy : local.xy);
            uv = uv * patternScale + patternOffset;
            albedo = mix(albedo, patternColor.rgb, patternColor.a * patternMask(uv));
        #endif
            // One square root serves both the view direction and the fog distance.
            vec3 toEye = eyePos - world;
            float distSq = max(dot(toEye, toEye), 1e-8);
            float invDist = inversesqrt(distSq);
            vec3 v = toEye * invDist;
            float nl = dot(n, toLight);
            float wrap = max(0.0, nl * 0.6666667 + 0.3333333);
            vec3 sky = ambient * (0.95 + 0.15 * n.y);
            float facing = 1.0 - max(dot(n, v), 0.0);
            float rim = facing * facing * facing * 0.132;
            vec3 h = normalize(toLight + v);
            // x^24 by squaring: the same curve as pow(), far cheaper in a software rasteriser.
            float s2 = max(dot(n, h), 0.0);
            float s8 = s2 * s2; s8 *= s8; s8 *= s8;
            float specular = s8 * s8 * s8 * 0.10 * step(0.0, nl);
            vec3 lit = albedo * (sky + lightColor * wrap) + (specular + rim) * lightColor;
            vec3 shaded = mix(lit, albedo, emission);
            float fog = clamp((distSq * invDist - 40.0) * 0.0083333, 0.0, 0.6);
            return vec4(mix(shaded, fogColor, fog), color.a);
        }
        """;

    private const string MeshMain = """
        in vec3 fragWorld;
        in vec3 fragNormal;
        #if PATTERN != 0
        in vec3 fragLocal;
        in vec3 fragLocalNormal;
        #else
        const vec3 fragLocal = vec3(0.0), fragLocalNormal = vec3(0.0);
        #endif
        flat in vec4 fragColor;
        flat in float fragEmission;

        void main()
        {
            finalColor = shade(fragColor, fragEmission, fragWorld, normalize(fragNormal), fragLocal, fragLocalNormal);
        }
        """;
}
