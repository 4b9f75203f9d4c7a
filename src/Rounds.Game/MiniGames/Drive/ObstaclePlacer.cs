using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// Lays one row of obstacles (or money pickups) along world z from its own position, and puts the
/// finish line one spacing beyond the last obstacle.
/// </summary>
public sealed class ObstaclePlacer : Behaviour
{
    public const float MoneySpread = 2.5f;
    public const float MoneyHeight = 1f;

    public int ObstacleAmount;
    public List<LevelTemplate> ObstacleList = new();
    public float Offset;
    public GameObject? FinishObject;
    public LevelTemplate? Money;
    public bool IsMoney;

    protected override void Start()
    {
        var p = Transform.Position;
        // The running z starts at the placer's own z and the placer's z is added again to each item,
        // so the first item lies at twice the placer's z.
        var z = p.Z;
        if (IsMoney) LayMoney(p, ref z);
        else LayObstacles(p, ref z);
    }

    private void LayObstacles(Vector3 p, ref float z)
    {
        if (ObstacleList.Count == 0)
        {
            Log.Warning($"ObstaclePlacer '{Name}' has no obstacle templates; its row stays empty.");
            return;
        }
        for (var i = 0; i < ObstacleAmount; i++)
        {
            var template = ObstacleList[World.Random.Range(0, ObstacleList.Count)];
            Place(template, new Vector3(p.X, p.Y, z + p.Z));
            z += Offset;
        }
        if (FinishObject is not null)
            FinishObject.Transform.Position = new Vector3(p.X, FinishObject.Transform.Position.Y, z + p.Z);
    }

    private void LayMoney(Vector3 p, ref float z)
    {
        if (Money is null)
        {
            Log.Warning($"ObstaclePlacer '{Name}' lays money but has no pickup template.");
            return;
        }
        for (var i = 0; i < ObstacleAmount; i++)
        {
            var r = World.Random.Range(-MoneySpread, MoneySpread);
            Place(Money, new Vector3(p.X + r, p.Y + MoneyHeight, z + p.Z));
            z += Offset;
        }
    }

    private void Place(LevelTemplate template, Vector3 position)
    {
        var item = World.Instantiate(template, position);
        item.Transform.Rotation = Quaternion.Identity;
        item.Transform.SetParent(Transform, worldPositionStays: true);
    }
}
