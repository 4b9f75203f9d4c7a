/*
 * Maps an icon name to one private drawing routine and paints it at once with raylib and Shapes2D
 * calls. Draw first stores the largest square centred in the box in two static fields; P, S and R
 * then turn fractions of that square into pixels, so the routines hold no pixel sizes. Because
 * that state is shared, a routine is valid just after Draw has set it, and two icons cannot be
 * drawn at the same time. Within a routine later shapes cover earlier ones, so the order of calls
 * is the layering.
 */
using System.Numerics;
using Raylib_cs;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws the named icons from plain shapes inside a square box (y down). The image colour is the
/// icon's main colour, with darker and lighter shades derived from it; icons with a natural colour
/// (coin, star, heart) use it while the image is left white.
/// </summary>
internal static class IconPainter
{
    /// <summary>
    /// Stands in for a white tint on the coin and the star. It is opaque, so the alpha handed to
    /// WithAlpha is the caller's and a fading icon still fades.
    /// </summary>
    private static readonly Color Gold = new(255, 196, 46, 255);
    private static readonly Color HeartRed = new(255, 77, 109, 255);

    /// <summary>
    /// Top-left corner of the current icon's square, in the same coordinates as the box;
    /// overwritten by each Draw.
    /// </summary>
    private static Vector2 _origin;
    private static float _size;

    public static void Draw(string name, Rectangle box, Color color)
    {
        var side = MathF.Min(box.Width, box.Height);
        // Half the spare length goes on either side: a 100 x 60 box at (0, 0) gives side 60 and
        // origin (20, 0).
        _origin = new Vector2(box.X + (box.Width - side) / 2f, box.Y + (box.Height - side) / 2f);
        _size = side;
        // An empty or negative box draws nothing. The fields are already overwritten by then,
        // which does no harm, as the next Draw sets them again.
        if (side <= 0) return;
        // Alpha is left out of the test, so a half-faded white coin stays gold. A tint of 254,
        // 255, 255 already counts as a colour of its own.
        var white = color.R == 255 && color.G == 255 && color.B == 255;
        var dark = color.Shade(0.62f);
        var light = color.Lighten(0.45f);
        switch (name)
        {
            case Icons.Coin: Coin(white ? Gold.WithAlpha(color.A / 255f) : color); break;
            case Icons.Check: Check(color); break;
            case Icons.Cross: Cross(color); break;
            case Icons.Star: StarIcon(white ? Gold.WithAlpha(color.A / 255f) : color); break;
            case Icons.Play: Shapes2D.Triangle(P(0.3f, 0.18f), P(0.3f, 0.82f), P(0.84f, 0.5f), color); break;
            case Icons.Lock: Lock(color, dark); break;
            case Icons.Video: Video(color, dark); break;
            case Icons.SoundOn: Speaker(color); Waves(color); break;
            case Icons.SoundOff: Speaker(color); SmallCross(color); break;
            case Icons.VibrationOn: Phone(color, dark); Wiggles(color); break;
            case Icons.VibrationOff: Phone(color, dark); Slash(color); break;
            // The outline is a fixed dark brown whatever the tint; it takes the tint's alpha so
            // that both fade together.
            case Icons.Hand: Hand(color, new Color(60, 44, 40, (int)color.A)); break;
            case Icons.ArrowLeft: Arrow(color, 180f); break;
            case Icons.ArrowRight: Arrow(color, 0f); break;
            case Icons.ArrowUp: Arrow(color, -90f); break;
            case Icons.Hammer: Hammer(color, dark); break;
            case Icons.Shirt: Shirt(color, dark); break;
            case Icons.Gamepad: Gamepad(color, dark); break;
            case Icons.Heart: Heart(white ? HeartRed.WithAlpha(color.A / 255f) : color); break;
            case Icons.Gear: Gear(color, dark); break;
            case Icons.Male: Male(color); break;
            case Icons.Female: Female(color); break;
            case Icons.ThumbUp: Thumb(color, dark, up: true); break;
            case Icons.ThumbDown: Thumb(color, dark, up: false); break;
            case Icons.Balloon: SpeechBalloon(color, dark); break;
            case Icons.Notepad: Notepad(color, dark, light); break;
            case Icons.Retry: Retry(color); break;
            case Icons.Car: Car(color, dark, light); break;
            // A name with no case gets a plain rounded square in the tint, so a wrong name shows
            // on screen instead of throwing.
            default: Shapes2D.RoundedRect(R(0.15f, 0.15f, 0.85f, 0.85f), S(0.15f), color); break;
        }
    }

