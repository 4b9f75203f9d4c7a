/*
 * Sets up what the automation tests share: a seeded world, the standard snapshot that conditions
 * read, and a canvas for buttons to hang from. Tests add buttons, then pass a script to Run, which
 * plays it without a window. The fixture owns the world and disposes of it.
 */
using System.Numerics;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Tests.Automation;

/// <summary>A small world with the standard snapshot and one canvas, plus helpers to add buttons.</summary>
internal sealed class AutomationFixture : IDisposable
{
    public AutomationFixture()
    {
        World = new World(new WorldOptions { Seed = 7 });
        StandardSnapshot.Install(World);
        var canvasGo = World.CreateObject("Canvas");
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<RectTransform>().Stretch();
        Canvas = canvasGo;
    }

    public World World { get; }
    public GameObject Canvas { get; }

    /// <summary>A 200 x 100 button centred on <paramref name="centre"/> (canvas pixels).</summary>
    public Button AddButton(string name, Vector2 centre, Action onClick)
    {
        var go = World.CreateObject(name, Canvas.Transform);
        // The pivot of one half puts the button's middle on the given point: centred at (540,
        // 300), it covers 440 to 640 across and 250 to 350 down.
        go.AddComponent<RectTransform>().Place(Vector2.Zero, centre, new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.AddListener(onClick);
        return button;
    }

    public ScriptResult Run(string script, double maxSeconds = 30) => ScriptRunner.RunHeadless(World, script, maxSeconds);

    public void Dispose() => World.Dispose();
}
