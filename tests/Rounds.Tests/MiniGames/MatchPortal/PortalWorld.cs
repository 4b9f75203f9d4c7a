using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.MatchPortal;

namespace Rounds.Tests.MiniGames.MatchPortal;

/// <summary>
/// The match portal template in a world of its own (or one a game manager runs), its heap settled,
/// played with a scripted pointer through the template's camera at a fixed 1/60 s.
/// </summary>
public sealed class PortalWorld : TemplateWorld<MatchingPortal>
{
    public PortalWorld(int seed = 4) : base(MatchPortalTemplate.Create(), seed) => Run(1.5f);

    public PortalWorld(World world) : base(world)
    {
    }

    public MatchingPortal Portal => Subject;
    public List<MatchObject> Objects => World.FindObjectsByType<MatchObject>();
    public MatchObject Of(int kind, int copy) => Objects.Where(o => o.ObjId == kind).OrderBy(o => o.Name).ElementAt(copy);

    /// <summary>Presses the object, drags it until it is over the portal and lets go.</summary>
    public void Carry(MatchObject o, float settleSeconds = 0.1f) =>
        DragTo(o, MatchPairsStep.CarryPointOver(Camera.Main(World)!, Portal.Transform.Position), settleSeconds);

    public void DragTo(MatchObject o, Vector2 to, float settleSeconds)
    {
        Drag(ScreenOf(o.Transform.Position), to, steps: 30);
        Release();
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
}
