/*
 * Pairs the market set with its ending, in which the cable and shock laid by
 * MarketEndingActors.LiveCable are followed by a lead-in, the electrocution, and three seconds to
 * watch it before control goes back.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The market: the manager grabs a live cable.</summary>
public sealed class MarketWorkplace : Workplace
{
    public override Environments Environment => Environments.Market;
    public override WorkplaceSet Set { get; } = new MarketSet();
    public override WorkplaceEnding First { get; } = new(LiveCable, MarketEndingActors.LiveCable);

    private static IEnumerator<Wait> LiveCable(GameController level)
    {
        yield return Wait.Seconds(GameController.SceneLeadIn);
        level.Electrocute();
        yield return Wait.Seconds(3f);
        level.HandBack();
    }
}
