using Rounds.Engine.Storage;

namespace Rounds.Engine.Core;

public sealed class WorldOptions
{
    public int Seed { get; init; } = Environment.TickCount;
    public Log? Log { get; init; }
    public IPrefsStore? Prefs { get; init; }
}
