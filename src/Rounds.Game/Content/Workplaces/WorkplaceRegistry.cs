using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>Every workplace of the game, found by its environment.</summary>
public static class WorkplaceRegistry
{
    /// <summary>One entry per workplace, in the order of <see cref="Environments"/>.</summary>
    public static IReadOnlyList<Workplace> All { get; } =
    [
        new OfficeWorkplace(),
        new ConstructionV1Workplace(),
        new KitchenWorkplace(),
        new WcWorkplace(),
        new MilitaryWorkplace(),
        new PrisonWorkplace(),
        new LabWorkplace(),
        new MarketWorkplace(),
        new FabricaWorkplace(),
        new BankWorkplace(),
        new ConstructionV2Workplace(),
        new FarmWorkplace(),
        new AirportWorkplace(),
        new FireDepartmentWorkplace(),
        new PortWorkplace(),
        new ToyStoreWorkplace(),
        new CafeWorkplace(),
        new ClothingStoreWorkplace(),
        new JewelaryStoreWorkplace(),
        new PoliceDepartmentWorkplace(),
        new MuseumWorkplace(),
    ];

    private static readonly Dictionary<Environments, Workplace> ByEnvironment = All.ToDictionary(w => w.Environment);

    /// <summary>The workplace of <paramref name="environment"/>, or null when it has none yet.</summary>
    public static Workplace? For(Environments environment) => ByEnvironment.GetValueOrDefault(environment);
}
