/*
 * Builds the finish as one object and hangs its visible parts under it, so whoever moves the
 * returned object, as ObstaclePlacer does once its row is laid, moves the arch, line, sign and
 * collider together. The collider and the tag sit on that top object, where TrafficCar looks for
 * the tag when it meets a collider. Widths come from RoadBuilder.HalfWidth, so the finish follows
 * the road when its lanes change.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The finish: a checkered line across the road under an arch with a banner; tagged for the car and the traffic.</summary>
internal static class FinishLineBuilder
{
    public static GameObject Build(World world, Transform parent)
    {
        var finish = world.CreateObject("FinishLine", parent);
        finish.Tag = CarHandler.FinishTag;
        var box = finish.AddComponent<BoxCollider>();
        // HalfWidth is 5.25, so the box is 10.5 wide and covers all three lanes; with a height of
        // 3, the centre at 1.5 puts its underside on the road.
        box.Size = new Vector3(RoadBuilder.HalfWidth * 2f, 3f, 1f);
        box.Center = new Vector3(0, 1.5f, 0);
        var t = finish.Transform;

        // Height 0.015 lifts the checkers above the asphalt at 0 and the lane lines at 0.01, so
        // the flat surfaces do not flicker through each other.
        var line = Kit.Part(t, "Checkers", PrimitiveShape.Plane, DriveColors.LaneLine, new Vector3(0, 0.015f, 0), new Vector3(RoadBuilder.HalfWidth * 2f, 1f, 2f));
        line.Pattern = SurfacePattern.Checker;
        line.PatternColor = DriveColors.Checker;
        line.PatternScale = 1f;

        const float postX = RoadBuilder.HalfWidth + 0.6f;
        for (var side = -1; side <= 1; side += 2)
        {
            var post = Kit.Part(t, "Post", PrimitiveShape.Cylinder, DriveColors.FinishPost, new Vector3(side * postX, 2.6f, 0), new Vector3(0.45f, 5.2f, 0.45f), shadow: true);
            post.Pattern = SurfacePattern.Stripes;
            post.PatternColor = DriveColors.FinishBanner;
            post.PatternScale = 1.2f;
            Kit.Part(t, "PostTop", PrimitiveShape.Sphere, DriveColors.Coin, new Vector3(side * postX, 5.3f, 0), new Vector3(0.7f)).Emission = 0.4f;
        }
        var banner = Kit.Part(t, "Banner", PrimitiveShape.Cube, DriveColors.FinishBanner, new Vector3(0, 4.6f, 0), new Vector3(postX * 2f, 1.3f, 0.2f), shadow: true);
        banner.Emission = 0.15f;

        var sign = world.CreateObject("FinishSign", t);
        // The banner is 0.2 thick, so its near face is at z -0.1; the text hangs 0.02 in front of
        // it, on the side the cars come from.
        sign.Transform.LocalPosition = new Vector3(0, 4.6f, -0.12f);
        var canvas = sign.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        // At 100 pixels per unit this is 10 by 1.3 units: as high as the banner and inside its
        // 11.7 width.
        canvas.ReferenceSize = new Vector2(1000, 130);
        canvas.PixelsPerUnit = 100f;
        sign.AddComponent<RectTransform>().Stretch();
        var label = UiKit.Text(world, sign.Transform, "FinishText", "FINISH", 110f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 130), outline: 5f);
        label.Alignment = TextAlign.MiddleCenter;
        return finish;
    }
}
