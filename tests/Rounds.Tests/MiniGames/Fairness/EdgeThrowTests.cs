/*
 * Throws the pieces of each listed mini-game at all four canvas edges, then has a solving script
 * finish the game, to show that no throw leaves it unwinnable. Grips tells where a throw starts
 * for each template, MiniGamePlay performs the flings and waits, and ScriptRunner plays the same
 * world on to its end panel. A template added to the theory therefore needs an entry in Grips as
 * well, or the lookup throws.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>
/// Whatever a player drags, and wherever they let it go, the mini-game can still be won: every piece is
/// thrown to each edge of the canvas in turn, then the game is played to its reward.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class EdgeThrowTests
{
    /// <summary>
    /// Points 2 pixels inside a 1080 x 1920 canvas, at the middle of each side, so the finger stays
    /// on the canvas.
    /// </summary>
    private static readonly Vector2[] Edges = [new(2, 960), new(1078, 960), new(540, 1918), new(540, 2)];
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// Returns the positions as they are at the moment of the call; the list does not follow pieces
    /// that move later.
    /// </summary>
    private static List<Vector3> Pieces<T>(World w) where T : Component =>
        w.FindObjectsByType<T>().Select(c => c.Transform.Position).ToList();

    /// <summary>Where each throw starts: on a piece, or anywhere for the games whose finger drives one tool.</summary>
    private static readonly Dictionary<string, Func<MiniGamePlay, List<Vector2>>> Grips = new()
    {
        [DragAndPlaceSortTemplate.Name] = p => Pieces<DragDrop>(p.World).Select(p.ScreenOf).ToList(),
        [MatchPortalTemplate.Name] = p => Pieces<MatchObject>(p.World).Select(p.ScreenOf).ToList(),
        [HiringNotepadTemplate.Name] = p => Pieces<HiringNotepadMovement>(p.World).Select(p.ScreenOf).ToList(),
        [ColourNotebookSortTemplate.Name] = p => Pieces<RGBNotebookMovement>(p.World).Select(p.ScreenOf).ToList(),
        [BriefcasePackingTemplate.Name] = p => Pieces<BriefObject>(p.World).Select(p.ScreenOf).ToList(),
        [TrashPileSearchTemplate.Name] = p => Pieces<TrashSwiper>(p.World).Select(p.ScreenOf).ToList(),
        [CleaningTemplate.Name] = _ => [Centre],
        [SpotlightSearchTemplate.Name] = _ => [Centre],
        [SafeCrackingTemplate.Name] = p => Pieces<SafeLockRotator>(p.World).Select(p.ScreenOf).ToList(),
    };

    /// <summary>
    /// Each row pairs a template with the script command that solves it from whatever state the
    /// throws have left.
    /// </summary>
    [Theory]
    [InlineData(DragAndPlaceSortTemplate.Name, "dragsort solve 120")]
    [InlineData(MatchPortalTemplate.Name, "portal solve 120")]
    [InlineData(HiringNotepadTemplate.Name, "notepads hire 120")]
    [InlineData(ColourNotebookSortTemplate.Name, "notebooks sort 120")]
    [InlineData(BriefcasePackingTemplate.Name, "briefcase pack 120")]
    [InlineData(TrashPileSearchTemplate.Name, "trash clear 120")]
    [InlineData(CleaningTemplate.Name, "cleaning solve 120")]
    [InlineData(SpotlightSearchTemplate.Name, "sweep-spotlight")]
    [InlineData(SafeCrackingTemplate.Name, "dial 20")]
    public void Pieces_thrown_to_every_edge_still_let_the_game_be_won(string template, string solve)
    {
        using var play = MiniGamePlay.Start(template);
        // Gives the mini-game time to settle before the first piece is gripped.
        play.Idle(1.5f);
        // Grips are read again for each edge, so the second round starts from where the first one
        // left the pieces. Within a round the list is fixed, so a piece knocked aside by an
        // earlier throw may be missed at its old place.
        foreach (var edge in Edges)
            foreach (var grip in Grips[template](play))
            {
                // A throw can itself win the game. The break leaves just the inner loop, but the
                // remaining edges then stop at this same check before flinging anything.
                if (play.WinReported) break;
                play.Fling(grip, edge, 0.15f);
                play.Idle(0.4f);
            }
        // Thrown pieces get two seconds to come to rest or return before solving begins.
        play.Idle(2f);

        // Passing takes more than running the solver: the end panel must also appear within the 15
        // seconds given to the until line.
        var result = Rounds.Engine.Automation.ScriptRunner.RunHeadless(play.World, $"{solve}\nuntil endPanel.shown == true 15", 200);
        // On failure the message lists where the grips are now, plus speed and state for match
        // objects, so a stuck piece can be found.
        Assert.True(result.Passed, $"{template}: {result.Message}; pieces left at " +
            string.Join(", ", Grips[template](play).Select(p => $"({p.X:0}, {p.Y:0})")) + " " +
            string.Join(" ", play.World.FindObjectsByType<MatchObject>().Select(m => $"[{m.Name} {m.Transform.Position} v{m.GetComponent<Rounds.Engine.Physics.Rigidbody>()!.Velocity.Length():F2} i{m.interactable} c{m.IsEnabledCollider} d{m.IsDraging}]")));
    }
}
