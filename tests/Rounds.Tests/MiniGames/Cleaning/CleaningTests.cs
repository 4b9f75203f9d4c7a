/*
 * Checks the two stages of cleaning the notebook: the spray makes foam patches visible, then the
 * sponge wipes them away. On a patch, an enabled renderer means visible foam and an enabled
 * collider means it can still be reached. The spray's own collider is its reach, on only during a
 * puff. The sponge stays inactive until the spray has shown its quota, so tests call
 * SprayUntilSponge before they wipe.
 */
using System.Numerics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.Cleaning;

namespace Rounds.Tests.MiniGames.Cleaning;

public class CleaningTests
{
    /// <summary>
    /// Counts by renderer, because a hidden patch stays in the list with its collider on.
    /// </summary>
    private static int Shown(CleaningWorld w) => w.Cleaner.Foams.Count(f => f.GetComponent<MeshRenderer>()!.Enabled);

    [Fact]
    public void At_start_the_foam_is_hidden_but_reachable_the_spray_reach_is_off_and_the_sponge_waits()
    {
        using var w = new CleaningWorld();
        Assert.True(w.Cleaner.Foams.Count >= CleanerMovement.FoamsToWipe);
        Assert.Equal(w.Cleaner.Foams.Count, w.Spray.Foams.Count);
        Assert.Equal(0, Shown(w));
        // Colliders are on while renderers are off; otherwise the first puff would find nothing to
        // show.
        Assert.All(w.Spray.Foams, c => Assert.True(c.Enabled));
        Assert.False(w.Spray.Collider!.Enabled);
        Assert.False(w.Cleaner.GameObject.ActiveSelf);
        Assert.True(w.Spray.InfoObject!.ActiveSelf);
        Assert.True(w.Spray.Hand!.ActiveSelf);
        Assert.True(w.Spray.Dirt!.ActiveSelf);
    }

    [Fact]
    public void Holding_still_puffs_on_the_rhythm_and_counts_each_patch_once()
    {
        using var w = new CleaningWorld();
        var spot = w.ScreenOver(0f, 0f);
        w.Hold(spot, 3f);
        Assert.False(w.Spray.InfoObject!.ActiveSelf);
        Assert.False(w.Spray.Hand!.ActiveSelf);
        var afterFirst = w.Spray.FoamCounter;
        Assert.InRange(afterFirst, 1, 200);
        Assert.Equal(afterFirst, Shown(w));
        // Showing a patch switches its collider off, which is what keeps later puffs from counting
        // it again.
        Assert.All(w.Spray.Foams.Where(c => c.GetComponent<MeshRenderer>()!.Enabled), c => Assert.False(c.Enabled));

        w.Hold(spot, 2f);
        Assert.Equal(afterFirst, w.Spray.FoamCounter);
    }

    [Fact]
    public void The_reach_is_on_only_for_a_fifth_of_a_second_after_each_puff()
    {
        using var w = new CleaningWorld();
        var spot = w.ScreenOver(0f, 0f);
        var on = new List<bool>();
        for (var i = 0; i < 60; i++)
        {
            // Holding for a single frame at a time samples the reach once per frame, so list
            // positions can be read as frame counts.
            w.Hold(spot, CleaningWorld.Frame);
            on.Add(w.Spray.Collider!.Enabled);
        }
        var firstOn = on.IndexOf(true);
        var runLength = on.Skip(firstOn).TakeWhile(x => x).Count();
        // The index starts at 0, so adding 1 gives the frames elapsed; one frame either way allows
        // for rounding.
        Assert.InRange(firstOn + 1, (int)(SprayBuilder.SprayFrequence * 60) - 1, (int)(SprayBuilder.SprayFrequence * 60) + 1);
        Assert.InRange(runLength, 11, 13); // 0.2 s at 60 frames a second
        // More off frames than those before the first puff means the reach went off again
        // afterwards.
        Assert.True(on.Count(x => !x) > firstOn + 1);
    }

    [Fact]
    public void A_patch_the_spray_passes_over_between_puffs_stays_hidden()
    {
        using var w = new CleaningWorld();
        var spot = w.ScreenOver(-1.5f, 1.5f);
        w.Hold(spot, 2f);
        // The patch farthest from the held spot is chosen, as it is the least likely to have been
        // reached by the puffs so far.
        var far = w.Spray.Foams.OrderByDescending(c => Vector3.Distance(c.Transform.Position, new Vector3(-1.5f, 0, 1.5f))).First();
        w.Release();
        Assert.False(w.Spray.Collider!.Enabled);

        // The spray, its reach off, is put right over a fresh patch: nothing shows until a puff.
        w.Spray.Transform.Position = new Vector3(far.Transform.Position.X, SprayMovement.Height, far.Transform.Position.Z);
        w.Run(0.5f);
        Assert.False(far.GetComponent<MeshRenderer>()!.Enabled);
        // The collider is still on, so a later puff can show this patch.
        Assert.True(far.Enabled);
    }

