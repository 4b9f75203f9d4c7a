using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The police station. Its set and its arrest are still to build; the second variant only hands back.</summary>
public sealed class PoliceDepartmentWorkplace : Workplace
{
    public override Environments Environment => Environments.PoliceDepartment;
    public override WorkplaceSet? Set => null;
    public override WorkplaceEnding Second { get; } = new(level => level.QuietEnding());
}
