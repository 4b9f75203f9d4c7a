using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.BriefcasePacking;

namespace Rounds.Tests.MiniGames.BriefcasePacking;

/// <summary>
/// The briefcase template in a world of its own (or one a game manager runs), played with a
/// scripted pointer through the template's camera, one frame at a time.
/// </summary>
public sealed class BriefcaseWorld : TemplateWorld<BriefCaseController>
{
    public BriefcaseWorld(int objects = 11, float frame = Frame) : base(BriefcasePackingTemplate.Create(objects), seed: 3, frame) => Run(0.1f);

    public BriefcaseWorld(World world) : base(world)
    {
    }

    public BriefCaseController Controller => Subject;
    public List<BriefObject> Objects => World.FindObjectsByType<BriefObject>().OrderBy(o => o.Name).ToList();
    public BriefObject Named(string name) => Objects.Single(o => o.Name == name);
    public Camera Camera => Camera.Main(World)!;

    public Vector2 OverCase => PackBriefcaseStep.OverCase(Camera);
    /// <summary>A bare corner of the desk near the player; reached from the rows of objects without crossing the case.</summary>
    public Vector2 BesideCase => ScreenOf(new Vector3(2.6f, 0f, -3.9f));

    public void Press(BriefObject o) => Press(ScreenOf(o.Transform.Position));

    /// <summary>Moves the held pointer through <paramref name="points"/> in even steps, a frame each.</summary>
    public void MoveThrough(params Vector2[] points)
    {
        foreach (var to in points) MoveTo(to);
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
}
