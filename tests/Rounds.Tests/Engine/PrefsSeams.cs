/*
 * Reaches FilePrefsStore's non-public properties by reflection; a misspelt or renamed seam throws,
 * so no test can quietly run without its fault.
 */
using System.Reflection;
using Rounds.Engine.Storage;

namespace Rounds.Tests.Engine;

/// <summary>Sets the file store's internal test seams.</summary>
internal static class PrefsSeams
{
    public static void Set<T>(FilePrefsStore store, string name, T value)
    {
        var seam = typeof(FilePrefsStore).GetProperty(name, BindingFlags.Instance | BindingFlags.NonPublic)
                   ?? throw new MissingMemberException(nameof(FilePrefsStore), name);
        seam.SetValue(store, value);
    }
}
