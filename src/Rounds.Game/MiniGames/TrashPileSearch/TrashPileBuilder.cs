using System.Numerics;
using Rounds.Engine.Core;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>
/// The heap over the notebook: the pizza box right on top of it, then rings of trash in layers,
/// each piece set in its own slot so nothing starts inside another.
/// </summary>
public static class TrashPileBuilder
{
    private static readonly (float Radius, float Height, int Slots)[] Rings =
    [
        (1.15f, 0.5f, 8),
        (1.95f, 0.4f, 12),
        (0.6f, 0.62f, 5),
        (1.25f, 1.0f, 7),
        (0.35f, 1.15f, 3),
        (0.75f, 1.6f, 4),
    ];

    public static Transform Build(World world, Transform parent)
    {
        var pile = Group(world, parent, "TrashParent", Vector3.Zero).Transform;
        TrashPieceBuilder.PizzaBox(world, pile, new Vector3(0, 0.13f, 0));
        var n = 0;
        foreach (var (radius, height, slots) in Rings)
        {
            var offset = world.Random.Range(0f, MathF.Tau);
            for (var s = 0; s < slots; s++, n++)
            {
                var angle = offset + s * MathF.Tau / slots;
                var at = new Vector3(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);
                var euler = new Vector3(world.Random.Range(0f, 360f), world.Random.Range(0f, 360f), world.Random.Range(0f, 360f));
                TrashPieceBuilder.Build(world, pile, n % TrashPieceBuilder.KindCount, n / TrashPieceBuilder.KindCount, at, euler);
            }
        }
        return pile;
    }
}
