using Rounds.Engine.Storage;

namespace Rounds.Engine.Core;

public sealed class WorldOptions
{
    /// <summary>Seed of the world's one random source; the host picks it (and logs it) so a run can be replayed.</summary>
    public int Seed { get; init; }
    public Log? Log { get; init; }
    public IPrefsStore? Prefs { get; init; }
}