    /// <summary>
    /// Position from fractions of the square, v growing downwards: with origin (20, 0) and size 60,
    /// P(0.5, 0.5) is (50, 30).
    /// </summary>
    private static Vector2 P(float u, float v) => _origin + new Vector2(u, v) * _size;
    /// <summary>
    /// For lengths such as radii and stroke widths, which scale with the square but must not be
    /// shifted by its origin.
    /// </summary>
    private static float S(float v) => v * _size;
    /// <summary>
    /// Takes two opposite corners, not a corner and a size, top-left first or the width and height
    /// turn negative. At size 100, R(0.06, 0.26, 0.66, 0.74) is 60 x 48.
    /// </summary>
    private static Rectangle R(float u0, float v0, float u1, float v1) => new(_origin.X + u0 * _size, _origin.Y + v0 * _size, (u1 - u0) * _size, (v1 - v0) * _size);

    /// <summary>
    /// The face is smaller than the rim disc and sits 0.03 higher, so both start at 0.03 from the
    /// top, while at the bottom the rim ends at 0.97 and the face at 0.91. That uneven edge gives
    /// the coin its thickness.
    /// </summary>
    private static void Coin(Color c)
    {
        var centre = P(0.5f, 0.5f);
        Raylib.DrawCircleV(centre, S(0.47f), c.Shade(0.72f));
        Raylib.DrawCircleV(centre + new Vector2(0, -S(0.03f)), S(0.44f), c);
        Shapes2D.Ring(centre + new Vector2(0, -S(0.03f)), S(0.31f), S(0.35f), 0, 360, c.Shade(0.8f));
        Shapes2D.Star(centre + new Vector2(0, -S(0.02f)), S(0.22f), S(0.095f), c.Shade(0.8f));
        Shapes2D.Ring(centre + new Vector2(0, -S(0.03f)), S(0.38f), S(0.42f), 200, 250, new Color(255, 255, 255, (int)(c.A * 0.6f)));
    }

    /// <summary>
    /// The ring sweeps 280 degrees, leaving an 80-degree gap, and the triangle laid over it makes
    /// the arrowhead.
    /// </summary>
    private static void Retry(Color c)
    {
        Shapes2D.Ring(P(0.5f, 0.52f), S(0.22f), S(0.34f), 60f, 340f, c);
        Shapes2D.Triangle(P(0.62f, 0.06f), P(0.9f, 0.3f), P(0.56f, 0.4f), c);
    }

    private static void Car(Color c, Color dark, Color light)
    {
        Shapes2D.RoundedRect(R(0.26f, 0.22f, 0.74f, 0.52f), S(0.1f), c);
        Shapes2D.RoundedRect(R(0.32f, 0.28f, 0.68f, 0.46f), S(0.05f), light);
        // Drawn after the window, whose last 0.02 it covers, so the glass ends flush with the
        // body. The cabin reaches down to 0.52, well under this top edge at 0.44, which leaves no
        // seam.
        Shapes2D.RoundedRect(R(0.06f, 0.44f, 0.94f, 0.74f), S(0.12f), c);
        Raylib.DrawCircleV(P(0.27f, 0.76f), S(0.12f), dark);
        Raylib.DrawCircleV(P(0.73f, 0.76f), S(0.12f), dark);
        Raylib.DrawCircleV(P(0.27f, 0.76f), S(0.05f), light);
        Raylib.DrawCircleV(P(0.73f, 0.76f), S(0.05f), light);
    }

    /// <summary>
    /// Both strokes use the point (0.41, 0.75), so the bend stays closed; move it in both or the
    /// tick splits.
    /// </summary>
    private static void Check(Color c)
    {
        var t = S(0.17f);
        Shapes2D.Stroke(P(0.18f, 0.52f), P(0.41f, 0.75f), t, c);
        Shapes2D.Stroke(P(0.41f, 0.75f), P(0.84f, 0.27f), t, c);
    }

