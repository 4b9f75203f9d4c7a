using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.Driving;

/// <summary>
/// Drives a world as the tests do: fixed frames of simulated time and a finger fed straight to the
/// pointer input (tap, drag, release), aimed through the main camera.
/// </summary>
public class WorldDriver(World world, float frameTime = WorldDriver.Frame)
{
    public const float Frame = 1 / 60f;

    public World World { get; } = world;
    public float FrameTime { get; } = frameTime;

    public void Step() => World.RunFrame(FrameTime);

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs the frames that make up <paramref name="seconds"/>, rounded to whole frames.</summary>
    public void Run(float seconds) => Step(FramesOf(seconds));

    /// <summary>Runs frames until <paramref name="condition"/> holds, failing the test with <paramref name="what"/> if it has not within <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 5f, string what = "condition not reached in time")
    {
        for (var t = 0f; t < maxSeconds && !condition(); t += FrameTime) Step();
        Assert.True(condition(), what);
    }

    /// <summary>Puts the finger down (or keeps it down) at <paramref name="at"/> for one frame.</summary>
    public void Press(Vector2 at)
    {
        World.Input.Feed(true, at);
        Step();
    }

    /// <summary>Lifts the finger where it is.</summary>
    public void Release()
    {
        World.Input.Feed(false, World.Input.Position);
        Step();
    }

    /// <summary>Keeps the finger down at <paramref name="at"/> for the frames that make up <paramref name="seconds"/>.</summary>
    public void Hold(Vector2 at, float seconds)
    {
        for (var i = FramesOf(seconds); i > 0; i--) Press(at);
    }

    /// <summary>A press and a release at the same point, a frame each.</summary>
    public void Tap(Vector2 at)
    {
        Press(at);
        World.Input.Feed(false, at);
        Step();
    }

    /// <summary>Moves the held finger to <paramref name="to"/> in even steps, a frame each.</summary>
    public void MoveTo(Vector2 to, int steps = 20)
    {
        var from = World.Input.Position;
        for (var s = 1; s <= steps; s++) Press(Vector2.Lerp(from, to, s / (float)steps));
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in even steps and holds there a frame, still down.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 20)
    {
        Press(from);
        MoveTo(to, steps);
        Step();
    }

    /// <summary>Drags from <paramref name="from"/> to <paramref name="to"/> in even steps and lifts the finger there.</summary>
    public void Swipe(Vector2 from, Vector2 to, int steps = 20)
    {
        Press(from);
        MoveTo(to, steps);
        Release();
    }

    private int FramesOf(float seconds) => (int)MathF.Round(seconds / FrameTime);

    /// <summary>Where the main camera shows a world point, in canvas pixels.</summary>
    public Vector2 ScreenOf(Vector3 point)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(point);
        return new Vector2(p.X, p.Y);
    }
}
