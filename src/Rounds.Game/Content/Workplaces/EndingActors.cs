using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// Puts in a level the actors and props its ending variant plays with, and hands them to the level
/// controller. Plain endings need none, so their levels stay as the set built them.
/// </summary>
public static class EndingActors
{
    public static void Build(EndingStage stage)
    {
        Action<EndingStage>? build = (stage.Level.Environment, stage.Level.Variant) switch
        {
            (Environments.Office, EndingVariant.First) => s => EndingProps.ElectrifyManager(s),
            (Environments.Office, EndingVariant.Second) => OfficeEndingActors.Terrorist,
            (Environments.ConstructionV1, EndingVariant.First) => ConstructionEndingActors.Container,
            (Environments.ConstructionV2, EndingVariant.First) => ConstructionEndingActors.ContainerWithBlast,
            (Environments.Kitchen, EndingVariant.First) => KitchenEndingActors.Sandwich,
            (Environments.WC, EndingVariant.First) => WcEndingActors.WetFloor,
            (Environments.Prison, EndingVariant.First) => PrisonEndingActors.EscapeHole,
            (Environments.Lab, EndingVariant.First) => LabEndingActors.Zombie,
            (Environments.Market, EndingVariant.First) => MarketEndingActors.LiveCable,
            (Environments.Fabrica, EndingVariant.First) => FabricaEndingActors.HoistLoad,
            (Environments.Bank, EndingVariant.First) => BankEndingActors.Robbery,
            (Environments.Farm, EndingVariant.First) => FarmEndingActors.Tractor,
            (Environments.Airport, EndingVariant.First) => AirportEndingActors.Airliner,
            (Environments.Cafe, EndingVariant.First) => CafeEndingActors.Customers,
            _ => null,
        };
        build?.Invoke(stage);
    }
}
