namespace Rounds.Engine.Animation;

/// <summary>
/// The standard humanoid controller. Every state is also an any-state trigger of the same name
/// ("Dance", "Fall", "Sit1", …); "AimPistol" aims too, "walk" as a trigger starts the shambling
/// "ZombieWalk". Flags: "walk" moves Idle ↔ Walk, "Dig" moves Idle ↔ Dig. Walk, Run, Sneak,
/// Side, Stairs and Crawl play faster with the float "MoveSpeed" (1 when never set).
/// </summary>
public static class HumanoidAnimations
{
    public const string MoveSpeed = "MoveSpeed";

    private static readonly string[] Moving = ["Walk", "Run", "Sneak", "Side", "Stairs", "Crawl", "ZombieWalk"];

    public static IReadOnlyList<HumanoidClip> Clips { get; } =
        [.. LocomotionMotions.All, .. DanceMotions.All, .. ReactionMotions.All, .. ActionMotions.All, .. RestMotions.All];

    private static readonly Dictionary<string, HumanoidMotion> Motions = Clips.ToDictionary(c => c.Name, c => c.Motion);

    public static HumanoidMotion? FindMotion(string state) => Motions.GetValueOrDefault(state);

    /// <summary>A fresh controller; share one among characters or make one each.</summary>
    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("Humanoid") { DefaultState = "Idle" };
        foreach (var clip in Clips)
        {
            c.AddState(clip.Name, clip.Duration, clip.Loop, clip.NextOnEnd,
                Array.IndexOf(Moving, clip.Name) >= 0 ? MoveSpeed : null);
            if (clip.Name != "ZombieWalk") c.OnTrigger(clip.Name, clip.Name);
        }
        c.OnTrigger("AimPistol", "Aim");
        c.OnTrigger("walk", "ZombieWalk");
        c.OnFlag("Idle", "walk", true, "Walk");
        c.OnFlag("Walk", "walk", false, "Idle");
        c.OnFlag("Idle", "Dig", true, "Dig");
        c.OnFlag("Dig", "Dig", false, "Idle");
        return c;
    }
}
