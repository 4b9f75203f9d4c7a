using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.ObjectFinder;

/// <summary>Taps through the world's pointer, aimed at a target a little above its pivot, where a finger lands on it.</summary>
public sealed class FinderTaps(World world) : WorldDriver(world)
{
    public void TapOn(GameObject target) => Tap(ScreenOf(target.Transform.Position + new Vector3(0f, 0.1f, 0f)));
}
