using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The one material of the art kit: soft wrap lighting from a sun plus a sky/ground ambient, a
/// faint rim, optional emission and procedural surface patterns in object space. One GPU program
/// per pattern and kind of draw (meshes, sphere and capsule impostors), each built the first time a
/// surface needs it; the scene's light and camera reach a program when it is next used, so
/// switching between them costs no more than the switch.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private static readonly int Patterns = Enum.GetValues<SurfacePattern>().Length;
    private readonly Program?[] _programs = new Program?[Impostors.Kinds * Patterns];
    private Vector3 _toLight, _lightColor, _ambient, _eye, _fog;
    private Matrix4x4 _viewProjection, _inverseViewProjection;
    private int _version;

    public LitShader() => IsValid = ProgramFor(0, ImpostorKind.None).IsValid;

    /// <summary>False when the plain program failed to build (raylib then falls back to its default shader).</summary>
    public bool IsValid { get; }

    public void SetScene(Vector3 lightDir, Vector3 lightColor, Vector3 ambient, Vector3 eye, Vector3 fog)
    {
        // The shader wants the way to the sun, normalised once here rather than per pixel.
        var toLight = -lightDir;
        _toLight = toLight.LengthSquared() > 1e-12f ? Vector3.Normalize(toLight) : Vector3.UnitY;
        (_lightColor, _ambient, _eye, _fog) = (lightColor, ambient, eye, fog);
        _version++;
    }

    /// <summary>Takes the camera's view and projection as raylib has them now for the instanced draws that follow.</summary>
    public void TakeCamera()
    {
        _viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _inverseViewProjection = Raymath.MatrixInvert(_viewProjection);
        _version++;
    }

    /// <summary>Makes the program of <paramref name="pattern"/> current, for meshes or impostors, with the pattern's look.</summary>
    public void Use(int pattern, ImpostorKind impostor, Vector4 color, float scale, Vector2 offset)
    {
        var program = ProgramFor(pattern, impostor);
        Rlgl.EnableShader(program.Shader.Id);
        if (program.Version != _version)
        {
            program.Version = _version;
            Raylib.SetShaderValueMatrix(program.Shader, program.Mvp, _viewProjection);
            if (impostor != ImpostorKind.None) Raylib.SetShaderValueMatrix(program.Shader, program.InverseViewProjection, _inverseViewProjection);
            program.SetVec3(program.ToLight, _toLight);
            program.SetVec3(program.LightColor, _lightColor);
            program.SetVec3(program.Ambient, _ambient);
            program.SetVec3(program.EyePos, _eye);
            program.SetVec3(program.FogColor, _fog);
        }
        if (pattern <= 0 || pattern >= Patterns) return;
        Raylib.SetShaderValue(program.Shader, program.PatternColor, &color, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(program.Shader, program.PatternScale, &scale, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(program.Shader, program.PatternOffset, &offset, ShaderUniformDataType.Vec2);
    }

    private Program ProgramFor(int pattern, ImpostorKind impostor)
    {
        if ((uint)pattern >= (uint)Patterns) pattern = 0;
        return _programs[(int)impostor * Patterns + pattern] ??= impostor == ImpostorKind.None
            ? new Program(LitShaderSource.Vertex(pattern), LitShaderSource.Fragment(pattern))
            : new Program(ImpostorSource.Vertex(impostor), ImpostorSource.Fragment(impostor, pattern));
    }

    public void Dispose()
    {
        foreach (var p in _programs) if (p is not null) Raylib.UnloadShader(p.Shader);
    }

    private sealed class Program
    {
        public readonly Shader Shader;
        public readonly int Mvp, InverseViewProjection, PatternColor, PatternScale, PatternOffset, ToLight, LightColor, Ambient, EyePos, FogColor;
        public int Version = -1;

        public Program(string vertex, string fragment)
        {
            Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
            Mvp = Raylib.GetShaderLocation(Shader, "mvp");
            InverseViewProjection = Raylib.GetShaderLocation(Shader, "invViewProjection");
            PatternColor = Raylib.GetShaderLocation(Shader, "patternColor");
            PatternScale = Raylib.GetShaderLocation(Shader, "patternScale");
            PatternOffset = Raylib.GetShaderLocation(Shader, "patternOffset");
            ToLight = Raylib.GetShaderLocation(Shader, "toLight");
            LightColor = Raylib.GetShaderLocation(Shader, "lightColor");
            Ambient = Raylib.GetShaderLocation(Shader, "ambient");
            EyePos = Raylib.GetShaderLocation(Shader, "eyePos");
            FogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        }

        public bool IsValid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

        public void SetVec3(int location, Vector3 v) => Raylib.SetShaderValue(Shader, location, &v, ShaderUniformDataType.Vec3);
    }
}
