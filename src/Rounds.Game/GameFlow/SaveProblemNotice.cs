using Rounds.Engine.Core;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Tells the player, once a run, when progress cannot be saved (a full disk, a folder in the way):
/// play goes on and the store keeps trying; the notice names what is wrong and goes after a few seconds.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    public const string Title = "Progress cannot be saved right now";
    public GameObject? Panel;
    public Engine.UI.Label? Text;
    public float ShowSeconds = 6f;
    private float _shownFor = -1f;

    protected override void Update()
    {
        if (_shownFor < 0f)
        {
            if (World.Prefs.SaveProblem is not { } problem) return;
            _shownFor = 0f;
            Text?.Text = $"{Title}.\nKeep playing: the game keeps trying.\n({Engine.LogText.Quote(problem, 120)})";
            Panel?.SetActive(true);
            Log.Warning($"Told the player that progress cannot be saved: {problem}");
            return;
        }
        if (Panel is not { ActiveSelf: true }) return;
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= ShowSeconds) Panel.SetActive(false);
    }
}