    [Fact]
    public void Letting_go_ends_a_puff_at_once()
    {
        using var w = new CleaningWorld();
        var spot = w.ScreenOver(0f, 0f);
        while (!w.Spray.Collider!.Enabled) w.Hold(spot, CleaningWorld.Frame);
        // The loop stops on the first frame of a puff, so the reach goes off here because of the
        // release and not because its 0.2 s ran out.
        w.Release();
        Assert.False(w.Spray.Collider.Enabled);
    }

    [Fact]
    public void The_spray_follows_the_finger_at_height_one_and_the_sponge_at_height_zero()
    {
        using var w = new CleaningWorld();
        var spot = w.ScreenOver(-1.8f, 2.5f);
        w.Hold(spot, 0.1f);
        // The height is right after 0.1 s, while X and Z lag behind the finger and are checked
        // only after 3 s more.
        Assert.Equal(SprayMovement.Height, w.Spray.Transform.Position.Y, 3);
        w.Hold(spot, 3f);
        Assert.Equal(-1.8f, w.Spray.Transform.Position.X, 1);
        Assert.Equal(2.5f, w.Spray.Transform.Position.Z, 1);

        w.SprayUntilSponge();
        w.Hold(spot, 0.1f);
        Assert.Equal(CleanerMovement.Height, w.Cleaner.Transform.Position.Y, 3);
        w.Hold(spot, 3f);
        // The sponge is compared with the finger projected at FingerDepth, not with the -1.8 and
        // 2.5 expected of the spray.
        var finger = Camera.Main(w.World)!.ScreenToWorldPoint(spot, SprayMovement.FingerDepth);
        Assert.Equal(finger.X, w.Cleaner.Transform.Position.X, 1);
        Assert.Equal(finger.Z, w.Cleaner.Transform.Position.Z, 1);
        Assert.Equal(CleanerMovement.Height, w.Cleaner.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_nine_hundredth_patch_hides_the_dirt_spreads_the_foam_rearms_every_patch_and_hands_over_to_the_sponge()
    {
        using var w = new CleaningWorld();
        // Stops about 20 patches short of the quota, so the shown foam can be compared with the
        // counter before the handover changes both.
        w.Sweep(new CleaningSweep(CleanNotebookStep.SprayRows), () => w.Spray.FoamCounter >= SprayMovement.FoamsToShow - 20);
        Assert.Equal(w.Spray.FoamCounter, Shown(w));
        w.SprayUntilSponge();
        // The counter stays at the quota although more patches now show, so the handover reveals
        // the rest without counting them.
        Assert.Equal(SprayMovement.FoamsToShow, w.Spray.FoamCounter);
        // Every patch the sponge must wipe shows foam, those the spray never reached included.
        Assert.Equal(w.Cleaner.Foams.Count, Shown(w));
        Assert.False(w.Spray.Dirt!.ActiveSelf);
        Assert.False(w.Spray.GameObject.ActiveSelf);
        Assert.True(w.Cleaner.GameObject.ActiveSelf);
        // Puffs switched these colliders off; without switching them on again the sponge could not
        // touch the sprayed patches.
        Assert.All(w.Spray.Foams, c => Assert.True(c.Enabled));
    }

    [Fact]
    public void Wiping_counts_patches_the_spray_never_reached_and_ends_at_one_thousand()
    {
        using var w = new CleaningWorld();
        w.Sweep(new CleaningSweep(CleanNotebookStep.SprayRows), () => w.Spray.FoamCounter >= SprayMovement.FoamsToShow - 20);
        // Taken before the handover, which shows every patch and so hides which ones the spray had
        // missed.
        var neverShown = w.Cleaner.Foams.Where(f => !f.GetComponent<MeshRenderer>()!.Enabled).Select(f => f.GetComponent<Collider>()!).ToList();
        w.SprayUntilSponge();
        w.Sweep(new CleaningSweep(CleanNotebookStep.SpongeRows), () => w.Cleaner.foamCounter >= 990);
        // A disabled collider here marks a wiped patch. Of 990 wiped, at most 900 were shown by
        // the spray, so at least 90 must come from those it missed.
        Assert.True(neverShown.Count(c => !c.Enabled) >= 990 - SprayMovement.FoamsToShow);
        w.WipeAll();
        Assert.Equal(CleanerMovement.FoamsToWipe, w.Cleaner.foamCounter);
        // Patches beyond the thousandth disappear too, so no foam is left over after the win.
        Assert.All(w.Cleaner.Foams, f => Assert.False(f.ActiveSelf));
        Assert.False(w.Cleaner.GameObject.ActiveSelf);
        Assert.True(w.Cleaner.Confetti!.IsPlaying);
        // The win is still pending here, and stays scheduled although the sponge's object is
        // already inactive.
        Assert.True(w.Cleaner.IsInvoking(w.Cleaner.CleanedNotebook));

        // Touching more in the same moves changes nothing.
        w.Run(1f);
        Assert.Equal(CleanerMovement.FoamsToWipe, w.Cleaner.foamCounter);
    }
}
