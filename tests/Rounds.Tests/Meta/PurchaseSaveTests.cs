using Rounds.Engine.Storage;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Meta.Customizer;
using Rounds.Tests.Meta.OfficeBuilder;

namespace Rounds.Tests.Meta;

/// <summary>
/// Every state a purchase can leave on disk, with its save cut at every point and the game restarted
/// on it: the money and what it bought always agree.
/// </summary>
[Collection(GameManagerCollection.Name)]
public sealed class PurchaseSaveTests
{
    private const int StartMoney = 1000;

    public static TheoryData<string> Purchases => ["office upgrade", "second office upgrade", "skin"];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Money_and_what_it_bought_agree_after_a_crash_at_any_point_of_the_save(string purchase)
    {
        var states = purchase == "skin" ? BuySkin() : BuyUpgrades(purchase == "second office upgrade" ? 2 : 1);
        Assert.True(states.Count >= 2, "the purchase saved nothing");

        for (var i = 1; i < states.Count; i++)
            foreach (var (cut, restarted) in SaveCuts.Restarts(states[i - 1], states[i]))
                Assert.True(Agree(restarted, purchase), $"{purchase}, save {i} cut at {cut}: {Describe(restarted)}");
        Assert.NotEqual(StartMoney, (int)states[^1]["Money"]); // the purchase did go through
    }

    private static List<IReadOnlyDictionary<string, object>> BuyUpgrades(int count)
    {
        using var office = OfficeWorld.Create(money: StartMoney);
        office.OpenBuilder();
        var states = Recording(office.Prefs);
        for (var i = 0; i < count; i++) office.Upgrade(0);
        return states;
    }

    private static List<IReadOnlyDictionary<string, object>> BuySkin()
    {
        using var w = new CustomizerWorld(CustomizerWorld.Saved(StartMoney)).Open();
        var states = Recording(w.Flow.Prefs);
        w.Press("MaleSkinButton2");
        return states;
    }

    /// <summary>The saved state now, then after every change that could reach the disk on its own.</summary>
    private static List<IReadOnlyDictionary<string, object>> Recording(MemoryPrefsStore prefs)
    {
        var states = new List<IReadOnlyDictionary<string, object>> { prefs.Snapshot() };
        prefs.Committed += () => states.Add(prefs.Snapshot());
        return states;
    }

    private static bool Agree(IReadOnlyDictionary<string, object> s, string purchase)
    {
        var money = (int)s["Money"];
        if (purchase == "skin")
        {
            var owned = (int[])s["CharacterIndexArrayM"];
            var selected = s.TryGetValue("ModelIndexM", out var m) ? (int)m : 0;
            return money == StartMoney - 500 * (owned.Sum() - 1) && owned[selected] == 1;
        }
        var level = ((int[])s["OfficeIndexArray"])[0];
        var paid = Enumerable.Range(0, level).Sum(l => 100 + 50 * l); // base price, then 50 more per level
        var upgrades = s.TryGetValue("UpgradeCount", out var u) ? (int)u : 0;
        return money == StartMoney - paid && upgrades == level;
    }

    private static string Describe(IReadOnlyDictionary<string, object> s) =>
        string.Join(", ", s.Select(p => $"{p.Key}={(p.Value is int[] a ? "[" + string.Join(",", a) + "]" : p.Value)}"));
}
