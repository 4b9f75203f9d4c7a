using System.Text;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.MiniGames;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>The selector card look of each mini-game, by template name, as the manifest gives it.</summary>
public static class MiniGameCardLooks
{
    private static readonly Dictionary<string, MiniGameCardLook> ByTemplate = MiniGameManifest.Played
        .Where(e => e.Card is not null)
        .ToDictionary(e => e.Name, e => e.Card!, StringComparer.Ordinal);

    /// <summary>A mini-game without its own look still gets a card: its name in words and a gamepad.</summary>
    public static MiniGameCardLook For(LevelTemplate template) =>
        ByTemplate.TryGetValue(template.Name, out var look) ? look : new(Words(template.Name), MiniGamePictures.Unknown, Palette.Ui.Violet);

    private static string Words(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) words.Append(' ');
            words.Append(char.ToUpperInvariant(name[i]));
        }
        return words.ToString();
    }
}
