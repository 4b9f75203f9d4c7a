using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The harbour. It has no scene of its own: its levels end as a plain ending does, with a dance or a
/// defeat and the hand-back, so a port level always reaches its end panel.
/// </summary>
public sealed class PortWorkplace : Workplace
{
    public override Environments Environment => Environments.Port;
    public override WorkplaceSet Set { get; } = new PortSet();
}
