/*
 * Joins the bank environment to its set and a first ending, played as an iterator: each yielded
 * wait holds the scene, and the code after it runs once the wait is over. The robbers are looked
 * up in the level's world when the lead-in ends, so they must exist by then; with none there, the
 * wall still goes and the level is still handed back.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Mathematics;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The bank: robbers blow the wall and run out with the money.</summary>
public sealed class BankWorkplace : Workplace
{
    /// <summary>
    /// A half turn about Y faces the robbers down -Z, back towards the ending camera, which looks
    /// along +Z.
    /// </summary>
    public static readonly Vector3 RobberRunEuler = new(0f, 180f, 0f);

    public override Environments Environment => Environments.Bank;
    public override WorkplaceSet Set { get; } = new BankSet();
    public override WorkplaceEnding First { get; } = new(Robbery, BankEndingActors.Robbery);

    private static IEnumerator<Wait> Robbery(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        foreach (var robber in level.World.FindObjectsByType<RobberScript>())
        {
            robber.Transform.Rotation = MathUtil.FromEulerDegrees(RobberRunEuler);
            robber.GetComponentInChildren<Animator>()?.SetTrigger("Run");
            robber.Run = true;
        }
        // No wait parts this from the loop above, so the run, the missing wall and the blast start
        // in the same step.
        level.BankWall?.SetActive(false);
        level.ExplosionEffect?.Play();
        GameController.PlaySoundOn(level.ExplosionEffect);
        yield return Wait.Seconds(3f);
        level.HandBack();
    }
}
