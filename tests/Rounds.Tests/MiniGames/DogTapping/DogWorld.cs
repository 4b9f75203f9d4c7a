using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.DogTapping;

namespace Rounds.Tests.MiniGames.DogTapping;

/// <summary>The dog tapping template in a world of its own (or one a game manager runs), tapped at a fixed 1/60 s.</summary>
public sealed class DogWorld : IDisposable
{
    public const float Frame = 1 / 60f;
    private static readonly Vector2 Centre = new(540, 960);
    private readonly bool _ownsWorld;

    public DogWorld(int seed = 5)
    {
        _ownsWorld = true;
        World = new World(new WorldOptions { Seed = seed });
        World.Instantiate(DogTappingTemplate.Create(), Vector3.Zero);
        Dog = World.FindFirstObjectByType<DogController>()!;
        World.RunFrame(Frame);
    }

    public DogWorld(World world)
    {
        World = world;
        Dog = World.FindFirstObjectByType<DogController>()!;
    }

    public World World { get; }
    public DogController Dog { get; }

    public void Press()
    {
        World.Input.Feed(true, Centre);
        World.RunFrame(Frame);
    }

    public void Lift()
    {
        World.Input.Feed(false, Centre);
        World.RunFrame(Frame);
    }

    public void Tap()
    {
        Press();
        Lift();
    }

    public void TapUntilComplete(int most = 200)
    {
        for (var i = 0; i < most && !Dog.IsCompleted; i++) Tap();
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) World.RunFrame(Frame);
    }

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}
