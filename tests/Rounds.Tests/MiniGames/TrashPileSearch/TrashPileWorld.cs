using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.TrashPileSearch;

namespace Rounds.Tests.MiniGames.TrashPileSearch;

/// <summary>The trash pile template in a world of its own (or one a game manager runs), stepped at a fixed 1/60 s.</summary>
public sealed class TrashPileWorld : TemplateWorld<SearcherCamera>
{
    /// <summary>Built but not yet started: no frame has run, so no physics step either.</summary>
    public TrashPileWorld(int seed = 5) : base(TrashPileSearchTemplate.Create(), seed)
    {
    }

    public TrashPileWorld(World world) : base(world)
    {
    }

    public SearcherCamera Searcher => Subject;
    public List<TrashSwiper> Pieces => World.FindObjectsByType<TrashSwiper>();
    public TrashSwiper PizzaBox => Pieces.Single(p => p.Name == "PizzaBox");
    public int FoundLines => World.Log.Lines.Count(l => l.Contains("Found Notebook"));

    /// <summary>Everything but <paramref name="keep"/> taken out of the pile.</summary>
    public void ClearAllBut(params TrashSwiper[] keep)
    {
        foreach (var piece in Pieces.Where(p => !keep.Contains(p))) piece.GameObject.SetActive(false);
    }
}
