using Rounds.Engine;
using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;
using Rounds.Engine.UI;

namespace Rounds.Tests.Rewards;

/// <summary>The house ads take turns: each showing of a view promotes the next game.</summary>
public class HouseCreativesTests
{
    private const float Frame = 1 / 60f;

    public static TheoryData<string, string> Views => new()
    {
        { "interstitial", "AdTitle" },
        { "rewarded", "AdVideoTitle" },
        { "banner", "AdBannerTitle" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Three_showings_in_a_row_show_three_different_games(string kind, string titleLabel)
    {
        using var world = new World(new WorldOptions { Seed = 3 });
        var network = new EmbeddedAdNetwork(world, new AdNetworkSettings { LoadDelaySeconds = 0f, CloseDelaySeconds = 0f });
        var titles = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var close = Show(network, world, kind);
            Run(world);
            titles.Add(Title(world, titleLabel));
            close();
            Run(world);
        }

        Assert.Equal(3, titles.Distinct().Count());
    }

    /// <summary>Loads and shows one ad of the kind; returns how to take it off the screen.</summary>
    private static Action Show(EmbeddedAdNetwork network, World world, string kind)
    {
        Action closeButton = () => world.UI.FindButton("AdCloseButton")!.Click();
        switch (kind)
        {
            case "interstitial":
                var ad = network.CreateInterstitial("unit");
                ad.Load();
                Run(world);
                ad.Show();
                return closeButton;
            case "rewarded":
                var video = network.CreateRewarded("unit");
                video.Load();
                Run(world);
                video.Show();
                return closeButton;
            default:
                var banner = network.CreateBanner("unit", AdSize.Banner, AdPosition.Bottom);
                banner.Load();
                Run(world);
                banner.Show();
                return banner.Destroy;
        }
    }

    private static string Title(World world, string name) =>
        world.Objects.First(o => o.Name == name && o.ActiveInHierarchy).GetComponent<Label>()!.Text;

    private static void Run(World world)
    {
        for (var i = 0; i < 3; i++) world.RunFrame(Frame);
    }
}
