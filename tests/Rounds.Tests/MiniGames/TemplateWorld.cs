using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames;

/// <summary>
/// One mini-game template in a world of its own, or in one a game manager already runs (which it then
/// leaves to its owner), driven by the shared world driver.
/// </summary>
public abstract class TemplateWorld : WorldDriver, IDisposable
{
    private readonly bool _ownsWorld;
    private readonly GameObject? _root;

    /// <summary>A fresh world seeded with <paramref name="seed"/> holding the template; no frame has run yet.</summary>
    protected TemplateWorld(LevelTemplate template, int seed, float frameTime = Frame)
        : base(new World(new WorldOptions { Seed = seed }), frameTime)
    {
        _ownsWorld = true;
        _root = World.Instantiate(template, Vector3.Zero);
    }

    protected TemplateWorld(World world) : base(world)
    {
    }

    /// <summary>The template's root; only a world of the fixture's own has one it knows.</summary>
    public GameObject Root => _root ?? throw new InvalidOperationException("a borrowed world's template root is its owner's");

    public void Dispose()
    {
        if (_ownsWorld) World.Dispose();
    }
}

/// <summary>A template world that finds the one piece its tests watch, whether the world is its own or borrowed.</summary>
public abstract class TemplateWorld<T> : TemplateWorld where T : class
{
    protected TemplateWorld(LevelTemplate template, int seed, float frameTime = Frame) : base(template, seed, frameTime) =>
        Subject = World.FindFirstObjectByType<T>()!;

    protected TemplateWorld(World world) : base(world) => Subject = World.FindFirstObjectByType<T>()!;

    protected T Subject { get; }
}
