using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The one material of the art kit: soft wrap lighting from a sun plus a sky/ground ambient, a
/// faint rim, optional emission and procedural surface patterns in object space.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    // Every mesh is drawn instanced: the model matrix, colour, emission and object scale come per
    // instance, so one call draws every object that shares a mesh and a pattern.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceScaleEmission;
        uniform mat4 mvp;
        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec3 fragLocal;
        out vec3 fragLocalNormal;
        out vec4 fragColor;
        out float fragEmission;
        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            fragWorld = world.xyz;
            // Inverse transpose of rotation times scale, without inverse(): divide by each axis's squared length.
            mat3 m = mat3(instanceModel);
            vec3 axisSq = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            fragNormal = normalize(m * (vertexNormal / max(axisSq, vec3(1e-12))));
            fragLocal = vertexPosition * instanceScaleEmission.xyz;
            fragLocalNormal = vertexNormal;
            fragColor = instanceColor;
            fragEmission = instanceScaleEmission.w;
            gl_Position = mvp * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec3 fragLocal;
        in vec3 fragLocalNormal;
        in vec4 fragColor;
        in float fragEmission;
        uniform int pattern;
        uniform vec4 patternColor;
        uniform float patternScale;
        uniform vec2 patternOffset;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 eyePos;
        uniform vec3 fogColor;
        out vec4 finalColor;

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
            if (pattern == 1) {
                float s = sin(uv.x * 6.2831853);
                return clamp(0.5 + s / (2.0 * fwidth(s) + 1e-4), 0.0, 1.0);
            }
            if (pattern == 2) {
                float s = sin(uv.x * 3.14159265) * sin(uv.y * 3.14159265);
                return clamp(0.5 + s / (2.0 * fwidth(s) + 1e-4), 0.0, 1.0);
            }
            if (pattern == 3) return max(lines(uv.x, 0.03), lines(uv.y, 0.03));
            if (pattern == 4) {
                float row = floor(uv.y * 2.0);
                float u = uv.x / 3.0 + hash(vec2(row, 7.0));
                float board = floor(u);
                float grain = hash(vec2(row, board)) * 0.35;
                return max(grain, max(lines(uv.y * 2.0, 0.04), lines(u, 0.012)));
            }
            if (pattern == 5) {
                vec2 cell = floor(uv);
                float tint = hash(cell) * 0.25;
                return max(tint, max(lines(uv.x, 0.045), lines(uv.y, 0.045)));
            }
            if (pattern == 6) {
                vec2 p = uv * 2.0;
                p.x += mod(floor(p.y), 2.0) * 0.5;
                float d = length(fract(p) - 0.5);
                float aa = fwidth(d);
                return 1.0 - smoothstep(0.2 - aa, 0.2 + aa, d);
            }
            return 0.0;
        }

        void main()
        {
            vec3 albedo = fragColor.rgb;
            if (pattern != 0) {
                vec3 an = abs(fragLocalNormal);
                vec2 uv = an.y >= max(an.x, an.z) ? fragLocal.xz : (an.x > an.z ? fragLocal.zy : fragLocal.xy);
                uv = uv * patternScale + patternOffset;
                albedo = mix(albedo, patternColor.rgb, patternColor.a * patternMask(uv));
            }
            vec3 n = normalize(fragNormal);
            vec3 l = normalize(-lightDir);
            vec3 v = normalize(eyePos - fragWorld);
            float wrap = max(0.0, (dot(n, l) + 0.5) / 1.5);
            vec3 sky = ambient * mix(0.8, 1.1, 0.5 + 0.5 * n.y);
            float facing = 1.0 - max(dot(n, v), 0.0);
            float rim = facing * facing * facing * 0.22;
            vec3 h = normalize(l + v);
            // x^24 by squaring: the same curve as pow(), far cheaper in a software rasteriser.
            float s2 = max(dot(n, h), 0.0);
            float s8 = s2 * s2; s8 *= s8; s8 *= s8;
            float s24 = s8 * s8 * s8;
            float specular = s24 * 0.10 * step(0.0, dot(n, l));
            vec3 lit = albedo * (sky + lightColor * wrap) + (specular + rim * 0.6) * lightColor;
            vec3 color = mix(lit, albedo, clamp(fragEmission, 0.0, 1.0));
            float fog = clamp((length(eyePos - fragWorld) - 40.0) / 120.0, 0.0, 0.6);
            finalColor = vec4(mix(color, fogColor, fog), fragColor.a);
        }
        """;

    private readonly int _mvp, _pattern, _patternColor, _patternScale, _patternOffset;
    private readonly int _lightDir, _lightColor, _ambient, _eyePos, _fogColor;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _mvp = Raylib.GetShaderLocation(Shader, "mvp");
        _pattern = Raylib.GetShaderLocation(Shader, "pattern");
        _patternColor = Raylib.GetShaderLocation(Shader, "patternColor");
        _patternScale = Raylib.GetShaderLocation(Shader, "patternScale");
        _patternOffset = Raylib.GetShaderLocation(Shader, "patternOffset");
        _lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambient");
        _eyePos = Raylib.GetShaderLocation(Shader, "eyePos");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    public bool IsValid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    public void SetScene(Vector3 lightDir, Vector3 lightColor, Vector3 ambient, Vector3 eye, Vector3 fog)
    {
        SetVec3(_lightDir, lightDir);
        SetVec3(_lightColor, lightColor);
        SetVec3(_ambient, ambient);
        SetVec3(_eyePos, eye);
        SetVec3(_fogColor, fog);
    }

    /// <summary>Makes the shader current for the instanced draws that follow, with the camera's matrices.</summary>
    public void Enable()
    {
        Rlgl.EnableShader(Shader.Id);
        SetViewProjection();
    }

    /// <summary>The camera's view and projection as raylib has them now, in one matrix.</summary>
    private void SetViewProjection() =>
        Raylib.SetShaderValueMatrix(Shader, _mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));

    public void SetPattern(int pattern, Vector4 color, float scale, Vector2 offset)
    {
        Raylib.SetShaderValue(Shader, _pattern, &pattern, ShaderUniformDataType.Int);
        if (pattern == 0) return;
        Raylib.SetShaderValue(Shader, _patternColor, &color, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, _patternScale, &scale, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _patternOffset, &offset, ShaderUniformDataType.Vec2);
    }

    private void SetVec3(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, &v, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
