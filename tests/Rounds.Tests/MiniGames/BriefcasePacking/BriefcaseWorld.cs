using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.BriefcasePacking;

namespace Rounds.Tests.MiniGames.BriefcasePacking;

/// <summary>
/// The briefcase template in a world of its own (or one a game manager runs), played with a
/// scripted pointer through the template's camera, one frame at a time.
/// </summary>
public sealed class BriefcaseWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    public BriefcaseWorld(int objects = 11, float frame = Frame)
    {
        _ownsWorld = true;
        FrameTime = frame;
        World = new World(new WorldOptions { Seed = 3 });
        World.Instantiate(BriefcasePackingTemplate.Create(objects), Vector3.Zero);
        Controller = World.FindFirstObjectByType<BriefCaseController>()!;
        Run(0.1f);
    }

    public BriefcaseWorld(World world)
    {
        World = world;
        FrameTime = Frame;
        Controller = World.FindFirstObjectByType<BriefCaseController>()!;
    }

    public World World { get; }
    public float FrameTime { get; }
    public BriefCaseController Controller { get; }
    public List<BriefObject> Objects => World.FindObjectsByType<BriefObject>().OrderBy(o => o.Name).ToList();
    public BriefObject Named(string name) => Objects.Single(o => o.Name == name);
    public Camera Camera => Camera.Main(World)!;

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public Vector2 OverCase => PackBriefcaseStep.OverCase(Camera);
    /// <summary>A bare corner of the desk near the player; reached from the rows of objects without crossing the case.</summary>
    public Vector2 BesideCase => ScreenOf(new Vector3(2.6f, 0f, -3.9f));

    public void Press(BriefObject o)
    {
        World.Input.Feed(true, ScreenOf(o.Transform.Position));
        World.RunFrame(FrameTime);
    }

    /// <summary>Moves the held pointer through <paramref name="points"/> in even steps, a frame each.</summary>
    public void MoveThrough(params Vector2[] points)
    {
        const int steps = 20;
        var from = World.Input.Position;
        foreach (var to in points)
        {
            for (var s = 1; s <= steps; s++)
            {
                World.Input.Feed(true, Vector2.Lerp(from, to, s / (float)steps));
                World.RunFrame(FrameTime);
            }
            from = to;
        }
    }

    public void Release()
    {
        World.Input.Feed(false, World.Input.Position);
        World.RunFrame(FrameTime);
    }

    public void Carry(BriefObject o, params Vector2[] points)
    {
        Press(o);
        MoveThrough(points);
        Release();
    }

    public void PackAll(IEnumerable<BriefObject>? objects = null)
    {
        foreach (var o in objects ?? Objects)
        {
            Carry(o, OverCase);
            Run(0.2f);
        }
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / FrameTime);
        for (var i = 0; i < frames; i++) World.RunFrame(FrameTime);
    }

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}
