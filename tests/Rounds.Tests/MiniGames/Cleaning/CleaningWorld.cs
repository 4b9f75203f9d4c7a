using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.Cleaning;

namespace Rounds.Tests.MiniGames.Cleaning;

/// <summary>
/// The cleaning template in a world of its own (or one a game manager runs), played with a finger
/// fed straight to the input at a fixed 1/60 s.
/// </summary>
public sealed class CleaningWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    public CleaningWorld(int seed = 3) : this(new World(new WorldOptions { Seed = seed }), true)
    {
        World.Instantiate(CleaningTemplate.Create(), Vector3.Zero);
        Spray = World.FindFirstObjectByType<SprayMovement>(includeInactive: true)!;
        Cleaner = World.FindFirstObjectByType<CleanerMovement>(includeInactive: true)!;
        World.RunFrame(Frame);
    }

    public CleaningWorld(World world) : this(world, false)
    {
        Spray = World.FindFirstObjectByType<SprayMovement>(includeInactive: true)!;
        Cleaner = World.FindFirstObjectByType<CleanerMovement>(includeInactive: true)!;
    }

    private CleaningWorld(World world, bool owns)
    {
        World = world;
        _ownsWorld = owns;
        Spray = null!;
        Cleaner = null!;
    }

    public World World { get; }
    public SprayMovement Spray { get; }
    public CleanerMovement Cleaner { get; }

    /// <summary>Canvas point whose finger point lies over the world point (x, z).</summary>
    public Vector2 ScreenOver(float x, float z)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(new Vector3(x, SprayMovement.Height, z));
        return new Vector2(p.X, p.Y);
    }

    public void Hold(Vector2 at, float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            World.Input.Feed(true, at);
            World.RunFrame(Frame);
        }
    }

    public void Release()
    {
        World.Input.Feed(false, World.Input.Position);
        World.RunFrame(Frame);
    }

    /// <summary>Sweeps the pages as the script does until <paramref name="done"/> or the time runs out.</summary>
    public void Sweep(CleaningSweep sweep, Func<bool> done, float maxSeconds = 120f)
    {
        var camera = Camera.Main(World)!;
        var distance = 0f;
        for (var t = 0f; t < maxSeconds && !done(); t += Frame)
        {
            distance += CleanNotebookStep.SweepSpeed * Frame;
            World.Input.Feed(true, sweep.CanvasPoint(camera, distance));
            World.RunFrame(Frame);
        }
    }

    public void SprayUntilSponge() => Sweep(new CleaningSweep(CleanNotebookStep.SprayRows), () => Cleaner.GameObject.ActiveSelf);

    public void WipeAll() => Sweep(new CleaningSweep(CleanNotebookStep.SpongeRows), () => Cleaner.foamCounter >= CleanerMovement.FoamsToWipe);

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.RunFrame(Frame);
    }

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}
