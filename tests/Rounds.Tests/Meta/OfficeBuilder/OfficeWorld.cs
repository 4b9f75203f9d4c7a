using System.Numerics;
using Rounds.Engine.Storage;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.OfficeBuilder;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.OfficeBuilder;

/// <summary>The real main scene with the office builder, a fake rewarded placement and helpers to drive it.</summary>
public sealed class OfficeWorld : WorldDriver, IDisposable
{
    /// <summary>A point over the office, clear of every builder control.</summary>
    public static readonly Vector2 OverRoom = new(540, 1300);

    private OfficeWorld(FlowWorld flow) : base(flow.World)
    {
        Flow = flow;
        Builder.RewardAd = Video;
    }

    public FlowWorld Flow { get; }
    public FakeRewardedVideo Video { get; } = new();
    public GameManager Manager => Flow.Manager;
    public OfficeBuilderCameraMovement Builder => Manager.OfficeBuilderCameraMovement!;
    public MemoryPrefsStore Prefs => Flow.Prefs;
    public IReadOnlyList<UpgradableObject> Objects => Builder.UpgradableObjects;

    public static OfficeWorld Create(int? money = null, int[]? levels = null, bool firstStart = false) =>
        new(FlowWorld.WithMainScene(saved: prefs =>
        {
            if (money is { } m) prefs.SetInt("Money", m);
            if (levels is not null) prefs.SetIntArray("OfficeIndexArray", levels);
            if (firstStart) prefs.SetInt("FirstStart", 1);
        }));

    public UpgradableObject Object(int index) => Objects[index];

    public int[] SavedLevels => Prefs.GetIntArray("OfficeIndexArray");

    /// <summary>Presses the menu's builder entry, as a tap would.</summary>
    public void OpenBuilder()
    {
        Click("OfficeBuilderButton");
        Run(0.1f);
    }

    public void Click(string buttonName)
    {
        var button = Flow.World.UI.FindButton(buttonName) ?? throw new InvalidOperationException($"no button {buttonName}");
        button.Click();
    }

    public Button? FindButton(string name) => Flow.World.UI.FindButton(name);

    /// <summary>Presses the object's card and lets its whole upgrade play out.</summary>
    public void Upgrade(int index)
    {
        Object(index).Button!.Click();
        Run(5f);
    }

    /// <summary>A sideways swipe of <paramref name="dxPerFrame"/> pixels a frame for <paramref name="frames"/> frames.</summary>
    public void Pan(Vector2 from, float dxPerFrame, int frames) =>
        Swipe(from, from + new Vector2(dxPerFrame * frames, 0), frames);

    public int Count(string eventName) => Flow.Events(eventName).Count;

    public void Dispose() => Flow.Dispose();
}
