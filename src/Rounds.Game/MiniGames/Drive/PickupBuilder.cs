using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The money pickup: a spinning gold coin, tagged for the car to collect.</summary>
internal static class PickupBuilder
{
    /// <summary>Small enough that a coin at the edge of its spread never reaches a car in the outer lane.</summary>
    public const float Radius = 0.35f;

    public static LevelTemplate Template() => new("MoneyPickup", Build);

    private static GameObject Build(World world)
    {
        var root = world.CreateObject("MoneyPickup");
        root.Tag = CarHandler.PlayerTag;
        root.AddComponent<SphereCollider>().Radius = Radius;

        var look = world.CreateObject("CoinLook", root.Transform);
        look.AddComponent<PickupSpin>();
        var coin = Kit.Part(look.Transform, "Coin", PrimitiveShape.Cylinder, DriveColors.CoinRim, Vector3.Zero, new Vector3(0.9f, 0.14f, 0.9f), shadow: true);
        coin.Transform.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        coin.Emission = 0.2f;
        var face = Kit.Part(look.Transform, "CoinFace", PrimitiveShape.Cylinder, DriveColors.Coin, Vector3.Zero, new Vector3(0.7f, 0.17f, 0.7f));
        face.Transform.LocalRotation = MathUtil.FromEulerDegrees(90f, 0f, 0f);
        face.Emission = 0.35f;
        var mark = Kit.Part(look.Transform, "CoinMark", PrimitiveShape.Cube, DriveColors.CoinRim, Vector3.Zero, new Vector3(0.14f, 0.42f, 0.2f));
        mark.Emission = 0.2f;
        return root;
    }
}
