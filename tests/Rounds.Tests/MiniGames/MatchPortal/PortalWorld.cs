using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.MatchPortal;

namespace Rounds.Tests.MiniGames.MatchPortal;

/// <summary>
/// The match portal template in a world of its own (or one a game manager runs), its heap settled,
/// played with a scripted pointer through the template's camera at a fixed 1/60 s.
/// </summary>
public sealed class PortalWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    public PortalWorld(int seed = 4)
    {
        _ownsWorld = true;
        World = new World(new WorldOptions { Seed = seed });
        World.Instantiate(MatchPortalTemplate.Create(), Vector3.Zero);
        Portal = World.FindFirstObjectByType<MatchingPortal>()!;
        Run(1.5f);
    }

    public PortalWorld(World world)
    {
        World = world;
        Portal = World.FindFirstObjectByType<MatchingPortal>()!;
    }

    public World World { get; }
    public MatchingPortal Portal { get; }
    public List<MatchObject> Objects => World.FindObjectsByType<MatchObject>();
    public MatchObject Of(int kind, int copy) => Objects.Where(o => o.ObjId == kind).OrderBy(o => o.Name).ElementAt(copy);

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the object, drags it until it is over the portal and lets go.</summary>
    public void Carry(MatchObject o, float settleSeconds = 0.1f) =>
        DragTo(o, MatchPairsStep.CarryPointOver(Camera.Main(World)!, Portal.Transform.Position), settleSeconds);

    public void DragTo(MatchObject o, Vector2 to, float settleSeconds)
    {
        var from = ScreenOf(o.Transform.Position);
        World.Input.Feed(true, from);
        World.RunFrame(Frame);
        const int steps = 30;
        for (var s = 1; s <= steps; s++)
        {
            World.Input.Feed(true, Vector2.Lerp(from, to, s / (float)steps));
            World.RunFrame(Frame);
        }
        World.RunFrame(Frame);
        World.Input.Feed(false, to);
        World.RunFrame(Frame);
        Run(settleSeconds);
    }

    /// <summary>Matches every pair as a player would: the waiting object's partner, or any object it can reach.</summary>
    public void MatchAll()
    {
        for (var move = 0; move < 40 && Portal.MatchCounter < Portal.MatchAmount; move++)
        {
            if (MatchPairsStep.NextObject(Portal, Camera.Main(World)!) is { } next) Carry(next, 0.6f);
            else Run(0.5f);
        }
    }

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
