/*
 * Builds one ball from primitives and gives it a SortBallScript carrying its colour id and speed.
 * The same id picks the body colour and the emblem, so both agree with BallId. Gloss and emblem
 * lie on the -Z side, the one facing the tube sort camera.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using PieceMarks = Rounds.Game.Content.ArtKit.PieceMarks;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>A glossy ball of one colour: a body, a small bright highlight and the colour's emblem on its front.</summary>
public static class BallBuilder
{
    public const float Diameter = 0.29f;
    public const float MoveSpeed = 6f;

    public static SortBallScript Build(World world, Transform parent, string name, int colourId)
    {
        var root = world.CreateObject(name, parent);
        var colour = TubeSortColours.Ball(colourId, world.Accessibility.ColourBlindSafe);
        var body = Kit.Part(root.Transform, "Body", PrimitiveShape.Sphere, colour, Vector3.Zero, new Vector3(Diameter));
        body.Emission = 0.12f;
        // The highlight's centre is about 0.13 from the ball's, so with a radius of 0.035 it
        // breaks through the surface at 0.145 instead of being buried.
        var gloss = Kit.Part(root.Transform, "Gloss", PrimitiveShape.Sphere, Palette.Ui.White, new Vector3(-0.055f, 0.06f, -0.1f), new Vector3(0.07f));
        gloss.Emission = 0.9f;
        PieceMarks.Add(world, root.Transform, colourId, new Vector3(0.02f, -0.03f, -Diameter / 2f - 0.005f), 0.11f, PieceMarks.On(colour));

        var ball = root.AddComponent<SortBallScript>();
        ball.BallId = colourId;
        ball.MoveSpeed = MoveSpeed;
        return ball;
    }
}
