using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// The course: three obstacle rows that block one lane at a time in turn, three rows of money
/// between them, and slow traffic in the outer lanes of the last stretch. A placer lays its first
/// item at twice its own z, so each row starts at half the z where it should begin.
/// </summary>
internal static class DriveTrack
{
    public const float RowSpacing = 36f;
    public const int CentreBlocks = 6;
    public const int SideBlocks = 3;
    public const int MoneyPerRow = 6;

    /// <summary>The centre row also carries the finish line, one spacing past its last block.</summary>
    public static float FinishZ => 2f * 20f + CentreBlocks * RowSpacing;

    public static void Lay(World world, Transform parent, GameObject finish)
    {
        var obstacles = ObstacleLooks.Templates();
        var money = PickupBuilder.Template();
        var lane = RoadBuilder.LaneWidth;

        Row(world, parent, "CentreBlocks", new Vector3(0, 0, 20f), CentreBlocks, obstacles, finish);
        Row(world, parent, "LeftBlocks", new Vector3(-lane, 0, 26f), SideBlocks, obstacles, null);
        Row(world, parent, "RightBlocks", new Vector3(lane, 0, 32f), SideBlocks, obstacles, null);
        foreach (var z in new[] { 23f, 29f, 35f }) MoneyRow(world, parent, new Vector3(0, 0, z), money);

        var bodies = DriveColors.TrafficBodies;
        TrafficBuilder.Build(world, parent, new Vector3(-lane, 0, 150f), 3f, bodies[0]);
        TrafficBuilder.Build(world, parent, new Vector3(lane, 0, 165f), 2.5f, bodies[1]);
        TrafficBuilder.Build(world, parent, new Vector3(-lane, 0, 195f), 3f, bodies[2]);
        TrafficBuilder.Build(world, parent, new Vector3(lane, 0, 205f), 2f, bodies[3]);
    }

    private static void Row(World world, Transform parent, string name, Vector3 at, int amount, List<LevelTemplate> obstacles, GameObject? finish)
    {
        var placer = Placer(world, parent, name, at);
        placer.ObstacleAmount = amount;
        placer.ObstacleList = obstacles;
        placer.Offset = RowSpacing;
        placer.FinishObject = finish;
    }

    private static void MoneyRow(World world, Transform parent, Vector3 at, LevelTemplate money)
    {
        var placer = Placer(world, parent, "MoneyRow", at);
        placer.IsMoney = true;
        placer.Money = money;
        placer.ObstacleAmount = MoneyPerRow;
        placer.Offset = RowSpacing;
    }

    private static ObstaclePlacer Placer(World world, Transform parent, string name, Vector3 at)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = at;
        return go.AddComponent<ObstaclePlacer>();
    }
}
