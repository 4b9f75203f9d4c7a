/*
 * Holds the data that drives the ending framing test: which instants of an ending matter, how to
 * tell that the payoff has started, and what must then be visible. The test looks up a level's
 * workplace and variant, runs the world to a moment's Seconds, calls Begun, then calls Cast and
 * projects the returned points. Both are delegates because staged objects and their positions are
 * known only at that instant. The helpers from EndingCast find the actors and turn an absent one
 * into a member with a NaN position, so it surfaces as a reported problem and not as an exception.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;
using static Rounds.Tests.Framing.EndingCast;

namespace Rounds.Tests.Framing;

/// <summary>
/// Something an ending is about: a point in the world, how big it is there (metres), and the object
/// it belongs to and what else the payoff puts in front of it: their own shapes may lie over it.
/// </summary>
public readonly record struct CastMember(string Name, Vector3 At, float Radius, IReadOnlyList<Transform> Owners);

/// <summary>
/// The telling moment of an ending: <paramref name="Seconds"/> after the last right answer, once
/// <paramref name="Begun"/> says its payoff is under way, with the people and props that make it.
/// </summary>
public sealed record EndingMoment(string Name, float Seconds, Func<FramingRun, bool> Begun, Func<FramingRun, IEnumerable<CastMember>> Cast);

/// <summary>Per workplace and ending variant, the moments a player must see.</summary>
public static class EndingMoments
{
    /// <summary>
    /// Moments within an entry must be in ascending Seconds, because the test runs only the
    /// difference between neighbours. Comparing a null-conditional chain with true gives false when
    /// an object is missing, so the moment is reported as not begun. Thing takes radius, then
    /// metres up, then metres ahead: the airliner nose, 1, 2, 6, is a 1 m ball 2 m above and 6 m in
    /// front of the plane's origin. Behind lists objects that may cover a member, as the tractor
    /// may the hay. Take(1) keeps just the sick customer's head and drops the hips. A Begun of r
    /// =&gt; true checks visibility alone.
    /// </summary>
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
        [(Environments.Cafe, EndingVariant.First)] =
            [new("the customer is sick", 4.5f, r => SickCustomer(r)?.VomitParticle?.IsPlaying == true, r => Manager(r).Concat(Person(SickCustomer(r)?.GameObject, "sick customer").Take(1)))],
        [(Environments.Prison, EndingVariant.First)] =
        [
            new("the painting falls off the hole", 4.5f, r => r.Level.MonaLisaTable?.Transform.Up.Y < 0.5f,
                r => Manager(r).Concat(Person(Actor<PrisonerScript>(r), "prisoner")).Concat(Thing(r.Level.MonaLisaTable, "painting", 0.3f))),
            new("the prisoner shoots the manager", 7f, r => ManagerIs(r, "Fall"), r => ManagerAndHips(r).Concat(Person(Actor<PrisonerScript>(r), "prisoner"))),
        ],
        [(Environments.Military, EndingVariant.First)] =
            [new("the mine blows beside the manager", 3.1f, r => r.Level.ExplosionEffect?.IsPlaying == true, r => Manager(r).Concat(Thing(r.Level.ExplosionEffect?.GameObject, "blast", 0.5f)))],
        [(Environments.Military, EndingVariant.Second)] =
        [
            new("the terrorist shoots the dummy", 2.5f, r => r.World.Find("TrainingDummy")?.GetComponent<Animator>()?.CurrentStateName == "Fall",
                r => Manager(r).Concat(Person(r.Level.Terrorist, "terrorist")).Concat(Thing(r.World.Find("TrainingDummy"), "dummy", 0.25f, 1.2f))),
        ],
        [(Environments.PoliceDepartment, EndingVariant.First)] =
        [
            new("the cell opens on the prisoner", 6.2f, r => Jailbreak(r)?.Criminals?.ActiveSelf == true && ManagerIs(r, "HandsUp"),
                r => Manager(r).Concat(Thing(Jailbreak(r)?.PrisonerNeck, "prisoner head", ScreenFraming.HeadRadius).Behind(Jailbreak(r)?.Prisoner))
                    .Concat(Thing(Jailbreak(r)?.CriminalAnimator?.GameObject, "criminal", 0.25f, 1.3f))),
        ],
        [(Environments.PoliceDepartment, EndingVariant.Second)] = [new("the manager's quiet day", 2f, r => true, Manager)],
        [(Environments.ToyStore, EndingVariant.First)] =
        [
            new("the child shoots the manager", 2.9f, r => Actor<ToystoreShooter>(r)?.GetComponent<ToystoreShooter>()?.ShotEffect?.IsPlaying == true,
                r => Manager(r).Concat(Thing(Actor<ToystoreShooter>(r)?.GetComponent<ToystoreShooter>()?.ChildNeck, "child head", ScreenFraming.HeadRadius).Behind(Actor<ToystoreShooter>(r)))),
        ],
        [(Environments.ToyStore, EndingVariant.Plain)] = [new("the manager's reaction", 2f, r => ManagerIs(r, "Dance", "Defeat"), Manager)],
        [(Environments.FireDepartment, EndingVariant.First)] =
        [
            new("the crew runs aboard", 3.5f, r => Crew(r).Any(f => f.SetPath || !f.GameObject.ActiveSelf),
                r => Manager(r).Concat(Thing(Actor<FireTruckScript>(r), "truck", 0.5f, 1.2f).Behind([.. Crew(r).Select(f => f.GameObject)]))),
        ],
        [(Environments.FireDepartment, EndingVariant.Second)] =
            [new("the manager aims the hose", 8.5f, r => Hose(r)?.HoseInHand?.ActiveSelf == true, r => Manager(r).Concat(Thing(Hose(r)?.HoseInHand, "hose", Prop).Behind(r.ManagerBody.GameObject)))],
        [(Environments.Port, EndingVariant.Plain)] = [new("the manager's reaction", 2f, r => ManagerIs(r, "Dance", "Defeat"), Manager)],
        [(Environments.ClothingStore, EndingVariant.Plain)] = [new("the manager's reaction", 2f, r => ManagerIs(r, "Dance", "Defeat"), Manager)],
        [(Environments.JewelaryStore, EndingVariant.First)] =
            [new("the case shocks the manager", 3.2f, r => ManagerIs(r, "Electric"), r => ManagerAndHands(r).Concat(Thing(Actor<ElectrifyScript>(r), "case", 0.25f, 1.1f).Behind(r.ManagerBody.GameObject)))],
        [(Environments.JewelaryStore, EndingVariant.Second)] = [new("the manager's quiet night", 2f, r => true, Manager)],
        [(Environments.Museum, EndingVariant.First)] =
        [
            new("the thief runs off with the vase", 3.3f, r => Heist(r)?.StealerThief?.ActiveSelf == true,
                r => Manager(r).Concat(Thing(Heist(r)?.ThiefNeck, "thief head", ScreenFraming.HeadRadius).Behind(Heist(r)?.StealerThief))),
        ],
        [(Environments.Museum, EndingVariant.Second)] =
        [
            new("the rope thief comes down", 4.5f, r => RopeThief(r)?.StartSoar == true, r => Thing(RopeThief(r)?.GameObject, "rope thief", 0.25f, 1.1f)),
            new("the rope thief lies fallen", 7.5f, r => RopeThief(r)?.Animator?.CurrentStateName == "Fall", r => Thing(RopeThief(r)?.GameObject, "fallen thief", 0.25f, 0.5f)),
        ],
    };
}
