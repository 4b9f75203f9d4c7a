/*
 * Loads the main scene through FlowWorld and gives the customizer tests a handle on it, with the
 * ad placement swapped for one that only counts requests. The public constructor builds the flow
 * and passes it to the private one, which wires the placement in and steps once. Tests then open
 * the mode, press buttons by name and read the results from the flow's store and manager.
 * Disposing this object disposes the flow it wraps.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.Customizer;
using Rounds.Game.Services;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.Customizer;

/// <summary>The real main scene with a recording rewarded placement, and handles to the customizer's pieces.</summary>
public sealed class CustomizerWorld : WorldDriver, IDisposable
{
    public CustomizerWorld(Action<IPrefsStore>? saved = null, bool genderChosen = true, Action<RemoteConfigManager>? configure = null)
        : this(FlowWorld.WithMainScene(configure, saved, genderChosen))
    {
    }

    private CustomizerWorld(FlowWorld flow) : base(flow.World)
    {
        Flow = flow;
        Placement = World.CreateObject("RewardAd").AddComponent<FakeRewardedPlacement>();
        Customizer = World.FindFirstObjectByType<CharacterCustomizer>(includeInactive: true)!;
        Customizer.RewardAd = Placement;
        // The customizer and the skin buttons each hold their own RewardAd reference, so setting
        // it on the customizer alone would leave the cards' requests uncounted.
        foreach (var button in World.FindObjectsByType<CharacterButton>(includeInactive: true)) button.RewardAd = Placement;
        Step();
    }

    public FlowWorld Flow { get; }
    public IPrefsStore Prefs => Flow.Prefs;
    public GameManager Manager => Flow.Manager;
    public CharacterCustomizer Customizer { get; }
    public FakeRewardedPlacement Placement { get; }

    public HumanoidLook WornLook => World.Find("MenuCharacter")!.GetComponent<Humanoid>()!.Look;

    public CharacterButton Male(int index) => Customizer.MaleCharacterButtons[index];
    public CharacterButton Female(int index) => Customizer.FemaleCharacterButtons[index];

    /// <summary>Presses a UI button by name, as a tap would.</summary>
    public void Press(string name)
    {
        var button = World.UI.FindButton(name);
        // A null button fails the pattern as well, so a missing button and one that refuses clicks
        // both stop here with the name in the message.
        Assert.True(button is { CanClick: true }, $"{name} cannot be pressed");
        button!.Click();
        Step();
    }

    /// <summary>Opens the customizer mode from the menu, as the player does before touching a skin.</summary>
    public CustomizerWorld Open()
    {
        Press("CustomizerButton");
        return this;
    }

    /// <summary>
    /// Returns a callback that fills a store. A null argument leaves its key unwritten, so the game
    /// meets it as absent, while Money is written in every case.
    /// </summary>
    public static Action<IPrefsStore> Saved(int money = 100, int[]? ownedMale = null, int? selectedMale = null) => p =>
    {
        p.SetInt("Money", money);
        if (ownedMale is not null) p.SetIntArray("CharacterIndexArrayM", ownedMale);
        if (selectedMale is { } s) p.SetInt("ModelIndexM", s);
    };

    public void Dispose() => Flow.Dispose();
}
