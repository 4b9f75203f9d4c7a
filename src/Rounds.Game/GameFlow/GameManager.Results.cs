namespace Rounds.Game.GameFlow;

/// <summary>
/// What a finished level or mini-game reports. Until the end panel with its count-up exists, a win
/// is paid in full at once and the advance step follows directly.
/// </summary>
public sealed partial class GameManager
{
    public const int LevelWonClip = 0;

    /// <summary>A decision level was won: pays a draw from the level reward range, both ends included.</summary>
    public void AdvanceScene() => PayAndAdvance(World.Random.Range(MinCurrencyAudition, MaxCurrencyAudition + 1));

    /// <summary>A mini-game was won and pays <paramref name="currency"/>.</summary>
    public void AdvanceScene(int currency) => PayAndAdvance(currency);

    private void PayAndAdvance(int currency)
    {
        Haptics.PlayMediumImpact();
        PlayClip(LevelWonClip);
        InGameCurrency += currency;
        World.Prefs.SetInt(PlayerPrefKeys.Money, InGameCurrency);
        ShowMoney();
        ClickedNext();
    }
}
