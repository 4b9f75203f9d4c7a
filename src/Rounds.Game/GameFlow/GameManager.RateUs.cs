using Rounds.Game.Services.RateUs;

namespace Rounds.Game.GameFlow;

/// <summary>The rate-us prompt the menu opens after the configured level.</summary>
public sealed partial class GameManager
{
    public RateMe? RateMe;

    /// <summary>Opens the rate-us prompt.</summary>
    private void OpenRateUsPrompt() => RateMe?.ShowOffer(true);
}