    private static void Cross(Color c)
    {
        var t = S(0.17f);
        Shapes2D.Stroke(P(0.22f, 0.22f), P(0.78f, 0.78f), t, c);
        Shapes2D.Stroke(P(0.78f, 0.22f), P(0.22f, 0.78f), t, c);
    }

    private static void StarIcon(Color c)
    {
        // The darker star's outer radius is 0.5 against 0.44 for the next one, and what sticks out
        // becomes the border.
        Shapes2D.Star(P(0.5f, 0.54f), S(0.5f), S(0.23f), c.Shade(0.75f));
        Shapes2D.Star(P(0.5f, 0.53f), S(0.44f), S(0.2f), c);
        Shapes2D.Star(P(0.5f, 0.5f), S(0.2f), S(0.09f), c.Lighten(0.35f));
    }

    private static void Lock(Color c, Color dark)
    {
        Shapes2D.Ring(P(0.5f, 0.42f), S(0.15f), S(0.24f), 180, 360, c);
        // The two bars lengthen the shackle's legs down into the body. Their edges follow from the
        // ring: 0.5 less its radii 0.24 and 0.15 gives 0.26 to 0.35, and the right leg mirrors
        // that. Change the ring's radii and these must change too.
        Raylib.DrawRectangleRec(R(0.26f, 0.41f, 0.35f, 0.5f), c);
        Raylib.DrawRectangleRec(R(0.65f, 0.41f, 0.74f, 0.5f), c);
        Shapes2D.RoundedRect(R(0.16f, 0.46f, 0.84f, 0.92f), S(0.09f), c);
        Raylib.DrawCircleV(P(0.5f, 0.63f), S(0.07f), dark);
        Shapes2D.Triangle(P(0.5f, 0.62f), P(0.44f, 0.8f), P(0.56f, 0.8f), dark);
    }

    private static void Video(Color c, Color dark)
    {
        Shapes2D.RoundedRect(R(0.06f, 0.26f, 0.66f, 0.74f), S(0.1f), c);
        // Starts at 0.62, inside the body that ends at 0.66, so the two join without a gap.
        Shapes2D.Quad(P(0.62f, 0.44f), P(0.94f, 0.26f), P(0.94f, 0.74f), P(0.62f, 0.56f), c);
        Shapes2D.Triangle(P(0.29f, 0.38f), P(0.29f, 0.62f), P(0.47f, 0.5f), dark);
    }

    /// <summary>
    /// Ends at 0.52 across, leaving the right side free for the waves or the small cross that Draw
    /// adds after it.
    /// </summary>
    private static void Speaker(Color c)
    {
        Shapes2D.RoundedRect(R(0.08f, 0.37f, 0.3f, 0.63f), S(0.03f), c);
        Shapes2D.Quad(P(0.26f, 0.37f), P(0.52f, 0.14f), P(0.52f, 0.86f), P(0.26f, 0.63f), c);
    }

    /// <summary>
    /// Each arc spans 100 degrees about angle 0, which points right. The outer one reaches 0.5 +
    /// 0.38 = 0.88, inside the square.
    /// </summary>
    private static void Waves(Color c)
    {
        Shapes2D.Ring(P(0.5f, 0.5f), S(0.16f), S(0.23f), -50, 50, c);
        Shapes2D.Ring(P(0.5f, 0.5f), S(0.31f), S(0.38f), -50, 50, c);
    }

    private static void SmallCross(Color c)
    {
        var t = S(0.08f);
        Shapes2D.Stroke(P(0.64f, 0.38f), P(0.88f, 0.62f), t, c);
        Shapes2D.Stroke(P(0.88f, 0.38f), P(0.64f, 0.62f), t, c);
    }

    private static void Phone(Color c, Color dark)
    {
        Shapes2D.RoundedRect(R(0.33f, 0.1f, 0.67f, 0.9f), S(0.07f), c);
        Shapes2D.RoundedRect(R(0.37f, 0.18f, 0.63f, 0.76f), S(0.02f), dark);
        Raylib.DrawCircleV(P(0.5f, 0.83f), S(0.03f), dark);
    }

