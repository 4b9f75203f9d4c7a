using Rounds.Game.Levels;
using Rounds.Game.Levels.Data;
using Rounds.Tests.Content;

namespace Rounds.Tests.Levels.Endings;

/// <summary>
/// A shipped level file played to its last right answer with the ending flags of the test, then
/// watched: the moment of every hand-back (told by the end panel's haptic) from the last answer on.
/// </summary>
public sealed class EndingStageWorld : IDisposable
{
    private readonly int _hapticsAtLastAnswer;
    private readonly long _frameAtLastAnswer;

    private EndingStageWorld(LevelData data)
    {
        Play = LevelWorld.Start(data);
        for (var s = 1; s <= Level.StationCount; s++)
        {
            Play.ReachDecision(s);
            Play.SwipeAnswer(Level.CorrectChoices[s - 1]);
        }
        _hapticsAtLastAnswer = Play.Flow.Haptics.Played.Count;
        _frameAtLastAnswer = Play.World.Time.FrameCount;
    }

    public LevelWorld Play { get; }
    public GameController Level => Play.Level;

    /// <summary>Seconds of game time run since the last answer.</summary>
    public float Elapsed => (Play.World.Time.FrameCount - _frameAtLastAnswer) * Play.FrameTime;

    /// <summary>Hand-backs since the last answer: each opens the end panel with one haptic.</summary>
    public int HandBacks => Play.Flow.Haptics.Played.Count - _hapticsAtLastAnswer;

    /// <summary>The first level file of <paramref name="workplace"/>'s kind, or the first file retold as it.</summary>
    public static EndingStageWorld Start(Environments workplace, bool flashy, bool flashy2 = false)
    {
        var name = LevelFiles.Names.FirstOrDefault(n => LevelFiles.Load(n).EnvironmentKind == workplace) ?? LevelFiles.Names[0];
        var data = LevelFiles.Load(name) with { Environment = workplace.ToString(), IsFlashyEnd = flashy, IsFlashyEndv2 = flashy2 };
        return new EndingStageWorld(data);
    }

    public void Run(float seconds) => Play.Run(seconds);

    /// <summary>Runs until the first hand-back; the elapsed time then, or null if none came in the limit.</summary>
    public float? RunUntilHandBack(float maxSeconds = 30f)
    {
        while (Elapsed < maxSeconds)
        {
            Play.Step();
            if (HandBacks > 0) return Elapsed;
        }
        return null;
    }

    public void Dispose() => Play.Dispose();
}
