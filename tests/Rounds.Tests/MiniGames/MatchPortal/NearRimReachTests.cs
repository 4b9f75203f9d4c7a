/*
 * Pushes a match object against the table's near rim, at the left, middle and right, then drags it
 * from there to the portal and expects the portal to hold it as its first object.
 */
using System.Numerics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Tests.GameFlow;
using Rounds.Tests.MiniGames.Fairness;

namespace Rounds.Tests.MiniGames.MatchPortal;

/// <summary>An object pushed against the rim at the top of the screen can still be pressed and carried to the portal.</summary>
[Collection(GameManagerCollection.Name)]
public class NearRimReachTests
{
    [Theory]
    [InlineData(-2.4f)]
    [InlineData(0f)]
    [InlineData(2.4f)]
    public void An_object_against_the_near_rim_can_be_carried_to_the_portal(float x)
    {
        using var play = MiniGamePlay.Start(MatchPortalTemplate.Name);
        play.Idle(1.5f);
        var ball = play.World.FindObjectsByType<MatchObject>().First(o => o.ObjId == 0);
        // Starts 0.3 inside the near edge, and the velocity of -1 along z drives it to the rim
        // during the following 1.5 s, so the rim itself decides where it rests.
        ball.Transform.Position = new Vector3(x, 0.5f, MatchPortalLayout.TableNear + 0.3f);
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 0, -1f);
        play.Idle(1.5f);

        var camera = Camera.Main(play.World)!;
        var portal = play.World.FindFirstObjectByType<MatchingPortal>()!;
        play.Fling(MatchPairsStep.ScreenPoint(camera, ball), MatchPairsStep.CarryPointOver(camera, portal.Transform.Position), 0.5f);
        play.Idle(0.5f);

        Assert.Same(ball, portal.firstObject);
    }
}