    private static void Wiggles(Color c)
    {
        var t = S(0.05f);
        for (var side = -1; side <= 1; side += 2)
        {
            // The zigzag runs between x0, nearer the phone, and x1: 0.23 and 0.13 on the left,
            // 0.77 and 0.87 on the right. The phone spans 0.33 to 0.67, so neither side touches
            // it.
            var x0 = 0.5f + side * 0.27f;
            var x1 = 0.5f + side * 0.37f;
            Shapes2D.Stroke(P(x0, 0.3f), P(x1, 0.4f), t, c);
            Shapes2D.Stroke(P(x1, 0.4f), P(x0, 0.5f), t, c);
            Shapes2D.Stroke(P(x0, 0.5f), P(x1, 0.6f), t, c);
            Shapes2D.Stroke(P(x1, 0.6f), P(x0, 0.7f), t, c);
        }
    }

    private static void Slash(Color c)
    {
        // A wider, darker stroke goes underneath, leaving 0.03 showing on each side; without it
        // the slash would vanish where it crosses the phone, which has the same colour.
        Shapes2D.Stroke(P(0.16f, 0.14f), P(0.84f, 0.86f), S(0.13f), c.Shade(0.4f).WithAlpha(0.9f));
        Shapes2D.Stroke(P(0.16f, 0.14f), P(0.84f, 0.86f), S(0.07f), c);
    }

    /// <summary>A hand pointing up with the index finger, outlined so it reads over anything.</summary>
    private static void Hand(Color skin, Color outline)
    {
        var o = S(0.045f);
        // The whole hand is drawn in the outline colour, slightly grown, and then again in skin.
        // Outlining and filling part by part would leave outlines across the joins between fingers
        // and palm.
        for (var pass = 0; pass < 2; pass++)
        {
            var grow = pass == 0 ? o : 0f;
            var c = pass == 0 ? outline : skin;
            Part(0.36f, 0.06f, 0.52f, 0.62f, 0.08f);   // index finger
            Part(0.49f, 0.38f, 0.64f, 0.62f, 0.07f);   // middle
            Part(0.61f, 0.42f, 0.75f, 0.64f, 0.07f);   // ring
            Part(0.72f, 0.47f, 0.84f, 0.67f, 0.06f);   // little
            Part(0.36f, 0.5f, 0.84f, 0.94f, 0.14f);    // palm
            Part(0.18f, 0.52f, 0.42f, 0.68f, 0.08f);   // thumb
            continue;

            // Declared inside the loop because it captures this pass's grow and c.
            void Part(float u0, float v0, float u1, float v1, float radius)
            {
                var r = R(u0, v0, u1, v1);
                // Growing the radius along with the sides keeps the outline even round the
                // corners. At size 100 the margin is 4.5, so the 16 x 56 index finger becomes 25 x
                // 65 and its radius goes from 8 to 12.5.
                Shapes2D.RoundedRect(new Rectangle(r.X - grow, r.Y - grow, r.Width + 2 * grow, r.Height + 2 * grow), S(radius) + grow, c);
            }
        }
        // The creases lie within the palm, so they must come after both passes or the palm would
        // cover them.
        var crease = outline.WithAlpha(0.5f);
        Raylib.DrawLineEx(P(0.52f, 0.62f), P(0.52f, 0.7f), S(0.02f), crease);
        Raylib.DrawLineEx(P(0.64f, 0.64f), P(0.64f, 0.7f), S(0.02f), crease);
    }

