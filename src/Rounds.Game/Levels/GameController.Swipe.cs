using System.Numerics;
using Rounds.Engine.Input;

namespace Rounds.Game.Levels;

/// <summary>Reading a sideways swipe (or an arrow key on the desktop) and judging it.</summary>
public sealed partial class GameController
{
    public const int Reject = 0;
    public const int Approve = 1;

    /// <summary>A release must travel further than this many pixels sideways to count.</summary>
    public const float SwipeThreshold = 150f;

    /// <summary>Largest normalised vertical component a swipe may have (30 degrees off the horizontal).</summary>
    public const float MaxVerticalComponent = 0.5f;

    /// <summary>The answer expected at the station being decided, or null when none is open.</summary>
    public int? ExpectedAnswer =>
        CanDecide && placeCounter >= 1 && placeCounter <= CorrectChoices.Length ? CorrectChoices[placeCounter - 1] : null;

    /// <summary>Reads this frame's release (or arrow key) and judges it when it is an answer.</summary>
    public void Swipe()
    {
        var choice = ReadSwipe() ?? ReadArrowKey();
        if (choice is { } answer) Judge(answer);
    }

    /// <summary>The answer of a release this frame, or null when there is no release or it is no answer.</summary>
    private int? ReadSwipe()
    {
        var input = World.WorldInput;
        if (input.Down) firstPressPos = input.Position;
        if (!input.Up) return null;
        secondPressPos = input.Position;
        currentSwipe = Normalised(secondPressPos - firstPressPos);
        var dx = secondPressPos.X - firstPressPos.X;
        var level = currentSwipe.Y > -MaxVerticalComponent && currentSwipe.Y < MaxVerticalComponent;
        if (dx < -SwipeThreshold && level) return playerChoice = Reject;
        if (dx > SwipeThreshold && level) return playerChoice = Approve;
        return null;
    }

    private int? ReadArrowKey()
    {
        if (World.Keys.WasPressed(Key.Left)) return playerChoice = Reject;
        if (World.Keys.WasPressed(Key.Right)) return playerChoice = Approve;
        return null;
    }

    /// <summary>Compares the answer with the station's expected one and reports it.</summary>
    private void Judge(int choice)
    {
        CanDecide = false;
        GameManager?.slideAnimated?.SetActive(false);
        var expected = placeCounter >= 1 && placeCounter <= CorrectChoices.Length ? CorrectChoices[placeCounter - 1] : -1;
        if (expected == choice)
        {
            if (choice == Approve) ApproveCounter++;
            GameManager?.AdvanceProgress();
            NotepadHide();
            GameManager?.HapticEffect(false);
        }
        else
        {
            StationReactions?.Wrong(placeCounter, choice, MainCam);
            GameManager?.FailAdvanceScene();
        }
        BaloonTextScript?.SetBaloonText(Vector3.Zero, placeCounter);
    }

    /// <summary>Deciding again at the same station after a revive.</summary>
    public void ContinueReset()
    {
        BaloonTextScript?.ScaleNormal();
        StationReactions?.Clear();
        GameManager?.slideAnimated?.SetActive(true);
        CanDecide = true;
    }
}
