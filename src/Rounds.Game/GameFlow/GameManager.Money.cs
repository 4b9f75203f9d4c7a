using Rounds.Engine.Timing;

namespace Rounds.Game.GameFlow;

/// <summary>
/// The one way money comes in and the one way it goes out: every change stays between 0 and
/// <see cref="MaxMoney"/>, is saved under "Money" at once and shows on the money label.
/// </summary>
public sealed partial class GameManager
{
    public const int MaxMoney = int.MaxValue;

    /// <summary>
    /// Adds <paramref name="amount"/>, stopping at <see cref="MaxMoney"/>. <paramref name="alsoSave"/>
    /// writes what else the same action earned, so it is saved together with the money.
    /// A negative amount is refused with a log line: taking money is <see cref="TrySpendMoney"/>'s job.
    /// </summary>
    public void AddMoney(int amount, Action? alsoSave = null)
    {
        if (amount < 0)
        {
            Log.Warning($"Refused to add {amount} money; a payout is never negative.");
            return;
        }
        InGameCurrency = SaturatedSum(InGameCurrency, amount);
        SaveMoney(alsoSave);
    }

    /// <summary>
    /// Takes <paramref name="price"/> when the money covers it and returns true; otherwise changes
    /// nothing, runs nothing and returns false. <paramref name="alsoSave"/> writes what was bought,
    /// saved together with the money.
    /// </summary>
    public bool TrySpendMoney(int price, Action? alsoSave = null)
    {
        if (!CanAfford(price)) return false;
        InGameCurrency -= price;
        SaveMoney(alsoSave);
        return true;
    }

    /// <summary>A price the money covers; a negative price is never payable.</summary>
    public bool CanAfford(int price) => price >= 0 && price <= InGameCurrency;

    /// <summary><paramref name="money"/> + <paramref name="amount"/>, held between 0 and <see cref="MaxMoney"/>.</summary>
    public static int SaturatedSum(int money, long amount) => (int)Math.Clamp(money + amount, 0, MaxMoney);

    // One write: a crash can never keep the money and lose what it bought, or the other way round.
    private void SaveMoney(Action? alsoSave)
    {
        using (World.Prefs.Batch())
        {
            World.Prefs.SetInt(PlayerPrefKeys.Money, InGameCurrency);
            alsoSave?.Invoke();
        }
        ShowMoney();
    }

    /// <summary>Saved money below 0 (a damaged file, an old overflow) is read as 0 and written back.</summary>
    private void RestoreMoney()
    {
        var prefs = World.Prefs;
        if (!prefs.HasKey(PlayerPrefKeys.Money))
        {
            InGameCurrency = Math.Max(0, InitialCurrency);
            prefs.SetInt(PlayerPrefKeys.Money, InGameCurrency);
        }
        else if (prefs.GetInt(PlayerPrefKeys.Money) is var saved and < 0)
        {
            Log.Warning($"Saved \"Money\" {saved} is below 0; using 0.");
            InGameCurrency = 0;
            prefs.SetInt(PlayerPrefKeys.Money, 0);
        }
        else InGameCurrency = prefs.GetInt(PlayerPrefKeys.Money);
        ShowMoney();
    }

    /// <summary>Runs a count on the money label; with a burst under way it keeps pace with the coins arriving.</summary>
    private IEnumerator<Wait> ShowCount(MoneyCount count, CandyBurst? burst)
    {
        var last = (int?)null;
        var text = "";
        while (!count.IsDone)
        {
            var shown = count.Step(Time.DeltaTime, burst?.ArrivedShare ?? 1f); // stepped even where no label shows it
            // A new text only for a new amount: a slow count holds each amount for several frames.
            if (shown != last) text = shown.ToString();
            last = shown;
            CurrencyText?.Text = text;
            yield return Wait.Frame;
        }
    }

    private void ShowMoney() => CurrencyText?.Text = InGameCurrency.ToString();
}
