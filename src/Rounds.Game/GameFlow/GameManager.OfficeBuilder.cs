using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.GameFlow;

/// <summary>The game manager's link to the office builder: its controller and the prices the upgrade reminder checks.</summary>
public sealed partial class GameManager
{
    public OfficeBuilderCameraMovement? OfficeBuilderCameraMovement;

    /// <summary>
    /// Adds the current upgrade price of every office object, in the builder's order. An object at its
    /// last level has no upgrade left to remind of, whatever price it last showed.
    /// </summary>
    private void CollectUpgradePrices(List<int> prices)
    {
        if (OfficeBuilderCameraMovement is null) return;
        foreach (var upgradable in OfficeBuilderCameraMovement.UpgradableObjects)
            if (!upgradable.IsDisabled) prices.Add(upgradable.UpgradePrice);
    }
}
