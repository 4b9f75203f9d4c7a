/*
 * Plays endings through EndingStageWorld and stops each at its key moment to check both the state
 * of the actors and the picture. CameraView.AssertSeen does the second part: it fails when a point
 * is behind the camera, too near the edge or under a screen panel. Positions are read after the
 * run, so the view is judged with camera and actors at the same instant. The thief test also
 * samples a whole stretch of movement, since a look at its end would miss a near collision on the
 * way.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Endings;

/// <summary>The payoff of each ending of the tower site, harbour, shops and museum, in view when it happens.</summary>
[Collection(GameManagerCollection.Name)]
public class LastWorkplacesStagingTests
{
    /// <summary>
    /// Added to an actor's position to aim at the upper body instead of the object's origin.
    /// </summary>
    private static readonly Vector3 Chest = new(0f, 1.1f, 0f);

    [Fact]
    public void The_tower_site_container_lands_beside_the_manager_in_its_blast()
    {
        using var stage = EndingStageWorld.Start(Environments.ConstructionV2, flashy: true);
        var container = stage.Level.ContainerRig!;
        var blast = stage.Level.ExplosionEffect!;
        stage.Run(4.1f);

        Assert.True(blast.IsPlaying);
        Assert.True(container.Transform.Position.Y < 1f);
        // Ground distance only: the container has to come down more than one unit to the side of
        // the manager, not on him.
        Assert.True(Vector3.Distance(container.Transform.Position with { Y = 0f }, stage.Level.Manager!.Transform.Position with { Y = 0f }) > 1f);
        CameraView.AssertSeen(stage.Level.MainCam!, ("container", container.Transform.Position), ("blast", blast.Transform.Position),
            ("manager", stage.Level.ManagerNeck!.Transform.Position));
    }

    [Fact]
    public void The_jewellery_case_sparks_round_the_manager_as_he_is_shocked()
    {
        using var stage = EndingStageWorld.Start(Environments.JewelaryStore, flashy: true);
        var live = stage.Play.World.FindFirstObjectByType<ElectrifyScript>()!;
        // Unlike in the office, the manager does not carry the script, so the one found above
        // belongs to the case.
        Assert.Null(stage.Level.ManagerAnimator!.GetComponent<ElectrifyScript>());
        stage.Run(3.2f);

        Assert.All(live.ElectricParticles, p => Assert.True(p.IsPlaying));
        Assert.Equal("Electric", stage.Level.ManagerAnimator.CurrentStateName);
        CameraView.AssertSeen(stage.Level.MainCam!, ("case", live.Transform.Position + Chest), ("manager", stage.Level.ManagerNeck!.Transform.Position));
    }

    [Fact]
    public void The_museum_thief_runs_off_with_the_vase_in_view_and_clear_of_everyone()
    {
        using var stage = EndingStageWorld.Start(Environments.Museum, flashy: true);
        var thief = stage.Play.World.FindFirstObjectByType<ThiefScript>()!;
        var stealer = thief.StealerThief!;
        // Built before the run, so it holds those who are active at the last answer. The thief is
        // left out because his distance to himself would be zero.
        var people = stage.Play.World.FindObjectsByType<Humanoid>().Where(h => h.GameObject != stealer && h.GameObject.ActiveInHierarchy).ToList();
        stage.Run(1.1f);
        Assert.False(thief.StealedObject!.ActiveSelf);

        stage.Run(2.2f);
        Assert.True(stealer.ActiveSelf);
        Assert.Same(thief.ThiefNeck, stage.Level.CameraFollow!.LookAtPos);
        CameraView.AssertSeen(stage.Level.MainCam!, ("stealer", thief.ThiefNeck!.Transform.Position), ("manager", stage.Level.ManagerNeck!.Transform.Position));
        var closest = float.MaxValue;
        // Starts at 3.3 s and samples about every 0.1 s for 3.5 s, keeping the smallest ground
        // distance to anyone.
        for (var t = 0f; t < 3.5f; t += 0.1f)
        {
            stage.Run(0.1f);
            foreach (var person in people)
                closest = MathF.Min(closest, Vector3.Distance(person.Transform.Position with { Y = 0f }, stealer.Transform.Position with { Y = 0f }));
        }
        Assert.True(closest > 0.6f, $"the stealer came within {closest:0.00} of someone");
        // By now, near 6.8 s, the camera has left the thief's neck for its last look point.
        Assert.Same(thief.LookPos4, stage.Level.CameraFollow.LookAtPos);
    }

    [Fact]
    public void The_rope_thief_comes_down_into_the_police_in_view_and_falls()
    {
        using var stage = EndingStageWorld.Start(Environments.Museum, flashy: false, flashy2: true);
        var faller = stage.Play.World.FindFirstObjectByType<ThiefFaller>()!;
        var camera = stage.Level.MainCam!;
        // At 4.5 s the thief is on his way down; the next run takes the clock to 7.5 s, when he
        // must lie at StopHeight.
        stage.Run(4.5f);

        Assert.True(faller.StartSoar);
        // The spread puts the officers into the same call as the thief, so a failure lists
        // everyone hidden at once.
        CameraView.AssertSeen(camera, [("thief", faller.Transform.Position + Chest),
            .. faller.PoliceOfficers.Select(o => ("officer", o.Transform.Position + Chest))]);
        stage.Run(3f);
        Assert.Equal(faller.StopHeight, faller.Transform.Position.Y, 3);
        Assert.Equal("Fall", faller.Animator!.CurrentStateName);
        // Aims lower than Chest because the thief is lying down now.
        CameraView.AssertSeen(camera, ("fallen thief", faller.Transform.Position + new Vector3(0f, 0.5f, 0f)));
    }

    [Theory]
    [InlineData(Environments.Port, true)]
    [InlineData(Environments.ClothingStore, true)]
    [InlineData(Environments.ClothingStore, false)]
    public void A_plain_ending_shows_the_manager_dancing_for_a_good_round(Environments workplace, bool flashy)
    {
        // Exactly one flag is set in each row, so the store is tried with either of them and must
        // dance both times.
        using var stage = EndingStageWorld.Start(workplace, flashy, flashy2: !flashy);
        // Two seconds is inside the ending, since the plain one opens its panel at 4 s.
        stage.Run(2f);

        Assert.Equal("Dance", stage.Level.ManagerAnimator!.CurrentStateName);
        CameraView.AssertSeen(stage.Level.MainCam!, ("manager", stage.Level.ManagerNeck!.Transform.Position));
    }
}
