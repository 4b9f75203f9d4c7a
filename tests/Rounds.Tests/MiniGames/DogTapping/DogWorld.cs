using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.DogTapping;

namespace Rounds.Tests.MiniGames.DogTapping;

/// <summary>The dog tapping template in a world of its own (or one a game manager runs), tapped at a fixed 1/60 s.</summary>
public sealed class DogWorld : TemplateWorld<DogController>
{
    private static readonly Vector2 Centre = new(540, 960);

    public DogWorld(int seed = 5) : base(DogTappingTemplate.Create(), seed) => Step();

    public DogWorld(World world) : base(world)
    {
    }

    public DogController Dog => Subject;

    public void Press() => Press(Centre);

    public void Tap() => Tap(Centre);

    public void TapUntilComplete(int most = 200)
    {
        for (var i = 0; i < most && !Dog.IsCompleted; i++) Tap();
    }
}
