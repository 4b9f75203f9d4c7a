using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>Builds a tube sort level template: the desk set, the wall safe, the tubes and balls, and the wiring between them.</summary>
public static class TubeSortTemplate
{
    public const float TubeSpacing = 0.56f;

    public const string Name = "TubeSort";

    /// <summary>The tube sort of the catalog: each play takes the next layout, easiest first, and the count is saved.</summary>
    public static LevelTemplate Create() => new(Name, world =>
    {
        var plays = Math.Max(0, world.Prefs.GetInt(PlayerPrefKeys.TubeSortPlays));
        world.Prefs.SetInt(PlayerPrefKeys.TubeSortPlays, plays + 1);
        return Build(world, LayoutOfPlay(plays));
    });

    public static TubeSortLayout LayoutOfPlay(int plays) => TubeSortLayouts.All[plays % TubeSortLayouts.All.Count];

    public static LevelTemplate Create(TubeSortLayout layout) => new(layout.Name, world => Build(world, layout));

    /// <summary>Every layout, easiest first.</summary>
    public static List<LevelTemplate> All() => TubeSortLayouts.All.Select(Create).ToList();

    /// <summary>Local position of tube <paramref name="index"/> of <paramref name="count"/> on the rack.</summary>
    public static Vector3 TubePosition(int index, int count) =>
        new((index - (count - 1) / 2f) * TubeSpacing, DeskSetBuilder.RackHeight, -0.6f);

    private static GameObject Build(World world, TubeSortLayout layout)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        DeskSetBuilder.Build(world, t, layout.TubeCount * TubeSpacing + 0.2f);

        var controller = root.AddComponent<SortTrashMiniGameController>();
        controller.sortAmount = layout.ColourCount;
        foreach (var deal in layout.Deals) controller.RandomListing.Add(new ListNumbers { Numbers = [.. deal] });
        SafeBuilder.Build(world, t, controller, layout.ColourCount);

        for (var i = 0; i < layout.TubeCount; i++)
        {
            var tube = TubeBuilder.Build(world, t, $"Tube{i}", TubePosition(i, layout.TubeCount));
            controller.Tubes.Add(tube);
        }
        foreach (var tube in controller.Tubes) tube.sortTubeScripts.AddRange(controller.Tubes);

        var balls = world.CreateObject("Balls", t).Transform;
        for (var i = 0; i < layout.BallColours.Length; i++)
            controller.Balls.Add(BallBuilder.Build(world, balls, $"Ball{i}", layout.BallColours[i]));

        var confetti = MiniGameStage.Confetti(world, t, new Vector3(0, 0.3f, -1.6f));
        controller.Confetti = confetti;

        TubeSortCanvasBuilder.Build(world, t);
        return root;
    }
}
