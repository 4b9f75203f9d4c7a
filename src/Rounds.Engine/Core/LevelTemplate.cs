namespace Rounds.Engine.Core;

/// <summary>A named builder that returns a fresh object tree each time a level is instantiated.</summary>
public sealed class LevelTemplate(string name, Func<World, GameObject> build)
{
    public string Name { get; } = name;
    public GameObject Build(World world)
    {
        var root = build(world);
        root.Name = Name;
        return root;
    }

    public override string ToString() => Name;
}
