/*
 * Checks that the embedded ad network rotates its house ads across showings. For each kind of ad
 * the test loads, shows, reads the on-screen title and closes, three times over, then requires
 * three distinct titles. One network serves the whole loop while Show creates a new ad object per
 * turn, so the rotation has to outlive a single ad.
 */
using Rounds.Engine;
using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Rewards;

/// <summary>The house ads take turns: each showing of a view promotes the next game.</summary>
public class HouseCreativesTests
{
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
        var drive = new WorldDriver(world);
        // Zero delays let a load or a close finish within the three frames stepped after it.
        var network = new EmbeddedAdNetwork(world, new AdNetworkSettings { LoadDelaySeconds = 0f, CloseDelaySeconds = 0f });
        var titles = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var close = Show(network, drive, kind);
            drive.Step(3);
            titles.Add(Title(world, titleLabel));
            close();
            drive.Step(3);
        }

        Assert.Equal(3, titles.Distinct().Count());
    }

    /// <summary>Loads and shows one ad of the kind; returns how to take it off the screen.</summary>
    private static Action Show(EmbeddedAdNetwork network, WorldDriver drive, string kind)
    {
        // The button is looked up when the returned action runs, not here, because the ad is not
        // on screen yet.
        Action closeButton = () => drive.World.UI.FindButton("AdCloseButton")!.Click();
        switch (kind)
        {
            case "interstitial":
                var ad = network.CreateInterstitial("unit");
                ad.Load();
                drive.Step(3);
                ad.Show();
                return closeButton;
            case "rewarded":
                var video = network.CreateRewarded("unit");
                video.Load();
                drive.Step(3);
                video.Show();
                return closeButton;
            // The banner is taken down by Destroy rather than through the close button.
            default:
                var banner = network.CreateBanner("unit", AdSize.Banner, AdPosition.Bottom);
                banner.Load();
                drive.Step(3);
                banner.Show();
                return banner.Destroy;
        }
    }

    /// <summary>
    /// The active check skips labels of hidden objects that share the name; First throws if no ad
    /// is up.
    /// </summary>
    private static string Title(World world, string name) =>
        world.Objects.First(o => o.Name == name && o.ActiveInHierarchy).GetComponent<Label>()!.Text;

}
