using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.SpotlightSearch;

namespace Rounds.Tests.MiniGames.SpotlightSearch;

/// <summary>The spotlight search template alone in a world (no game manager unless the test adds one), driven by a scripted finger.</summary>
public sealed class SpotlightWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private Vector2 _finger = new(540, 960);

    public SpotlightWorld(World? world = null)
    {
        World = world ?? new World(new WorldOptions { Seed = 4 });
        Root = World.Instantiate(SpotlightSearchTemplate.Create(), Vector3.Zero);
        Handler = World.FindFirstObjectByType<SpotlightHandler>()!;
        World.RunFrame(Frame);
    }

    public World World { get; }
    public GameObject Root { get; }
    public SpotlightHandler Handler { get; }
    public Transform Pivot => Handler.LookPivot!.Transform;
    public Transform Notebook => Handler.NotebookObj!.Transform;

    /// <summary>Holds the finger down and moves it by <paramref name="perFrame"/> pixels each frame for <paramref name="frames"/> frames.</summary>
    public void Drag(Vector2 perFrame, int frames)
    {
        World.Input.Feed(true, _finger);
        World.RunFrame(Frame);
        for (var i = 0; i < frames; i++)
        {
            _finger += perFrame;
            World.Input.Feed(true, _finger);
            World.RunFrame(Frame);
        }
        World.Input.Feed(false, _finger);
        World.RunFrame(Frame);
        _finger = new Vector2(540, 960);
    }

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) World.RunFrame(Frame);
    }

    /// <summary>Puts the notebook somewhere the light never goes, so moves can be tested without a find.</summary>
    public void HideNotebookAway() => Notebook.Position = new Vector3(0f, -20f, 0f);

    public void Dispose() => World.Dispose();
}
