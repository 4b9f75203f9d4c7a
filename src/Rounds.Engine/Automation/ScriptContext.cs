using Rounds.Engine.Core;

namespace Rounds.Engine.Automation;

/// <summary>What a step sees when it ticks: the world, the scripted pointer, and how long it has run.</summary>
public sealed class ScriptContext
{
    internal ScriptContext(World world, ScriptPointer pointer, Action<string>? screenshot)
    {
        World = world;
        Pointer = pointer;
        Screenshot = screenshot;
    }

    public World World { get; }
    public ScriptPointer Pointer { get; }

    /// <summary>Saves the last drawn frame as a PNG; null when no window draws (headless).</summary>
    public Action<string>? Screenshot { get; }

    /// <summary>0 on the step's first tick, then 1, 2, … one per frame.</summary>
    public int Tick { get; internal set; }

    /// <summary>Real (unscaled) seconds since the step's first tick, so a paused game cannot stall a wait.</summary>
    public double Elapsed { get; internal set; }
}
