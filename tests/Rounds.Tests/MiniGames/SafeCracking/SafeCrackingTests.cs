/*
 * Plays safe cracking with a simulated finger and checks the code, the note, the turning sound,
 * the pause after a digit and the timing of the opening. SafeFinger presses, turns and releases
 * through the world, and the tests read the result from SafeLockRotator. Most games run in a
 * MiniGameWorld, whose manager receives the win; the code test builds the template alone. Run
 * times are chosen just before and after a delay, so changing a delay in the game means changing
 * them too.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.SafeCracking;

[Collection(GameManagerCollection.Name)]
public class SafeCrackingTests
{
    /// <summary>
    /// The dial's angle in the signed form that the finger helper uses, so it can be compared with
    /// a digit's angle.
    /// </summary>
    private static float DialZ(SafeLockRotator safe) => SafeFinger.Signed(safe.Transform.EulerAngles.Z);

    [Fact]
    public void The_code_is_four_different_digits_never_starting_with_0_and_only_its_first_digit_can_be_reached()
    {
        // The code is random, so its rules are checked over 60 seeds.
        for (var seed = 1; seed <= 60; seed++)
        {
            using var world = new World(new WorldOptions { Seed = seed });
            var drive = new WorldDriver(world);
            world.Build(() => world.Instantiate(SafeCrackingTemplate.Create(), Vector3.Zero));
            drive.Step();
            var safe = world.FindFirstObjectByType<SafeLockRotator>()!;
            // The code is the first four entries of a shuffled 0..9; the rest of the array is not
            // part of it.
            var code = safe.NumberArray[..4];
            Assert.NotEqual(0, code[0]);
            Assert.Equal(4, code.Distinct().Count());
            // All ten digits stay in the array, each once, which is why the first four cannot
            // repeat.
            Assert.Equal(Enumerable.Range(0, 10), safe.NumberArray.Order());
            Assert.Equal(code.Select(d => d.ToString()), safe.CyperTexts.Select(t => t.Text));
            // Only the collider of the next digit is switched on, so turning past other digits
            // cannot take them.
            var active = safe.SafeNumbersAndAngles.Where(s => s.AngleCollider!.ActiveSelf).Select(s => s.SafeNumber);
            Assert.Equal([code[0]], active);
        }
    }

    [Fact]
    public void Pressing_sends_the_note_aside_and_releasing_brings_it_back()
    {
        using var game = new MiniGameWorld(SafeCrackingTemplate.Create());
        var finger = new SafeFinger(game);
        var safe = finger.Safe;
        var note = safe.CyperPaperObject!.Transform;

        finger.Press(0f);
        // Enough time for the note to finish its way; the distance check allows for a small
        // remainder.
        game.Run(1.5f);
        Assert.False(safe.CyperPaper);
        Assert.True(Vector3.Distance(note.Position, safe.paperGoPos!.Transform.Position) < 0.01f);

        finger.Release();
        game.Run(1.5f);
        Assert.True(safe.CyperPaper);
        Assert.True(Vector3.Distance(note.Position, safe.paperComePos!.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_finger_held_still_pauses_the_turning_sound_and_turning_on_resumes_it()
    {
        using var game = new MiniGameWorld(SafeCrackingTemplate.Create());
        var finger = new SafeFinger(game);
        var sound = finger.Safe.AudioSourceSafeRotating!;

        finger.Press(0f); // where the dial already points: it does not move
        game.Run(0.2f);
        Assert.False(sound.IsPlaying);

        // A small turn away from the first digit (9 sits just left of 0, 1 just right), so it is not taken.
        finger.TurnTo(finger.Safe.NumberArray[0] == 9 ? -12f : 12f, 2f);
        // Turning on from the held position starts the sound without a new press.
        Assert.True(sound.IsPlaying);

        // The finger stays down but no longer moves, and that alone must silence the sound.
        game.Run(2f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void After_a_digit_the_dial_ignores_the_finger_for_a_second_then_follows_it_without_a_new_press()
    {
        using var game = new MiniGameWorld(SafeCrackingTemplate.Create());
        var finger = new SafeFinger(game);
        var safe = finger.Safe;
        finger.Press(0f);
        finger.DialNextDigit();
        // The entries are indexed by digit, so the first code digit leads straight to the angle
        // where the dial stopped.
        var taken = safe.SafeNumbersAndAngles[safe.NumberArray[0]].Angle;
        Assert.Equal(1, safe.LockPanelCounter);
        Assert.True(safe.CyperCircles[0].Numbers[safe.NumberArray[0]].Color == safe.CyperMat);
        Assert.False(safe.CanRotate);

        finger.TurnTo(taken + 18f, 6f); // halfway to the neighbouring digit
        game.Run(0.5f);
        // The finger has moved 18 degrees on, but the dial must still show the digit's angle to
        // two decimals.
        Assert.Equal(taken, DialZ(safe), 2);
        // The wheel turns around x by the angle that the dial has around z.
        Assert.True(MathUtil.Angle(safe.LockPanels[0].LocalRotation, MathUtil.FromEulerDegrees(taken, 0f, 0f)) < 0.5f, "the wheel stays on the digit");

        // 0.5 + 0.6 seconds puts this just past the one second pause.
        game.Run(0.6f);
        Assert.True(safe.CanRotate);
        // The finger waits 18 degrees away, so more than 5 shows that the dial has begun to
        // follow. Signed keeps the difference right across the 360 degree wrap.
        Assert.True(MathF.Abs(SafeFinger.Signed(DialZ(safe) - taken)) > 5f, "the dial follows the finger again");
    }

    [Fact]
    public void After_the_last_digit_the_note_goes_aside_only_while_the_finger_is_down()
    {
        using var game = new MiniGameWorld(SafeCrackingTemplate.Create());
        var finger = new SafeFinger(game);
        var safe = finger.Safe;
        var note = safe.CyperPaperObject!.Transform;
        finger.Press(0f);
        finger.DialCode();
        Assert.True(safe.IsCompleted);
        // The dial becomes a child of the door, so it swings along when the door opens.
        Assert.Same(safe.KasaKapak!.Transform, safe.Transform.Parent);

        // A short wait lets go of the finger while the note is still on its way.
        game.Run(0.1f);
        finger.Release();
        var where = note.Position;
        game.Run(1f);
        // Released after the last digit, the note stops where it is: it neither goes on nor comes
        // back.
        Assert.Equal(where, note.Position);
        Assert.True(Vector3.Distance(where, safe.paperComePos!.Transform.Position) > 0.01f);
    }

    [Fact]
    public void The_door_opens_a_second_after_the_fourth_digit_and_the_reward_is_reported_once_5_seconds_after_it()
    {
        using var game = new MiniGameWorld(SafeCrackingTemplate.Create());
        var finger = new SafeFinger(game);
        var safe = finger.Safe;
        finger.Press(0f);
        finger.DialCode();
        finger.Release();

        game.Run(0.9f);
        Assert.False(safe.SafeAnimator!.IsInState("Open"));
        // 0.9 + 0.2 seconds crosses the one second mark at which the door opens.
        game.Run(0.2f);
        Assert.True(safe.SafeAnimator.IsInState("Open"));
        Assert.True(safe.Confetti!.IsPlaying);

        // 1.1 + 3.8 = 4.9 seconds after the digit, still too early for a report; the next 0.2
        // takes it past 5.
        game.Run(3.8f);
        Assert.Equal(0, game.WinsReported);
        game.Run(0.2f);
        Assert.Equal(1, game.WinsReported);
        Assert.InRange(game.EarnedCurrency, MiniGameWorld.MinReward, MiniGameWorld.MaxReward);
        // By the time of the report the camera has reached its final place.
        Assert.True(Vector3.Distance(safe.CameraTransform!.Position, safe.CameraPosition!.Transform.Position) < 0.01f);

        // The door swings the dial away from the last digit's collider, and nothing reports again.
        finger.Press(90f);
        // Sweeps the finger through a half turn on the opened safe, the kind of input that could
        // set off a second win.
        finger.TurnTo(-90f);
        finger.Release();
        game.Run(3f);
        Assert.Equal(1, game.WinsReported);
    }
}
