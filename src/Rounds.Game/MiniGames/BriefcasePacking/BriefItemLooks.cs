/*
 * Lists the eleven objects that can be packed, each as a name, a box size and a function that adds
 * its parts to a given transform. BriefItemBuilder runs that function and uses the size for the
 * collider, the resting height and the outline in the case. Parts are placed around the centre of
 * the box, so its top face lies at half the height. Nothing measures the parts, so a change to
 * their extent needs a matching change to the size.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>The office things that go into the case, each small enough for one place.</summary>
public static class BriefItemLooks
{
    /// <summary>
    /// The order matters: the template takes entries from the front, and the index also picks the
    /// spot on the desk and the place in the case. The number of entries equals
    /// BriefCaseController.ObjectsToClose, so keep the two in step.
    /// </summary>
    public static readonly IReadOnlyList<BriefItemLook> All =
    [
        new("Phone", new Vector3(0.42f, 0.08f, 0.78f), t =>
        {
            Box(t, Palette.Charcoal, Vector3.Zero, new Vector3(0.42f, 0.08f, 0.78f), shadow: true);
            // The body's top is at 0.04 and the screen spans 0.036 to 0.046, so it stands just
            // proud of the body instead of sharing its surface.
            Box(t, Palette.Screen, new Vector3(0, 0.041f, 0), new Vector3(0.36f, 0.01f, 0.66f)).Glowing(0.3f);
        }),
        new("Wallet", new Vector3(0.7f, 0.14f, 0.5f), t =>
        {
            Box(t, Palette.WoodDark, Vector3.Zero, new Vector3(0.7f, 0.14f, 0.5f), shadow: true);
            // Reaches x = 0.36 and y = 0.08, each 0.01 beyond the leather, so the clasp shows on
            // the edge and on both faces.
            Box(t, Palette.Gold, new Vector3(0.3f, 0.02f, 0f), new Vector3(0.12f, 0.12f, 0.16f));
        }),
        new("Calculator", new Vector3(0.55f, 0.12f, 0.75f), t =>
        {
            Box(t, Palette.Slate, Vector3.Zero, new Vector3(0.55f, 0.12f, 0.75f), shadow: true);
            Box(t, Palette.Lime, new Vector3(0, 0.061f, 0.22f), new Vector3(0.42f, 0.01f, 0.18f));
            // Three rows of three keys: x runs -0.15, 0, 0.15 and z runs -0.02, -0.15, -0.28,
            // below the display. The last column is orange.
            for (var r = 0; r < 3; r++)
                for (var c = 0; c < 3; c++)
                    Box(t, c == 2 ? Palette.Orange : Palette.White, new Vector3(-0.15f + c * 0.15f, 0.065f, -0.02f - r * 0.13f), new Vector3(0.1f, 0.03f, 0.09f));
        }),
        new("Apple", new Vector3(0.5f, 0.5f, 0.5f), t =>
        {
            Part(t, PrimitiveShape.Sphere, Palette.Tomato, Vector3.Zero, new Vector3(0.5f, 0.46f, 0.5f), shadow: true);
            Part(t, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(0, 0.26f, 0), new Vector3(0.04f, 0.12f, 0.04f));
            Part(t, PrimitiveShape.Sphere, Palette.Leaf, new Vector3(0.08f, 0.28f, 0), new Vector3(0.16f, 0.04f, 0.09f));
        }),
        new("Notebook", new Vector3(0.6f, 0.12f, 0.8f), t =>
        {
            Box(t, Palette.Ocean, Vector3.Zero, new Vector3(0.6f, 0.12f, 0.8f), shadow: true);
            // Shifted by 0.02, the pages end at x = 0.305, just past the cover's 0.3, so paper
            // shows on that side only.
            Box(t, Palette.Paper, new Vector3(0.02f, 0f, 0f), new Vector3(0.57f, 0.09f, 0.77f));
            Box(t, Palette.Ocean, new Vector3(0, 0.05f, 0), new Vector3(0.6f, 0.02f, 0.8f));
            // The cover's top is at 0.06; the label reaches 0.0645 and so stays visible.
            Box(t, Palette.Paper, new Vector3(0, 0.062f, 0.15f), new Vector3(0.34f, 0.005f, 0.16f));
        }),
        new("Glasses", new Vector3(0.72f, 0.14f, 0.3f), t =>
        {
            // Builds both halves by mirroring x; the bridge after the loop joins them.
            foreach (var side in new[] { -1f, 1f })
            {
                Part(t, PrimitiveShape.Torus, Palette.Charcoal, new Vector3(side * 0.19f, 0, 0), new Vector3(0.3f, 0.3f, 0.26f), shadow: true);
                Part(t, PrimitiveShape.Cylinder, Palette.Glass, new Vector3(side * 0.19f, 0, 0), new Vector3(0.24f, 0.02f, 0.2f));
                Box(t, Palette.Charcoal, new Vector3(side * 0.35f, 0.02f, 0.1f), new Vector3(0.03f, 0.03f, 0.2f));
            }
            Box(t, Palette.Charcoal, new Vector3(0, 0.02f, 0), new Vector3(0.1f, 0.03f, 0.03f));
        }),
        new("Pen", new Vector3(0.8f, 0.1f, 0.1f), t =>
        {
            // The quarter turn about z lays the upright cylinder along x, so the middle scale
            // value sets the pen's length and the other two its thickness.
            Part(t, PrimitiveShape.Cylinder, Palette.Grape, Vector3.Zero, new Vector3(0.09f, 0.34f, 0.09f), new Vector3(0, 0, 90f), shadow: true);
            // The same turn points the cone's own up direction towards -x, so the tip faces
            // outwards at that end.
            Part(t, PrimitiveShape.Cone, Palette.Silver, new Vector3(-0.37f, 0, 0), new Vector3(0.09f, 0.08f, 0.09f), new Vector3(0, 0, 90f));
            Box(t, Palette.Gold, new Vector3(0.22f, 0.05f, 0), new Vector3(0.2f, 0.02f, 0.03f));
        }),
        new("Thermos", new Vector3(0.8f, 0.3f, 0.3f), t =>
        {
            Part(t, PrimitiveShape.Cylinder, Palette.Teal, Vector3.Zero, new Vector3(0.28f, 0.3f, 0.28f), new Vector3(0, 0, 90f), shadow: true);
            // The cap and the band below are 0.29 across against the body's 0.28; at equal width
            // the band would be lost in the body's surface.
            Part(t, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0.33f, 0, 0), new Vector3(0.29f, 0.08f, 0.29f), new Vector3(0, 0, 90f));
            Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(-0.05f, 0, 0), new Vector3(0.29f, 0.06f, 0.29f), new Vector3(0, 0, 90f));
        }),
        new("Stapler", new Vector3(0.3f, 0.22f, 0.75f), t =>
        {
            Box(t, Palette.Charcoal, new Vector3(0, -0.08f, 0), new Vector3(0.26f, 0.06f, 0.75f), shadow: true);
            // The base ends at y = -0.05. Tilted by 4 degrees, the arm's lowest corner comes down
            // to about -0.044, so it nearly meets the base at one end without cutting into it.
            Box(t, Palette.Coral, new Vector3(0, 0.04f, 0.03f), new Vector3(0.3f, 0.12f, 0.68f), new Vector3(-4f, 0, 0));
        }),
        new("Passport", new Vector3(0.5f, 0.08f, 0.66f), t =>
        {
            Box(t, Palette.Navy, Vector3.Zero, new Vector3(0.5f, 0.08f, 0.66f), shadow: true);
            // The emblem and the bar below share one height but not the same ground: the emblem
            // ends at z = -0.06 and the bar starts at -0.175.
            Part(t, PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0, 0.041f, 0.05f), new Vector3(0.22f, 0.01f, 0.22f));
            Box(t, Palette.Gold, new Vector3(0, 0.041f, -0.2f), new Vector3(0.3f, 0.01f, 0.05f));
        }),
        new("Headphones", new Vector3(0.7f, 0.24f, 0.7f), t =>
        {
            Part(t, PrimitiveShape.Torus, Palette.Pink, Vector3.Zero, new Vector3(0.66f, 0.7f, 0.5f), shadow: true);
            foreach (var side in new[] { -1f, 1f })
                Part(t, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(side * 0.28f, 0.02f, 0), new Vector3(0.24f, 0.2f, 0.24f));
        }),
    ];
}
