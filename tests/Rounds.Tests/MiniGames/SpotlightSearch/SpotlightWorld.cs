using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.SpotlightSearch;

namespace Rounds.Tests.MiniGames.SpotlightSearch;

/// <summary>The spotlight search template alone in a world (no game manager unless the test adds one), driven by a scripted finger.</summary>
public sealed class SpotlightWorld : TemplateWorld
{
    private Vector2 _finger = new(540, 960);

    public SpotlightWorld(int seed = 4) : base(SpotlightSearchTemplate.Create(), seed)
    {
        Handler = World.FindFirstObjectByType<SpotlightHandler>()!;
        Step();
    }

    public SpotlightHandler Handler { get; }
    public Transform Pivot => Handler.LookPivot!.Transform;
    public Transform Notebook => Handler.NotebookObj!.Transform;

    /// <summary>Holds the finger down and moves it by <paramref name="perFrame"/> pixels each frame for <paramref name="frames"/> frames.</summary>
    public void Drag(Vector2 perFrame, int frames)
    {
        Press(_finger);
        for (var i = 0; i < frames; i++)
        {
            _finger += perFrame;
            Press(_finger);
        }
        Release();
        _finger = new Vector2(540, 960);
    }

    /// <summary>Puts the notebook somewhere the light never goes, so moves can be tested without a find.</summary>
    public void HideNotebookAway() => Notebook.Position = new Vector3(0f, -20f, 0f);
}
