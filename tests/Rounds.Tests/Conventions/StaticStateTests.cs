/*
 * Searches the engine and game assemblies by reflection for static fields that can be given a new
 * value, because such state would carry over from one world or test to the next.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Tests.Conventions;

public class StaticStateTests
{
    // The game manager's instance is the one static the game asks for; its world clears it.
    private static readonly string[] Allowed = ["Rounds.Game.GameFlow.GameManager._instance"];

    [Fact]
    public void The_engine_and_the_game_keep_no_static_field_that_can_be_reassigned()
    {
        // Readonly and const fields pass, though the contents of a readonly object may still
        // change. Types and fields marked as compiler generated, such as those for cached lambdas,
        // are skipped. DeclaredOnly reports a field under the type that declares it, in the form
        // that Allowed has to match exactly.
        var offenders = new[] { typeof(World).Assembly, typeof(GameManager).Assembly }
            .SelectMany(a => a.GetTypes())
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && !f.IsLiteral && f.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
                .Select(f => $"{t.FullName}.{f.Name}"))
            .Except(Allowed)
            .Order()
            .ToList();

        Assert.True(offenders.Count == 0, "static fields that can be reassigned:\n" + string.Join("\n", offenders));
    }
}
