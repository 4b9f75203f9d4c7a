/*
 * Takes the level files whose workplace appears in the moments table, plays each with the right
 * answers and steps through its ending from moment to moment in a single run. At a moment it first
 * asks whether the payoff has begun, then Look tests the cast against the frame, the UI, the
 * manager's body and the scenery. Findings are collected as text and asserted once at the end, so
 * one failure lists the trouble at all the moments of that level. PlayStations must run first,
 * since the table's seconds count from the last answer.
 */
using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;
using Rounds.Tests.Content;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Levels.Endings;

namespace Rounds.Tests.Framing;

/// <summary>
/// Every level file of a workplace in the moments table, played right: at each telling moment of its
/// ending the cast is on the canvas of the camera that draws, under no UI, not behind the manager nor the set.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class EndingMomentFramingTests
{
    /// <summary>
    /// Filters by workplace only, not by ending variant. A level whose workplace is in the table
    /// but whose variant has no entry is therefore still played, and fails on the lookup with a
    /// message naming the missing key.
    /// </summary>
    public static TheoryData<string> Levels() => new(LevelFiles.Names.Where(n =>
        EndingMoments.Table.Keys.Any(k => k.Item1 == LevelFiles.Load(n).EnvironmentKind)));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_telling_moment_shows_its_cast_clear_of_the_ui(string name)
    {
        using var run = FramingRun.Start(LevelFiles.Load(name));
        run.PlayStations(_ => { });
        var key = (run.Level.Environment, run.Level.Variant);
        Assert.True(EndingMoments.Table.TryGetValue(key, out var moments), $"{name}: no telling moments for {key}");

        var problems = new List<string>();
        var elapsed = 0f;
        foreach (var moment in moments)
        {
            // Seconds are absolute, so only the difference is run: the lab's 4, 6.5, 12 and 15
            // become steps of 4, 2.5, 5.5 and 3. This needs the table to list moments in ascending
            // order, as a world that has run on cannot go back.
            run.Run(moment.Seconds - elapsed);
            elapsed = moment.Seconds;
            // Recorded instead of asserted, so the cast is still examined and later moments are
            // still reached.
            if (!moment.Begun(run)) problems.Add($"{moment.Name} ({moment.Seconds} s): it has not begun");
            var eye = run.Camera.EyePosition;
            problems.AddRange(Look(run, moment).Select(p => $"{moment.Name} ({moment.Seconds} s, camera at {eye:0.0}): {p}"));
        }
        Assert.True(problems.Count == 0, $"{name}:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// Builds the complaints for one moment from the world as it stands now; it does not advance
    /// time.
    /// </summary>
    private static IEnumerable<string> Look(FramingRun run, EndingMoment moment)
    {
        var camera = run.Camera;
        var ui = run.Overlays().Concat(CameraView.Covers(run.World).Select(c => new ScreenBlock(c.Name, c.Rect))).ToList();
        var cast = moment.Cast(run).ToList();
        // An inactive manager yields the default tuple, whose block name is null; the test on Name
        // below relies on that to leave the manager out as a cover.
        var manager = run.ManagerBody.GameObject.ActiveInHierarchy ? ScreenFraming.Body(camera, run.ManagerBody, "manager") : default;
        var problems = new List<string>();
        foreach (var member in cast)
        {
            var spot = ScreenFraming.Project(camera, member.Name, member.At, member.Radius);
            // The manager can hide a member only when nearer the lens and not among its owners.
            // That spares the manager's own head and hands, and also props such as the hose, whose
            // cast entry names the manager as allowed in front.
            var hidable = manager.Block.Name is not null && !member.Owners.Contains(run.ManagerBody.Transform) && manager.Depth < spot.Depth;
            var blocks = hidable ? ui.Append(manager.Block) : ui;
            problems.AddRange(ScreenFraming.Problems([spot], blocks));
            // Shapes belonging to an owner, or parented anywhere beneath one, do not count as
            // hiding the member. A member that was never staged has a NaN position and skips this
            // test, as the framing check already reports it. The name picks the threshold: "robber
            // head" gets the head's share, while "manager hips" or "cable" gets the hand's, so
            // renaming a member can change how strictly it is judged.
            if (!float.IsNaN(member.At.X) && SetOcclusion.Hider(run.World, camera, r => member.Owners.Any(o => IsUnder(r.Transform, o)), member.At, member.Radius,
                    member.Name.EndsWith("head") ? SetOcclusion.HeadHiddenShare : SetOcclusion.HandHiddenShare) is { } hider)
                problems.Add($"{member.Name} is behind {hider}");
        }
        return problems;
    }

    /// <summary>
    /// Climbs the parent chain starting at the transform itself, so an owner counts as being under
    /// itself; reaching the root without a match gives false.
    /// </summary>
    private static bool IsUnder(Transform t, Transform owner)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == owner) return true;
        return false;
    }
}
