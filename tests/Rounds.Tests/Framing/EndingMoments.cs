using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Tests.Framing;

/// <summary>
/// Something an ending is about: a point in the world, how big it is there (metres), and the object
/// it belongs to and what else the payoff puts in front of it: their own shapes may lie over it.
/// </summary>
public readonly record struct CastMember(string Name, Vector3 At, float Radius, IReadOnlyList<Transform> Owners, bool IsManager = false);

/// <summary>
/// The telling moment of an ending: <paramref name="Seconds"/> after the last right answer, once
/// <paramref name="Begun"/> says its payoff is under way, with the people and props that make it.
/// </summary>
public sealed record EndingMoment(string Name, float Seconds, Func<FramingRun, bool> Begun, Func<FramingRun, IEnumerable<CastMember>> Cast);

/// <summary>Per workplace and ending variant, the moments a player must see.</summary>
public static class EndingMoments
{
    private const float Prop = 0.15f;

    public static readonly Dictionary<(Environments, EndingVariant), EndingMoment[]> Table = new()
    {
        [(Environments.Office, EndingVariant.Plain)] = [new("the manager's reaction", 2.5f, r => ManagerIs(r, "Dance", "Defeat"), Manager)],
        [(Environments.Office, EndingVariant.First)] = [new("the manager is shocked", 4.5f, r => ManagerIs(r, "Electric"), ManagerAndHands)],
        [(Environments.Office, EndingVariant.Second)] =
        [
            new("the terrorist aims", 2.5f, r => r.Level.Terrorist?.ActiveSelf == true, r => Manager(r).Concat(Person(r.Level.Terrorist, "terrorist"))),
            new("the manager falls", 4f, r => ManagerIs(r, "Fall"), r => Manager(r).Append(Hips(r.ManagerBody, "manager")).Concat(Person(r.Level.Terrorist, "terrorist"))),
        ],
        [(Environments.Kitchen, EndingVariant.First)] =
        [
            new("the manager bites the sandwich", 3f, r => r.Level.Sandwich?.Transform.Parent == r.Level.Hand?.Transform,
                r => Manager(r).Concat(Thing(r.Level.Sandwich, "sandwich", Prop))),
            new("the manager is sick", 5f, r => r.Level.VomitParticle?.IsPlaying == true, Manager),
        ],
        [(Environments.Market, EndingVariant.First)] =
            [new("the manager is shocked", 4.5f, r => ManagerIs(r, "Electric"), r => ManagerAndHands(r).Concat(Thing(r.World.Find("LiveCable"), "cable", Prop)))],
        [(Environments.WC, EndingVariant.First)] =
        [
            new("the manager slips", 2.8f, r => ManagerIs(r, "Slide"), ManagerAndHips),
            new("the manager lies on the floor", 4.5f, r => ManagerIs(r, "Slide"), ManagerAndHips),
        ],
        [(Environments.Farm, EndingVariant.First)] =
        [
            new("the tractor rams the hay", 4.3f, r => Tractor(r)?.CabinRigidbodies.All(b => b.UseGravity) == true,
                r => Manager(r).Concat(Thing(Tractor(r)?.GameObject, "tractor", 0.5f, 1f))
                    .Concat(Thing(r.World.Find("HayStack"), "hay stack", 0.4f, 0.4f).Behind(Tractor(r)?.GameObject))),
        ],
        [(Environments.Fabrica, EndingVariant.First)] = [new("the load lands beside the manager", 4.5f, Landed, r => Manager(r).Concat(Load(r, "load")))],
        [(Environments.Bank, EndingVariant.First)] =
        [
            new("the wall blows", 3.3f, r => r.Level.BankWall?.ActiveSelf == false, r => Manager(r).Concat(Thing(r.Level.ExplosionEffect?.GameObject, "blast", 0.5f).Behind(Gang(r)))),
            new("the robbers run out", 3.5f, r => r.World.FindObjectsByType<RobberScript>().All(b => b.Run),
                r => Manager(r).Concat(Gang(r).SelectMany(b => Person(b, "robber").Behind(Gang(r))))),
        ],
        [(Environments.Lab, EndingVariant.First)] =
        [
            new("the manager in agony", 4f, r => ManagerIs(r, "Agony"), Manager),
            new("the zombie appears", 6.5f, r => r.Level.Zombie?.ActiveSelf == true, r => Person(r.Level.Zombie, "zombie")),
            new("the zombie comes for the camera", 12f, r => r.Level.Zombie?.GetComponent<ZombieScript>()?.IsHunting == true, r => Person(r.Level.Zombie, "zombie")),
            new("the zombie falls", 15f, r => r.Level.Zombie?.GetComponentInChildren<Animator>()?.CurrentStateName == "Fall", r => Person(r.Level.Zombie, "zombie")),
        ],
        [(Environments.Airport, EndingVariant.First)] =
        [
            new("the airliner taxis at the truck", 3f, r => Airliner(r)?.IsMoving == true,
                r => Manager(r).Concat(Thing(r.World.Find("FuelTruck"), "fuel truck", 0.6f, 1f)).Concat(Thing(Airliner(r)?.GameObject, "airliner nose", 1f, 2f, 6f))),
            new("the airliner hits the truck", 6f, r => Airliner(r)?.Explosion?.IsPlaying == true,
                r => Manager(r).Concat(Thing(Airliner(r)?.Explosion?.GameObject, "blast", 1f))),
        ],
        [(Environments.ConstructionV1, EndingVariant.First)] = [new("the container lands beside the manager", 4.5f, Landed, r => Manager(r).Concat(Load(r, "container")))],
        [(Environments.ConstructionV2, EndingVariant.First)] =
        [
            new("the container lands in its blast", 4.5f, r => Landed(r) && r.Level.ExplosionEffect?.IsPlaying == true,
                r => Manager(r).Concat(Load(r, "container")).Concat(Thing(r.Level.ExplosionEffect?.GameObject, "blast", 0.5f).Behind(r.Level.ContainerRig?.GameObject))),
        ],
        [(Environments.ConstructionV2, EndingVariant.Plain)] = [new("the manager's reaction", 2.5f, r => ManagerIs(r, "Dance", "Defeat"), Manager)],
    };

