/*
 * Builds the safe from primitive parts and world-space canvases, and returns the pieces that other
 * code moves or lights. The shell and loot are fixed to the safe, while the number ring, wheels,
 * lamps and handle are children of the door, so its swing carries them along. The door's origin is
 * on its hinge, so positions on it are measured from its left edge. The front faces -Z, and the
 * door's layers step outwards in that direction. Wheels and lamp circles share one column table,
 * so index i in both lists is the same code position.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.SafeCracking;

/// <summary>
/// A standing safe, front face at z = 0: a hollow shell with gold and cash inside, and a door hinged on
/// its left edge that carries the number ring, the four lock wheels and the four digit-mark circles.
/// </summary>
internal static class SafeBodyBuilder
{
    public const float Width = 1.8f, Height = 2.3f, Depth = 1.3f;
    /// <summary>
    /// The opening between the walls is 1.8 - 2 * 0.1 = 1.6 wide and ends at 2.2. The door is 1.62
    /// wide and reaches 0.19 + 2.02 = 2.21, so it overlaps the frame by 0.01 at the sides and top.
    /// </summary>
    public const float DoorWidth = 1.62f, DoorHeight = 2.02f, DoorBottom = 0.19f;
    public const string OpenState = "Open";
    private const float Wall = 0.1f;
    /// <summary>
    /// Offsets from the door's middle, one for each code position; the code note also has four
    /// digits, so the two must change together.
    /// </summary>
    private static readonly float[] CodeColumns = [-0.48f, -0.16f, 0.16f, 0.48f];

    /// <param name="dialCentre">Where the dial sits, in the safe's parent space; the ring is drawn around it.</param>
    public static SafeBody Build(World world, Transform parent, Vector3 dialCentre)
    {
        var safe = world.CreateObject("Safe", parent);
        Shell(safe.Transform);
        Loot(safe.Transform);

        var hingeX = -DoorWidth / 2f;
        var door = world.CreateObject("KasaKapak", safe.Transform);
        door.Transform.LocalPosition = new Vector3(hingeX, 0f, 0f);
        var d = door.Transform;
        var mid = new Vector3(DoorWidth / 2f, DoorBottom + DoorHeight / 2f, 0f);
        Kit.Box(d, SafeLooks.Door, mid + new Vector3(0, 0, -0.06f), new Vector3(DoorWidth, DoorHeight, 0.12f), shadow: true);
        // The slab fills z from -0.12 to 0 and the inset from -0.13 to -0.12; the ring, at -0.132,
        // has to stay in front of both.
        Kit.Box(d, SafeLooks.DoorInset, mid + new Vector3(0, 0, -0.125f), new Vector3(DoorWidth - 0.16f, DoorHeight - 0.16f, 0.01f));
        foreach (var y in (ReadOnlySpan<float>)[0.5f, 1.9f])
            Kit.Post(d, SafeLooks.Brass, new Vector3(-0.02f, y - 0.12f, -0.06f), 0.24f, 0.07f).Glowing(0.1f);
        Handle(d, new Vector3(DoorWidth - 0.2f, 1.05f, -0.13f));

        // Converts the centre from the safe's space to the door's: with the hinge at -0.81, an x
        // of 0 becomes 0.81. Its z is not used, as the ring must follow the door's face.
        var dialOnDoor = dialCentre - new Vector3(hingeX, 0f, 0f);
        NumberRing(world, d, new Vector3(dialOnDoor.X, dialOnDoor.Y, -0.132f));
        var wheels = LockWheels(world, d, new Vector3(DoorWidth / 2f, 1.93f, -0.14f));
        var circles = CodeCircles(world, d, new Vector3(DoorWidth / 2f, 1.52f, -0.135f));

        var animator = safe.AddComponent<Animator>();
        animator.Controller = PropAnimations.Create("Safe", (OpenState, 1.4f, false));
        var swing = door.AddComponent<PropMotion>();
        swing.Animator = animator;
        // Both keys keep the resting position and change only the turn about Y, to 8 degrees and
        // then 108. A positive turn takes the door's free edge towards -Z, away from the shell.
        swing.Keys(OpenState, false,
            new PropKey(0.25f, door.Transform.LocalPosition, new Vector3(0f, 8f, 0f)),
            new PropKey(1f, door.Transform.LocalPosition, new Vector3(0f, 108f, 0f)));
        return new SafeBody(door, animator, wheels, circles);
    }

    private static void Shell(Transform s)
    {
        var hw = Width / 2f;
        Kit.Box(s, SafeLooks.Body, new Vector3(-hw + Wall / 2, Height / 2, Depth / 2), new Vector3(Wall, Height, Depth), shadow: true);
        Kit.Box(s, SafeLooks.Body, new Vector3(hw - Wall / 2, Height / 2, Depth / 2), new Vector3(Wall, Height, Depth), shadow: true);
        Kit.Box(s, SafeLooks.Body, new Vector3(0, Height - Wall / 2, Depth / 2), new Vector3(Width, Wall, Depth), shadow: true);
        Kit.Box(s, SafeLooks.BodyDark, new Vector3(0, 0.09f, Depth / 2), new Vector3(Width, 0.18f, Depth));
        Kit.Box(s, SafeLooks.Body, new Vector3(0, Height / 2, Depth - Wall / 2), new Vector3(Width, Height, Wall));
        // The back wall's inner face is at 1.3 - 0.1 = 1.2, and this lining covers it from 1.19 to
        // 1.2.
        Kit.Box(s, SafeLooks.Inside, new Vector3(0, Height / 2, Depth - Wall - 0.005f), new Vector3(Width - 2 * Wall, Height - 0.2f, 0.01f));
        Kit.Box(s, SafeLooks.Inside, new Vector3(0, 0.185f, Depth / 2), new Vector3(Width - 2 * Wall, 0.01f, Depth - 0.1f));
        Kit.Box(s, SafeLooks.BodyDark, new Vector3(0, 1.2f, Depth / 2 + 0.05f), new Vector3(Width - 2 * Wall, 0.05f, Depth - 0.2f));
        Kit.Box(s, SafeLooks.Brass, new Vector3(0, Height + 0.015f, Depth / 2), new Vector3(Width + 0.04f, 0.03f, Depth + 0.04f)).Glowing(0.1f);
        foreach (var x in (ReadOnlySpan<float>)[-hw + 0.15f, hw - 0.15f])
            foreach (var z in (ReadOnlySpan<float>)[0.15f, Depth - 0.15f])
                Kit.Part(s, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(x, 0.02f, z), new Vector3(0.16f, 0.04f, 0.16f));
    }

    // Gold bars on the floor of the safe, bundles of cash on its shelf.
    private static void Loot(Transform s)
    {
        // Centred at 0.26 and 0.13 high, the bars start at 0.195, just above the floor lining's
        // top at 0.19.
        for (var i = 0; i < 5; i++)
            Kit.Box(s, Palette.Gold, new Vector3(-0.5f + i * 0.25f, 0.26f, 0.5f), new Vector3(0.2f, 0.13f, 0.42f), shadow: true).Glowing(0.35f);
        // The second layer rests on the first, whose top is at 0.325, shifted by about half a step
        // to lie over the gaps.
        for (var i = 0; i < 3; i++)
            Kit.Box(s, Palette.Gold, new Vector3(-0.38f + i * 0.25f, 0.39f, 0.55f), new Vector3(0.2f, 0.13f, 0.42f)).Glowing(0.35f);
        // Stacks alternate between two and three bundles, and the first starts just above the
        // shelf's top at 1.225.
        for (var i = 0; i < 4; i++)
            for (var layer = 0; layer < 2 + i % 2; layer++)
            {
                var cash = new Vector3(-0.5f + i * 0.33f, 1.27f + layer * 0.09f, 0.55f);
                Kit.Box(s, Palette.Money, cash, new Vector3(0.28f, 0.08f, 0.16f), shadow: true);
                // The paper band is 0.005 taller and deeper than the bundle, so it shows around it
                // instead of being buried.
                Kit.Box(s, Palette.Paper, cash, new Vector3(0.06f, 0.085f, 0.165f));
            }
    }

    private static void Handle(Transform door, Vector3 at)
    {
        Kit.Part(door, PrimitiveShape.Cylinder, SafeLooks.Brass, at, new Vector3(0.12f, 0.06f, 0.12f), new Vector3(90f, 0f, 0f)).Glowing(0.1f);
        Kit.Box(door, SafeLooks.Brass, at + new Vector3(0f, -0.16f, -0.04f), new Vector3(0.06f, 0.34f, 0.05f)).Glowing(0.1f);
    }

    // The digits 0..9 printed around the dial, clockwise from the top.
    private static void NumberRing(World world, Transform door, Vector3 centre)
    {
        var ring = world.CreateObject("NumberRing", door);
        ring.Transform.LocalPosition = centre;
        var canvas = ring.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        canvas.ReferenceSize = new Vector2(1100, 1100);
        canvas.PixelsPerUnit = 1000f;
        var disc = UiKit.Panel(world, ring.Transform, "RingDisc", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1060, 1060), SafeLooks.DialFace, ImageShape.Circle);
        disc.OutlineColor = SafeLooks.Brass;
        disc.OutlineWidth = 18f;
        for (var digit = 0; digit < 10; digit++)
        {
            // Sine gives x and cosine gives y, so the angle runs clockwise from the top: digit 0
            // lands at (0, 420), digit 5 at (0, -420) and digit 3, at 108 degrees, near (399,
            // -130).
            var a = digit * 36f * MathF.PI / 180f;
            var at = new Vector2(MathF.Sin(a), MathF.Cos(a)) * 420f;
            var label = UiKit.Text(world, ring.Transform, $"Digit{digit}", digit.ToString(), 104f, new Vector2(0.5f, 0.5f), at, new Vector2(140, 140));
            label.Color = Palette.Paper;
            // 420 * 1.2 = 504, which keeps the mark between the digit and the disc's edge at 530.
            var tick = at * 1.2f;
            UiKit.Panel(world, ring.Transform, $"Tick{digit}", new Vector2(0.5f, 0.5f), tick, new Vector2(18, 18), SafeLooks.Brass, ImageShape.Circle);
        }
    }

    // Four brass-framed wheels that turn with the dial while their digit is dialled.
    private static List<Transform> LockWheels(World world, Transform door, Vector3 centre)
    {
        Kit.Box(door, SafeLooks.DialFace, centre + new Vector3(0, 0, 0.03f), new Vector3(1.32f, 0.3f, 0.03f));
        Kit.Box(door, SafeLooks.Brass, centre + new Vector3(0, 0.165f, 0.02f), new Vector3(1.36f, 0.03f, 0.05f)).Glowing(0.1f);
        Kit.Box(door, SafeLooks.Brass, centre + new Vector3(0, -0.165f, 0.02f), new Vector3(1.36f, 0.03f, 0.05f)).Glowing(0.1f);
        var wheels = new List<Transform>(4);
        for (var i = 0; i < CodeColumns.Length; i++)
        {
            var wheel = world.CreateObject($"LockWheel{i}", door);
            wheel.Transform.LocalPosition = centre + new Vector3(CodeColumns[i], 0f, 0f);
            var w = wheel.Transform;
            // Lays the cylinder's axis along X; at 0.27 long in columns 0.32 apart, the wheels
            // have 0.05 between them. The turn is on the part, so the wheel's own transform, which
            // is what gets returned, is left unrotated.
            Kit.Part(w, PrimitiveShape.Cylinder, Palette.Silver, Vector3.Zero, new Vector3(0.24f, 0.27f, 0.24f), new Vector3(0f, 0f, 90f))
                .WithPattern(SurfacePattern.Stripes, 10f, 0.2f);
            foreach (var a in (ReadOnlySpan<float>)[0f, 120f, 240f])
            {
                var r = a * MathF.PI / 180f;
                // 0.12 is the wheel's radius, so the bars sit on its rim, and turning each by -a
                // about X keeps it flat against the curve. An angle of 0 is the top, and growing
                // angles come round the front first.
                Kit.Box(w, Palette.Tomato, new Vector3(0f, MathF.Cos(r) * 0.12f, -MathF.Sin(r) * 0.12f), new Vector3(0.2f, 0.03f, 0.03f), new Vector3(-a, 0f, 0f));
            }
            wheels.Add(w);
        }
        return wheels;
    }

    // Under each wheel, a ring of ten lamps: the lamp of the dialled digit lights up.
    private static List<CyperCircles> CodeCircles(World world, Transform door, Vector3 centre)
    {
        var circles = new List<CyperCircles>(4);
        for (var i = 0; i < CodeColumns.Length; i++)
        {
            var at = centre + new Vector3(CodeColumns[i], 0f, 0f);
            Kit.Part(door, PrimitiveShape.Cylinder, SafeLooks.DialFace, at, new Vector3(0.27f, 0.02f, 0.27f), new Vector3(90f, 0f, 0f));
            var circle = new CyperCircles();
            // Lamps are added in digit order, so Numbers[7] is the lamp for digit 7.
            for (var digit = 0; digit < 10; digit++)
            {
                // Uses the same clockwise layout as the number ring; neighbouring centres are
                // about 0.062 apart, so lamps 0.04 wide do not touch.
                var a = digit * 36f * MathF.PI / 180f;
                var lamp = Kit.Part(door, PrimitiveShape.Sphere, SafeLooks.MarkOff,
                    at + new Vector3(MathF.Sin(a) * 0.1f, MathF.Cos(a) * 0.1f, -0.012f), new Vector3(0.04f, 0.04f, 0.02f)).Glowing(0.25f);
                lamp.GameObject.Name = $"Mark{i}_{digit}";
                circle.Numbers.Add(lamp);
            }
            circles.Add(circle);
        }
        return circles;
    }
}
