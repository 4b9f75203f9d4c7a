using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The clothing store: whatever its level's flags say, it ends plainly with a dance or a defeat.</summary>
public sealed class ClothingStoreWorkplace : Workplace
{
    public override Environments Environment => Environments.ClothingStore;
    public override WorkplaceSet Set { get; } = new ClothingStoreSet();
}
