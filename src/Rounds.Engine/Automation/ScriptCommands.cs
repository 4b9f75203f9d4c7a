using Rounds.Engine.Core;

namespace Rounds.Engine.Automation;

/// <summary>
/// The commands scripts may use on one world. The built-ins are always there; a subsystem adds its
/// own with <c>ScriptCommands.Of(world).Register("answer", args => ...)</c> when it starts, before the
/// host parses the script.
/// </summary>
public sealed class ScriptCommands
{
    private readonly Dictionary<string, ScriptCommandParser> _parsers = new(StringComparer.OrdinalIgnoreCase);

    public ScriptCommands() => BuiltInCommands.RegisterAll(this);

    /// <summary>The world's command set, made on first use.</summary>
    public static ScriptCommands Of(World world)
    {
        var commands = world.Services.Find<ScriptCommands>();
        if (commands is null)
        {
            commands = new ScriptCommands();
            world.Services.Set(commands);
        }
        return commands;
    }

    public IEnumerable<string> Names => _parsers.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a command, or replaces the one with the same name (names ignore case).</summary>
    public void Register(string name, ScriptCommandParser parser)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Any(char.IsWhiteSpace) || name.Contains('#'))
            throw new ArgumentException($"'{name}' is not a usable command name.", nameof(name));
        _parsers[name] = parser;
    }

    public bool TryGet(string name, out ScriptCommandParser parser) => _parsers.TryGetValue(name, out parser!);
}
