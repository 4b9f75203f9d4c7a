using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Endings;

namespace Rounds.Tests.Framing;

/// <summary>Who and what the ending moments look at, and whether their payoff is under way.</summary>
public static class EndingCast
{
    public const float Prop = 0.15f;
    public static readonly Vector3 Chest = new(0f, 1.2f, 0f);

    public static bool ManagerIs(FramingRun run, params string[] states) => states.Contains(run.Level.ManagerAnimator?.CurrentStateName);

    /// <summary>The robbers run out as one gang: one may cross in front of another.</summary>
    public static GameObject?[] Gang(FramingRun run) => [.. run.World.FindObjectsByType<RobberScript>().Select(b => b.GameObject)];

    /// <summary>The same cast, with what the payoff puts in front of it (a tractor ramming the hay) allowed over it.</summary>
    public static IEnumerable<CastMember> Behind(this IEnumerable<CastMember> cast, params GameObject?[] front) =>
        cast.Select(c => c with { Owners = [.. c.Owners, .. front.OfType<GameObject>().Select(g => g.Transform)] });

    public static bool Landed(FramingRun run) => run.Level.ContainerRig is { UseGravity: true } load && load.Transform.Position.Y < 1f;

    /// <summary>The first active actor of a kind the ending staged, as an object.</summary>
    public static GameObject? Actor<T>(FramingRun run) where T : Behaviour =>
        run.World.FindObjectsByType<T>().FirstOrDefault(a => a.IsActiveAndEnabled)?.GameObject;

    public static CafeCustomerScript? SickCustomer(FramingRun run) => run.World.FindObjectsByType<CafeCustomerScript>().FirstOrDefault(c => c.IsActor);

    public static PoliceDepartmentEnding? Jailbreak(FramingRun run) => run.World.FindFirstObjectByType<PoliceDepartmentEnding>();

    public static IEnumerable<FireFighter> Crew(FramingRun run) =>
        run.World.FindFirstObjectByType<FireTruckScript>()?.fireFighters ?? Enumerable.Empty<FireFighter>();

    public static LookAtRotation? Hose(FramingRun run) => run.Level.CameraFollow?.GetComponent<LookAtRotation>();

    public static ThiefScript? Heist(FramingRun run) => run.World.FindFirstObjectByType<ThiefScript>();

    public static ThiefFaller? RopeThief(FramingRun run) => run.World.FindFirstObjectByType<ThiefFaller>();

    public static TractorScript? Tractor(FramingRun run) => run.World.FindFirstObjectByType<TractorScript>();

    public static AirplaneScript? Airliner(FramingRun run) => run.World.FindFirstObjectByType<AirplaneScript>();

    public static IEnumerable<CastMember> Load(FramingRun run, string name) => Thing(run.Level.ContainerRig?.GameObject, name, 0.5f);

    public static IEnumerable<CastMember> ManagerAndHips(FramingRun run) => Manager(run).Append(Hips(run.ManagerBody, "manager"));

    public static IEnumerable<CastMember> Manager(FramingRun run)
    {
        yield return new("manager head", ScreenFraming.HeadCentre(run.ManagerBody), ScreenFraming.HeadRadius, [run.ManagerBody.Transform]);
    }

    public static IEnumerable<CastMember> ManagerAndHands(FramingRun run) => Manager(run).Concat(
    [
        new("manager left hand", run.ManagerBody.LeftHand.Position, ScreenFraming.HandRadius, [run.ManagerBody.Transform]),
        new("manager right hand", run.ManagerBody.RightHand.Position, ScreenFraming.HandRadius, [run.ManagerBody.Transform]),
    ]);

    public static CastMember Hips(Humanoid body, string who) => new(who + " hips", body.Hips.Position, 0.22f, [body.Transform]);

    /// <summary>Head and hips of an ending's character; nothing when it was never staged, so the test says so.</summary>
    public static IEnumerable<CastMember> Person(GameObject? actor, string who)
    {
        if (actor?.GetComponent<Humanoid>() is not { } body)
        {
            yield return Missing(who);
            yield break;
        }
        yield return new(who + " head", ScreenFraming.HeadCentre(body), ScreenFraming.HeadRadius, [body.Transform]);
        yield return Hips(body, who);
    }

    public static IEnumerable<CastMember> Thing(GameObject? thing, string name, float radius, float up = 0f, float ahead = 0f)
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
