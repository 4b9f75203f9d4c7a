using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The toy store: a child wins a toy rifle from the claw machine and pops the manager.</summary>
public sealed class ToyStoreWorkplace : Workplace
{
    public override Environments Environment => Environments.ToyStore;
    public override WorkplaceSet Set { get; } = new ToyStoreSet();
    public override WorkplaceEnding First { get; } = new(Shooting, ToyStoreEndingActors.Shooter);

    private static IEnumerator<Wait> Shooting(GameController level)
    {
        level.FindActor<ToystoreShooter>()?.StartShooting();
        yield return Wait.Seconds(2f);
        level.StartHandBack();
    }
}
