using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.MiniGames.ObjectFinder;

/// <summary>Taps through the world's pointer, aimed at world points through the camera that draws.</summary>
public sealed class FinderTaps(World world)
{
    public void TapOn(GameObject target) => Tap(ScreenPoint(target.Transform.Position + new Vector3(0f, 0.1f, 0f)));

    public Vector2 ScreenPoint(Vector3 point)
    {
        var p = Camera.Main(world)!.WorldToScreenPoint(point);
        return new Vector2(p.X, p.Y);
    }

    public void Tap(Vector2 at)
    {
        world.Input.Feed(true, at);
        world.RunFrame(FinderWorld.Frame);
        world.Input.Feed(false, at);
        world.RunFrame(FinderWorld.Frame);
    }
}