    /// <summary>
    /// The shape is laid out pointing right and turned about the square's centre. With y down,
    /// positive degrees turn clockwise: at -90 the tip moves from (0.92, 0.5) to (0.5, 0.08).
    /// </summary>
    private static void Arrow(Color c, float degrees)
    {
        var centre = P(0.5f, 0.5f);
        var rot = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, centre);
        Vector2 T(float u, float v) => Vector2.Transform(P(u, v), rot);
        Shapes2D.Quad(T(0.12f, 0.39f), T(0.56f, 0.39f), T(0.56f, 0.61f), T(0.12f, 0.61f), c);
        Shapes2D.Triangle(T(0.5f, 0.14f), T(0.92f, 0.5f), T(0.5f, 0.86f), c);
    }

    private static void Hammer(Color c, Color dark)
    {
        var centre = P(0.5f, 0.5f);
        var rot = Matrix3x2.CreateRotation(-40f * MathF.PI / 180f, centre);
        Vector2 T(float u, float v) => Vector2.Transform(P(u, v), rot);
        // The handle keeps its wood colour under any tint and borrows just the alpha.
        var wood = new Color(196, 132, 76, (int)c.A);
        // Drawn before the head, which hides the handle's top end between 0.3 and 0.34.
        Shapes2D.Quad(T(0.44f, 0.3f), T(0.56f, 0.3f), T(0.56f, 0.95f), T(0.44f, 0.95f), wood);
        Shapes2D.Quad(T(0.18f, 0.1f), T(0.82f, 0.1f), T(0.82f, 0.34f), T(0.18f, 0.34f), c);
        Shapes2D.Quad(T(0.18f, 0.28f), T(0.82f, 0.28f), T(0.82f, 0.34f), T(0.18f, 0.34f), dark);
    }

    private static void Shirt(Color c, Color dark)
    {
        Shapes2D.Quad(P(0.3f, 0.14f), P(0.06f, 0.32f), P(0.17f, 0.5f), P(0.3f, 0.42f), c);
        Shapes2D.Quad(P(0.7f, 0.14f), P(0.94f, 0.32f), P(0.83f, 0.5f), P(0.7f, 0.42f), c);
        Shapes2D.RoundedRect(R(0.28f, 0.14f, 0.72f, 0.9f), S(0.05f), c);
        // The neckline is the lower half of an ellipse centred on the shirt's top edge, painted
        // dark over the body.
        Shapes2D.Pie(P(0.5f, 0.14f), S(0.12f), S(0.09f), 0, 180, dark);
    }

    private static void Gamepad(Color c, Color dark)
    {
        Raylib.DrawCircleV(P(0.26f, 0.62f), S(0.17f), c);
        Raylib.DrawCircleV(P(0.74f, 0.62f), S(0.17f), c);
        // Its lower edge is at 0.7 while the circles reach 0.79, so they show below it as grips.
        Shapes2D.RoundedRect(R(0.08f, 0.3f, 0.92f, 0.7f), S(0.18f), c);
        Raylib.DrawRectangleRec(R(0.2f, 0.46f, 0.38f, 0.52f), dark);
        Raylib.DrawRectangleRec(R(0.26f, 0.4f, 0.32f, 0.58f), dark);
        Raylib.DrawCircleV(P(0.7f, 0.43f), S(0.04f), dark);
        Raylib.DrawCircleV(P(0.78f, 0.5f), S(0.04f), dark);
        Raylib.DrawCircleV(P(0.62f, 0.5f), S(0.04f), dark);
        Raylib.DrawCircleV(P(0.7f, 0.57f), S(0.04f), dark);
    }

    private static void Heart(Color c)
    {
        Raylib.DrawCircleV(P(0.3f, 0.38f), S(0.22f), c);
        Raylib.DrawCircleV(P(0.7f, 0.38f), S(0.22f), c);
        // The side corners sit just inside the circles: (0.09, 0.44) is about 0.218 from the left
        // centre, whose radius is 0.22. Moving a circle without its corner would break the smooth
        // outline.
        Shapes2D.Quad(P(0.09f, 0.44f), P(0.5f, 0.3f), P(0.91f, 0.44f), P(0.5f, 0.9f), c);
        Shapes2D.Ellipse(P(0.28f, 0.33f), S(0.08f), S(0.06f), new Color(255, 255, 255, (int)(c.A * 0.55f)));
    }

    /// <summary>
    /// DrawRectanglePro places the given origin point at the rectangle's position and turns about
    /// it. The origin here is half the bar's size, so each bar is centred on the gear. The hub of
    /// radius 0.34 leaves teeth showing out to 0.47.
    /// </summary>
    private static void Gear(Color c, Color dark)
    {
        var centre = P(0.5f, 0.5f);
        // Four bars through the centre make eight teeth.
        for (var i = 0; i < 4; i++)
            Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, S(0.17f), S(0.94f)), new Vector2(S(0.085f), S(0.47f)), i * 45f, c);
        Raylib.DrawCircleV(centre, S(0.34f), c);
        Raylib.DrawCircleV(centre, S(0.14f), dark);
    }

    private static void Male(Color c)
    {
        var t = S(0.09f);
        Shapes2D.Ring(P(0.42f, 0.58f), S(0.18f), S(0.27f), 0, 360, c);
        // Starts about 0.255 from the ring's centre, between its radii 0.18 and 0.27, so the shaft
        // joins the ring without entering the hole.
        Shapes2D.Stroke(P(0.6f, 0.4f), P(0.84f, 0.16f), t, c);
        Shapes2D.Stroke(P(0.6f, 0.16f), P(0.84f, 0.16f), t, c);
        Shapes2D.Stroke(P(0.84f, 0.16f), P(0.84f, 0.4f), t, c);
    }

    private static void Female(Color c)
    {
        var t = S(0.09f);
        Shapes2D.Ring(P(0.5f, 0.36f), S(0.18f), S(0.27f), 0, 360, c);
        Shapes2D.Stroke(P(0.5f, 0.62f), P(0.5f, 0.92f), t, c);
        Shapes2D.Stroke(P(0.36f, 0.79f), P(0.64f, 0.79f), t, c);
    }

    private static void Thumb(Color c, Color dark, bool up)
    {
        // Drawn upright, then mirrored top to bottom for thumbs down.
        var flip = up ? Matrix3x2.Identity : Matrix3x2.CreateScale(1f, -1f, P(0.5f, 0.5f));
        Vector2 T(float u, float v) => Vector2.Transform(P(u, v), flip);
        // Used in place of R so that rectangles follow the flip. Mirroring swaps top and bottom,
        // and Min and Abs restore a positive height: 0.06 to 0.54 becomes 0.46 to 0.94.
        Rectangle Box(float u0, float v0, float u1, float v1)
        {
            var a = T(u0, v0);
            var b = T(u1, v1);
            return new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        }
        Shapes2D.RoundedRect(Box(0.1f, 0.46f, 0.3f, 0.92f), S(0.05f), c.Shade(0.8f));
        Shapes2D.RoundedRect(Box(0.38f, 0.06f, 0.58f, 0.54f), S(0.1f), c);
        Shapes2D.RoundedRect(Box(0.34f, 0.4f, 0.88f, 0.92f), S(0.12f), c);
        var crease = dark.WithAlpha(0.7f);
        for (var i = 0; i < 3; i++)
        {
            // The creases fall at 0.53, 0.66 and 0.79, dividing the fist, which runs from 0.4 to
            // 0.92, into four equal fingers of 0.13.
            var v = 0.53f + i * 0.13f;
            Raylib.DrawLineEx(T(0.6f, v), T(0.88f, v), S(0.03f), crease);
        }
    }

    private static void SpeechBalloon(Color c, Color dark)
    {
        Shapes2D.RoundedRect(R(0.06f, 0.12f, 0.94f, 0.7f), S(0.16f), c);
        // The tail's base at 0.64 lies above the balloon's lower edge at 0.7, so the two merge
        // into one outline.
        Shapes2D.Triangle(P(0.22f, 0.64f), P(0.44f, 0.64f), P(0.18f, 0.9f), c);
        for (var i = 0; i < 3; i++) Raylib.DrawCircleV(P(0.32f + 0.18f * i, 0.41f), S(0.055f), dark);
    }

    private static void Notepad(Color c, Color dark, Color light)
    {
        Shapes2D.RoundedRect(R(0.18f, 0.1f, 0.82f, 0.92f), S(0.06f), c);
        Shapes2D.RoundedRect(R(0.18f, 0.1f, 0.82f, 0.24f), S(0.05f), dark);
        for (var i = 0; i < 3; i++) Raylib.DrawCircleV(P(0.32f + 0.18f * i, 0.17f), S(0.03f), light);
        for (var i = 0; i < 4; i++)
        {
            var v = 0.38f + i * 0.13f;
            // The fourth line stops at 0.55 instead of 0.72, like the short last line of a
            // paragraph.
            Raylib.DrawLineEx(P(0.28f, v), P(i == 3 ? 0.55f : 0.72f, v), S(0.035f), dark);
        }
    }
}
