/*
 * Ties the airport's room to its ending: Set supplies the room, and First pairs the routine that
 * runs the ending with the method that builds its actors.
 */
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The airport: the airliner taxis into a truck.</summary>
public sealed class AirportWorkplace : Workplace
{
    public const float AirportSeconds = 9f;

    public override Environments Environment => Environments.Airport;
    public override WorkplaceSet Set { get; } = new AirportSet();
    public override WorkplaceEnding First { get; } = new(Airliner, AirportEndingActors.Airliner);

    private static IEnumerator<Wait> Airliner(GameController level)
    {
        // Without an airplane the routine still waits and hands back, so the level does not get
        // stuck.
        if (level.FindActor<AirplaneScript>() is { } airplane) airplane.IsMoving = true;
        yield return Wait.Seconds(AirportSeconds);
        level.HandBack();
    }
}
