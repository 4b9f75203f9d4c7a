/*
 * Assembles bank pieces from primitives under one root per piece, with fronts facing local -Z. The
 * counter starts from Furniture.Counter and gains a rail, while the vault door and gold bars start
 * from an empty Group. Each method returns its root for the caller to keep or move.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Bank pieces: the teller counter with its glass, the round vault door and gold bars.</summary>
public static class PropsBank
{
    /// <summary>A cream-topped teller counter with a brass rail; customers stand at local -Z.</summary>
    public static GameObject BankCounter(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Furniture.Counter(w, parent, at, yaw, length, Palette.WoodDark, Palette.Cream, 1.05f);
        g.Name = "BankCounter";
        // The posts start at the counter height of 1.05 and rise 0.35, ending at 1.4 where the
        // rail is centred. Change the three numbers together.
        foreach (var x in (ReadOnlySpan<float>)[-length * 0.5f + 0.05f, length * 0.5f - 0.05f])
            Post(g.Transform, Palette.Gold, new Vector3(x, 1.05f, -0.25f), 0.35f, 0.04f);
        Box(g.Transform, Palette.Gold, new Vector3(0f, 1.4f, -0.25f), new Vector3(length, 0.035f, 0.035f));
        return g;
    }

    /// <summary>A round vault door on a wall face, with spokes and bolts.</summary>
    public static GameObject VaultDoor(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "VaultDoor", at, yaw);
        var t = g.Transform;
        // Turns a cylinder's axis from Y to Z, so the middle size value becomes the thickness out
        // from the wall.
        var flat = new Vector3(90f, 0f, 0f);
        Part(t, PrimitiveShape.Cylinder, Palette.Steel, new Vector3(0f, 1.3f, -0.05f), new Vector3(2.2f, 0.1f, 2.2f), flat);
        Part(t, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0f, 1.3f, -0.12f), new Vector3(1.8f, 0.06f, 1.8f), flat);
        Part(t, PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0f, 1.3f, -0.2f), new Vector3(0.3f, 0.1f, 0.3f), flat);
        // Each bar crosses the whole hub, so three bars at 0, 60 and 120 degrees read as six
        // spokes.
        for (var i = 0; i < 3; i++)
            Box(t, Palette.Gold, new Vector3(0f, 1.3f, -0.2f), new Vector3(0.9f, 0.06f, 0.06f), new Vector3(0f, 0f, 60f * i));
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.PI * 2f * i / 8f;
            Part(t, PrimitiveShape.Sphere, Palette.Slate, new Vector3(MathF.Cos(a) * 0.8f, 1.3f + MathF.Sin(a) * 0.8f, -0.16f), Vector3.One * 0.09f);
        }
        return g;
    }

    /// <summary>A small pyramid of gold bars.</summary>
    public static GameObject GoldBars(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "GoldBars", at, yaw);
        // Rows hold 3, 2 and 1 bars starting at x = -0.26, -0.13 and 0, which centres each row
        // over the one below. Only the bottom row asks for a shadow.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 3 - row; i++)
                Box(g.Transform, Palette.Gold, new Vector3(-0.13f * (2 - row) + 0.26f * i, 0.05f + row * 0.1f, 0f), new Vector3(0.24f, 0.1f, 0.12f), shadow: row == 0).Glowing(0.15f);
        return g;
    }
}
