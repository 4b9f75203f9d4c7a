/*
 * Builds the sponge from two coloured blocks and one trigger box, and returns its CleanerMovement
 * for the template to fill in. The body is kinematic because the script sets the position itself,
 * while the body still lets the trigger meet the foam.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The sponge, waiting off the pages (inactive) until the foam is on.</summary>
public static class SpongeBuilder
{
    /// <summary>
    /// The pages' near edge is at z -0.4 - 3.7 = -4.1 and the sponge reaches only to -4.9 + 0.425 =
    /// -4.475, so it starts clear of them.
    /// </summary>
    public static readonly Vector3 StartPosition = new(1.6f, CleanerMovement.Height, -4.9f);
    private static readonly Color Sponge = Color.FromHex("#FFC23A");
    private static readonly Color Scrub = Color.FromHex("#4CCB5E");

    public static CleanerMovement Build(World world, Transform root)
    {
        var sponge = world.CreateObject("Sponge", root);
        sponge.Transform.LocalPosition = StartPosition;
        Kit.Part(sponge.Transform, "SpongeScrub", PrimitiveShape.Cube, Scrub, new Vector3(0, 0.07f, 0), new Vector3(1.3f, 0.12f, 0.85f));
        var soft = Kit.Part(sponge.Transform, "SpongeBody", PrimitiveShape.Cube, Sponge, new Vector3(0, 0.3f, 0), new Vector3(1.3f, 0.34f, 0.85f));
        soft.Pattern = SurfacePattern.Dots;
        soft.PatternColor = Color.FromHex("#C9861FAA");
        soft.PatternScale = 3f;

        var body = sponge.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var wiper = sponge.AddComponent<BoxCollider>();
        wiper.IsTrigger = true;
        // Spans y -0.1 to 0.3 around the sliding height of 0, which takes in the patches at 0.03
        // to 0.05.
        wiper.Center = new Vector3(0, 0.1f, 0);
        wiper.Size = new Vector3(1.3f, 0.4f, 0.85f);

        var cleaner = sponge.AddComponent<CleanerMovement>();
        sponge.SetActive(false);
        return cleaner;
    }
}
