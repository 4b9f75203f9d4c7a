using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

// The yardstick the game is measured against: a bare Raylib-cs window of the same size that clears,
// draws a small office's worth of lit meshes (a floor and 120 boxes and balls, one draw each) under a
// plain sun-and-ambient shader, and presents, uncapped. Prints its frame times after a warm-up.
// Usage: Rounds.Bench.Bare [FRAMES] (default 600, uncapped; with --capped it holds 60 frames per
// second like the game does, for timing start-up to a number of frames).

const string vs = """
    #version 330
    in vec3 vertexPosition;
    in vec3 vertexNormal;
    uniform mat4 mvp;
    uniform mat4 matNormal;
    out vec3 n;
    void main() { n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz); gl_Position = mvp * vec4(vertexPosition, 1.0); }
    """;
const string fs = """
    #version 330
    in vec3 n;
    uniform vec4 colDiffuse;
    out vec4 finalColor;
    void main()
    {
        float sun = max(0.0, (dot(normalize(n), normalize(vec3(-0.35, 1.0, -0.55))) + 0.5) / 1.5);
        finalColor = vec4(colDiffuse.rgb * (0.5 + 0.8 * sun), 1.0);
    }
    """;

var frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 600;
var capped = args.Contains("--capped");
const int warmup = 60;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare");
Raylib.SetTargetFPS(capped ? 60 : 0);
var shader = Raylib.LoadShaderFromMemory(vs, fs);
var material = Raylib.LoadMaterialDefault();
material.Shader = shader;
var cube = Raylib.GenMeshCube(1, 1, 1);
var sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
var camera = new Camera3D(new Vector3(0, 9, -12), new Vector3(0, 0, 4), Vector3.UnitY, 50f, CameraProjection.Perspective);
var times = new List<double>(frames);
var clock = Stopwatch.StartNew();
for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    var start = clock.Elapsed.TotalMilliseconds;
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(40, 44, 70, 255));
    Raylib.BeginMode3D(camera);
    Draw(cube, new Vector3(0, -0.05f, 6), new Vector3(16, 0.1f, 24), new Color(190, 180, 160, 255));
    for (var i = 0; i < 120; i++)
    {
        var p = new Vector3(i % 10 * 1.4f - 6.3f, 0.5f + i % 3 * 0.3f, i / 10 * 1.6f - 2f);
        var colour = new Color(80 + i * 37 % 160, 90 + i * 53 % 140, 100 + i * 71 % 130, 255);
        Draw(i % 2 == 0 ? cube : sphere, p, new Vector3(0.8f + i % 4 * 0.1f), colour);
    }
    Raylib.EndMode3D();
    Raylib.EndDrawing();
    if (frame >= warmup) times.Add(clock.Elapsed.TotalMilliseconds - start);
}
Raylib.UnloadMesh(cube);
Raylib.UnloadMesh(sphere);
Raylib.UnloadMaterial(material);
Raylib.CloseWindow();
if (times.Count > 0)
{
    times.Sort();
    Console.WriteLine(FormattableString.Invariant($"bench\tbare\t{times.Count}\t{times[times.Count / 2]:0.00}\t{times[(int)(times.Count * 0.99)]:0.00}"));
}
return 0;

unsafe void Draw(Mesh mesh, Vector3 position, Vector3 size, Color colour)
{
    material.Maps[0].Color = colour;
    Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position)));
}
