/*
 * Runs one lookup, changes the world in a named way, runs a frame and looks again, so an answer
 * remembered from the first lookup would show up as wrong. Each change is checked twice, once
 * among active objects and once with inactive ones included.
 */
using Rounds.Engine.Core;

namespace Rounds.Tests.Engine;

/// <summary>Lookups by type stay right when the world changes between two of them.</summary>
public class FindObjectTests
{
    private sealed class Marker : Component;

    /// <summary>
    /// The names select the arms of the switch in the test. "create none" matches no arm and falls
    /// to the default, where nothing changes and the first marker stays the answer.
    /// </summary>
    public static TheoryData<string> Changes => new() { "deactivate first", "destroy first", "add to an earlier object", "reparent under inactive", "create none" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_first_object_of_a_type_follows_every_change(string change)
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var early = world.CreateObject("early");
        var hidden = world.CreateObject("hidden");
        hidden.SetActive(false);
        var first = world.CreateObject("first").AddComponent<Marker>();
        var second = world.CreateObject("second").AddComponent<Marker>();
        world.RunFrame(0.02f);
        Assert.Same(first, world.FindFirstObjectByType<Marker>());

        Marker? expected = change switch
        {
            "deactivate first" => Do(() => first.GameObject.SetActive(false), second),
            "destroy first" => Do(() => world.Destroy(first.GameObject), second),
            "add to an earlier object" => early.AddComponent<Marker>(),
            "reparent under inactive" => Do(() => first.Transform.SetParent(hidden.Transform), second),
            _ => first,
        };
        world.RunFrame(0.02f);

        Assert.Same(expected, world.FindFirstObjectByType<Marker>());
        // With inactive objects included, hiding the first marker no longer matters: it still wins
        // after being deactivated or moved under an inactive parent. It loses only to a marker on
        // the earlier object, or when it is destroyed.
        var anyActivity = early.GetComponent<Marker>() ?? (first.GameObject.IsDestroyed ? second : first);
        Assert.Same(anyActivity, world.FindFirstObjectByType<Marker>(includeInactive: true));
    }

    private static Marker Do(Action change, Marker then)
    {
        change();
        return then;
    }
}
