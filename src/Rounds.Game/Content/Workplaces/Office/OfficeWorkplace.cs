/*
 * Provides the office's two endings, a shock and a shooting. Their actors are set up beforehand,
 * and the routines here only trigger them through the level. Both start the hand-back in the same
 * step as the manager's last reaction, with no wait of their own after it.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Engine.Animation;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The office: a shock at the last desk, or a terrorist stepping out beside the manager.</summary>
public sealed class OfficeWorkplace : Workplace
{
    public const float TerroristShowDelay = 0.7f;

    public override Environments Environment => Environments.Office;
    public override WorkplaceSet Set { get; } = new OfficeSet();
    public override WorkplaceEnding First { get; } = new(Electric, s => EndingProps.ElectrifyManager(s));
    public override WorkplaceEnding Second { get; } = new(Terrorist, OfficeEndingActors.Terrorist);

    private static IEnumerator<Wait> Electric(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        level.Electrocute();
        level.StartHandBack();
    }

    private static IEnumerator<Wait> Terrorist(GameController level)
    {
        var terrorist = level.Terrorist;
        terrorist?.SetActive(true);
        // Turns the manager towards the terrorist before the pause, so he already faces him when
        // the shot and the fall are triggered together 0.7 seconds later.
        if (terrorist is not null) level.ManagerBody?.LookAt(terrorist.Transform.Position);
        yield return Wait.Seconds(TerroristShowDelay);
        terrorist?.GetComponentInChildren<Animator>()?.SetTrigger("Show");
        level.ManagerAnimator?.SetTrigger("Defeat");
        level.StartHandBack();
    }
}