    private static bool ManagerIs(FramingRun run, params string[] states) => states.Contains(run.Level.ManagerAnimator?.CurrentStateName);

    /// <summary>The robbers run out as one gang: one may cross in front of another.</summary>
    private static GameObject?[] Gang(FramingRun run) => [.. run.World.FindObjectsByType<RobberScript>().Select(b => b.GameObject)];

    /// <summary>The same cast, with what the payoff puts in front of it (a tractor ramming the hay) allowed over it.</summary>
    private static IEnumerable<CastMember> Behind(this IEnumerable<CastMember> cast, params GameObject?[] front) =>
        cast.Select(c => c with { Owners = [.. c.Owners, .. front.OfType<GameObject>().Select(g => g.Transform)] });

    private static bool Landed(FramingRun run) => run.Level.ContainerRig is { UseGravity: true } load && load.Transform.Position.Y < 1f;

    private static TractorScript? Tractor(FramingRun run) => run.World.FindFirstObjectByType<TractorScript>();

    private static AirplaneScript? Airliner(FramingRun run) => run.World.FindFirstObjectByType<AirplaneScript>();

    private static IEnumerable<CastMember> Load(FramingRun run, string name) => Thing(run.Level.ContainerRig?.GameObject, name, 0.5f);

    private static IEnumerable<CastMember> ManagerAndHips(FramingRun run) => Manager(run).Append(Hips(run.ManagerBody, "manager"));

    private static IEnumerable<CastMember> Manager(FramingRun run)
    {
        yield return new("manager head", ScreenFraming.HeadCentre(run.ManagerBody), ScreenFraming.HeadRadius, [run.ManagerBody.Transform], IsManager: true);
    }

    private static IEnumerable<CastMember> ManagerAndHands(FramingRun run) => Manager(run).Concat(
    [
        new("manager left hand", run.ManagerBody.LeftHand.Position, ScreenFraming.HandRadius, [run.ManagerBody.Transform], true),
        new("manager right hand", run.ManagerBody.RightHand.Position, ScreenFraming.HandRadius, [run.ManagerBody.Transform], true),
    ]);

    private static CastMember Hips(Humanoid body, string who) => new(who + " hips", body.Hips.Position, 0.22f, [body.Transform], who == "manager");

    /// <summary>Head and hips of an ending's character; nothing when it was never staged, so the test says so.</summary>
    private static IEnumerable<CastMember> Person(GameObject? actor, string who)
    {
        if (actor?.GetComponent<Humanoid>() is not { } body)
        {
            yield return Missing(who);
            yield break;
        }
        yield return new(who + " head", ScreenFraming.HeadCentre(body), ScreenFraming.HeadRadius, [body.Transform]);
        yield return Hips(body, who);
    }

    private static IEnumerable<CastMember> Thing(GameObject? thing, string name, float radius, float up = 0f, float ahead = 0f)
    {
        if (thing is null)
        {
            yield return Missing(name);
            yield break;
        }
        var t = thing.Transform;
        yield return new(name, t.Position + Vector3.UnitY * up + t.Forward * ahead, radius, [t]);
    }

    /// <summary>A cast member the ending never staged: it projects nowhere, so the check reports it.</summary>
    private static CastMember Missing(string name) => new(name + " (never staged)", new Vector3(float.NaN), 0f, []);
}
