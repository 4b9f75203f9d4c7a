using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.TrashPileSearch;

namespace Rounds.Tests.MiniGames.TrashPileSearch;

/// <summary>The trash pile template in a world of its own (or one a game manager runs), stepped at a fixed 1/60 s.</summary>
public sealed class TrashPileWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly bool _ownsWorld;

    /// <summary>Built but not yet started: no frame has run, so no physics step either.</summary>
    public TrashPileWorld(int seed = 5)
    {
        _ownsWorld = true;
        World = new World(new WorldOptions { Seed = seed });
        World.Instantiate(TrashPileSearchTemplate.Create(), Vector3.Zero);
        Searcher = World.FindFirstObjectByType<SearcherCamera>()!;
    }

    public TrashPileWorld(World world)
    {
        World = world;
        Searcher = World.FindFirstObjectByType<SearcherCamera>()!;
    }

    public World World { get; }
    public SearcherCamera Searcher { get; }
    public List<TrashSwiper> Pieces => World.FindObjectsByType<TrashSwiper>();
    public TrashSwiper PizzaBox => Pieces.Single(p => p.Name == "PizzaBox");
    public int FoundLines => World.Log.Lines.Count(l => l.Contains("Found Notebook"));

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main(World)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Everything but <paramref name="keep"/> taken out of the pile.</summary>
    public void ClearAllBut(params TrashSwiper[] keep)
    {
        foreach (var piece in Pieces.Where(p => !keep.Contains(p))) piece.GameObject.SetActive(false);
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.RunFrame(Frame);
    }

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}
