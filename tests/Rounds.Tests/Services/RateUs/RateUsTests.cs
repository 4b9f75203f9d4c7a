/*
 * Exercises the rating prompt in a flow world with the main scene: the level check that opens it,
 * the stars, the submit and later buttons, and the store link. Start swaps in a recording URL
 * opener and a fixed app identifier, so links are captured and predictable. Opening and closing
 * take time, so tests run 1.1 s before they check whether the panel is up. A rating sets was_rated
 * in the prefs, and later offers then stay closed. The store address rules are tested on
 * StorePageLink alone, without a world.
 */
using Rounds.Engine.Services;
using Rounds.Game.Services.RateUs;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Services.RateUs;

[Collection(GameManagerCollection.Name)]
public class RateUsTests
{
    /// <summary>
    /// The flow world is returned undisposed, and the calling test takes it over with a using
    /// declaration. The level for the prompt is set to 3 here, which the test rows below rely on.
    /// </summary>
    private static (FlowWorld Flow, RateMe Prompt, RecordingUrlOpener Opener) Start(bool linkOpens = true)
    {
        var flow = FlowWorld.WithMainScene(c => c.rateUsFirstShown = 3);
        var opener = new RecordingUrlOpener(linkOpens);
        flow.World.Services.Set<IUrlOpener>(opener);
        flow.World.Services.Set<IAppInfo>(new AppInfo("com.example.rounds"));
        return (flow, flow.Manager.RateMe!, opener);
    }

    private static bool IsOpen(RateMe prompt) => prompt._blocker!.ActiveSelf;

    /// <summary>
    /// The level has to equal the configured 3; the row with 4 shows that a later level does not
    /// open the prompt.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_check_opens_the_prompt_only_at_the_configured_level(int sceneCounter, bool opens)
    {
        var (flow, prompt, _) = Start();
        using var _ = flow;
        flow.Manager.SceneCounter = sceneCounter;
        flow.Manager.CheckRateUs();
        flow.Run(1.1f);
        Assert.Equal(opens, IsOpen(prompt));
        // An open panel rests at height 0, and one that was not opened is still at its start
        // position.
        Assert.Equal(opens ? 0f : prompt._startYpos, prompt._ratePanel!.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Submitting_more_than_three_stars_opens_the_store_page_and_ends_the_prompt(int stars, bool rated)
    {
        var (flow, prompt, opener) = Start();
        using var _ = flow;
        prompt.ShowOffer(true);
        flow.Run(1.1f);
        // Star buttons are numbered from 0, so four stars means tapping RateStar3.
        flow.World.UI.FindButton($"RateStar{stars - 1}")!.Click();
        Assert.Equal(stars, prompt._rateMeStars!.StarsCount);
        // One tap sets the count, brings up the thank-you part and turns off the blocker over the
        // submit step.
        Assert.True(prompt._thankYou!.ActiveSelf);
        Assert.False(prompt._blockerSubmit!.ActiveSelf);

        flow.World.UI.FindButton("RateSubmitButton")!.Click();
        flow.Run(1.1f);

        Assert.False(IsOpen(prompt));
        // Three stars or fewer close the prompt with no link and no was_rated flag, yet the tap
        // event is recorded in both cases.
        Assert.Equal(rated ? ["https://play.google.com/store/apps/details?id=com.example.rounds"] : [], opener.Opened);
        Assert.Equal(rated ? 1 : 0, flow.Prefs.GetInt("was_rated"));
        Assert.Single(flow.Events("Rate_Box_tap"));

        // A second offer shows whether the prompt has ended for good: it opens again only for a
        // player who was not counted as rated.
        prompt.ShowOffer(true);
        flow.Run(1.1f);
        Assert.Equal(!rated, IsOpen(prompt));
    }

    [Fact]
    public void Later_closes_without_rating_and_a_reopened_prompt_keeps_the_chosen_stars()
    {
        var (flow, prompt, opener) = Start();
        using var _ = flow;
        prompt.ShowOffer(true);
        // RateStar4 is the fifth star. Both buttons are clicked without running any time in
        // between, so they must respond while the panel is still on its way in.
        flow.World.UI.FindButton("RateStar4")!.Click();
        flow.World.UI.FindButton("RateLaterButton")!.Click();
        flow.Run(1.1f);
        Assert.False(IsOpen(prompt));
        Assert.Empty(opener.Opened);
        Assert.Single(flow.Events("Rate_Box_tap"));

        prompt.ShowOffer(true);
        // Reopening keeps the five stars but resets the texts: the enjoy part is back and the
        // thank-you part is hidden.
        Assert.Equal(5, prompt._rateMeStars!.StarsCount);
        Assert.All(prompt._rateMeStars._starNumbers, n => Assert.True(n.ActiveSelf));
        Assert.True(prompt._enjoy!.ActiveSelf);
        Assert.False(prompt._thankYou!.ActiveSelf);
    }

    [Fact]
    public void A_store_link_that_does_not_open_is_logged_and_the_rating_still_counts()
    {
        var (flow, prompt, opener) = Start(linkOpens: false);
        using var _ = flow;
        prompt.ShowOffer(true);
        // The stars are set and the rating is sent directly, without buttons or frames. The opener
        // returns false, and was_rated must still become 1.
        prompt._rateMeStars!.SetActiveStars(4);
        prompt.RateGame(true);
        Assert.Single(opener.Opened);
        Assert.Equal(1, flow.Prefs.GetInt("was_rated"));
        Assert.Contains(flow.World.Log.Lines, l => l.Contains("could not be opened"));
    }

    /// <summary>
    /// The setting and the environment variable can each supply the address. Rows with the market
    /// and http schemes fall back to the game's own page.
    /// </summary>
    [Theory]
    [InlineData(null, null, "https://play.google.com/store/apps/details?id=com.rounds.game")]
    [InlineData("https://example.com/rounds", null, "https://example.com/rounds")]
    [InlineData(null, "https://store.example.org/app?id=7", "https://store.example.org/app?id=7")]
    [InlineData("market://details?id=x", null, "https://play.google.com/store/apps/details?id=com.rounds.game")]
    [InlineData("http://example.com/rounds", null, "https://play.google.com/store/apps/details?id=com.rounds.game")]
    public void The_store_page_is_the_configured_https_address_or_else_the_games_own(string? setting, string? environment, string opened)
    {
        var log = new Rounds.Engine.Log();
        // The environment is passed in as a lookup function, so the test does not touch the
        // variables of the process.
        var configured = StorePageLink.Configured(new Rounds.Game.GameSettings { DataDir = "", StorePageUrl = setting },
            name => name == StorePageLink.EnvironmentVariable ? environment : null, log);
        // Configured gives null when it has no usable address, and the built-in link takes over.
        Assert.Equal(opened, configured ?? StorePageLink.BuiltIn(AppInfo.DefaultIdentifier));
        // A refusal is expected in the log only when a setting was given and is not https; leaving
        // it out is no refusal.
        var refused = setting is not null && !setting.StartsWith("https:");
        Assert.Equal(refused, log.Lines.Any(l => l.Contains("is not an https address")));
    }
}
