using Rounds.Engine;
using Rounds.Engine.Audio;

namespace Rounds.Game.Levels.Building;

/// <summary>Turns a level's clip names into clips of the shared sound library; "" is an empty slot.</summary>
internal static class LevelSounds
{
    public static List<AudioClip?> Resolve(SoundLibrary library, IReadOnlyList<string> names, string fileName, Log log)
    {
        var clips = new List<AudioClip?>(names.Count);
        foreach (var name in names)
        {
            if (string.IsNullOrEmpty(name)) { clips.Add(null); continue; }
            var clip = library.Find(name) ?? library.All.FirstOrDefault(c => string.Equals(c.Name, name, StringComparison.OrdinalIgnoreCase));
            if (clip is null) log.Warning($"{fileName}: no sound named \"{name}\"; that slot stays silent.");
            clips.Add(clip);
        }
        return clips;
    }
}
