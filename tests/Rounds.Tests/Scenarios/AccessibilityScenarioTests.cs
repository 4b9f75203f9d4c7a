/*
 * Tests accessibility options at two levels: saved choices through two full game runs on one data
 * folder, and the effect of reduced motion on bare components in a small world.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Services;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Scenarios;

[Collection(GameManagerCollection.Name)]
public class AccessibilityScenarioTests
{
    [Fact]
    public void Choices_made_in_the_menu_are_saved_and_back_on_the_next_start()
    {
        using var data = new TempFolder();
        GameRun.Play(data.Path, "accessibility-options.script");

        // Play has already disposed the first run, so these values can only come from what it left
        // in the folder.
        using var again = GameRun.Start(data.Path);
        again.Run("until isInMenu == true 15");
        Assert.True(again.World.Accessibility.LargeText);
        Assert.True(again.World.Accessibility.ReducedMotion);
        // One option stays off, so a start that switched everything on would fail.
        Assert.False(again.World.Accessibility.ColourBlindSafe);
    }

    [Fact]
    public void Reduced_motion_stops_camera_shakes_and_calms_bursts()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var camera = world.CreateObject("camera").AddComponent<Rounds.Engine.Rendering.Camera>();
        var shake = camera.GameObject.AddComponent<CameraShake>();
        var confetti = world.CreateObject("confetti").AddComponent<ConfettiEffect>();
        drive.Step();

        world.Accessibility.ReducedMotion = true;
        shake.Shake(0.2f, 20f, 0.5f);
        confetti.Play();

        Assert.False(shake.IsShaking);
        // The burst must shrink to at most half its normal count but not vanish.
        Assert.InRange(confetti.Live.Length, 1, confetti.BurstCount / 2);
    }
}
