using System.Numerics;
using Rounds.Engine.Timing;
using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The kitchen: the manager bites the sandwich on the pass and is sick.</summary>
public sealed class KitchenWorkplace : Workplace
{
    public override Environments Environment => Environments.Kitchen;
    public override WorkplaceSet Set { get; } = new KitchenSet();
    public override WorkplaceEnding First { get; } = new(Sandwich, KitchenEndingActors.Sandwich);

    private static IEnumerator<Wait> Sandwich(GameController level) =>
        level.LookAIAtPos(level.Sandwich?.Transform.Position ?? Vector3.Zero);
}
