using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.Cleaning;

namespace Rounds.Tests.MiniGames.Cleaning;

/// <summary>
/// The cleaning template in a world of its own (or one a game manager runs), played with a finger
/// fed straight to the input at a fixed 1/60 s.
/// </summary>
public sealed class CleaningWorld : TemplateWorld
{
    public CleaningWorld(int seed = 3) : base(CleaningTemplate.Create(), seed)
    {
        Spray = World.FindFirstObjectByType<SprayMovement>(includeInactive: true)!;
        Cleaner = World.FindFirstObjectByType<CleanerMovement>(includeInactive: true)!;
        Step();
    }

    public CleaningWorld(World world) : base(world)
    {
        Spray = World.FindFirstObjectByType<SprayMovement>(includeInactive: true)!;
        Cleaner = World.FindFirstObjectByType<CleanerMovement>(includeInactive: true)!;
    }

    public SprayMovement Spray { get; }
    public CleanerMovement Cleaner { get; }

    /// <summary>Canvas point whose finger point lies over the world point (x, z).</summary>
    public Vector2 ScreenOver(float x, float z)
    {
        return ScreenOf(new Vector3(x, SprayMovement.Height, z));
    }

    /// <summary>Sweeps the pages as the script does until <paramref name="done"/> or the time runs out.</summary>
    public void Sweep(CleaningSweep sweep, Func<bool> done, float maxSeconds = 120f)
    {
        var camera = Camera.Main(World)!;
        var distance = 0f;
        for (var t = 0f; t < maxSeconds && !done(); t += Frame)
        {
            distance += CleanNotebookStep.SweepSpeed * Frame;
            Press(sweep.CanvasPoint(camera, distance));
        }
    }

    public void SprayUntilSponge() => Sweep(new CleaningSweep(CleanNotebookStep.SprayRows), () => Cleaner.GameObject.ActiveSelf);

    public void WipeAll() => Sweep(new CleaningSweep(CleanNotebookStep.SpongeRows), () => Cleaner.foamCounter >= CleanerMovement.FoamsToWipe);
}
