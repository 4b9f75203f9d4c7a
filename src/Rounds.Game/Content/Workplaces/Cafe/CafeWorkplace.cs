/*
 * Joins the café environment to its set and to a first ending that plays on the customers
 * CafeEndingActors seats.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The café: a customer stands up from the table and is sick.</summary>
public sealed class CafeWorkplace : Workplace
{
    public override Environments Environment => Environments.Cafe;
    public override WorkplaceSet Set { get; } = new CafeSet();
    public override WorkplaceEnding First { get; } = new(SickCustomer, CafeEndingActors.Customers);

    private static IEnumerator<Wait> SickCustomer(GameController level)
    {
        // There is no lead-in here, so the customer gets up at once; without an actor the three
        // seconds still pass and the hand-back still starts.
        level.FindActor<CafeCustomerScript>()?.StandupVomit();
        yield return Wait.Seconds(3f);
        level.StartHandBack();
    }
}
