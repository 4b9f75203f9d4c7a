using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Game.Levels;

/// <summary>Closing the judging after a right swipe, and the notepad flow the template's controls call.</summary>
public sealed partial class GameController
{
    public const int WalkSoundSlot = 0;
    public const int TickSoundSlot = 1;
    public const int NotepadOpenSoundSlot = 4;
    public const int ReturnSoundSlot = 5;
    public const float NextWalkDelay = 1f;
    public const float NotepadStowSeconds = 0.5f;

    /// <summary>After a right answer: the next walk in a second, or the ending after the last station.</summary>
    public void NotepadHide()
    {
        if (ReturnButton is not null) ReturnButton.Interactable = false;
        DecisionPanel?.SetActive(false);
        if (!IsLastStation) Invoke(AdvancePositions, NextWalkDelay);
        else StartCoroutine(ActivateCashe(0));
    }

    /// <summary>
    /// The ending plays in the whole picture: after <paramref name="delay"/> the notepad slides down
    /// out of view, and the walking hints go (<see cref="HideWalkingHints"/>), so nothing of the payoff
    /// happens behind them. Nothing else moves the notepad meanwhile.
    /// </summary>
    private void StowNotepad(float delay)
    {
        if (NotepadAnimator?.GetComponent<RectTransform>() is not { } pad) return;
        var below = -pad.CanvasRect.YMax + pad.AnchoredPosition.Y;
        pad.DoAnchorPosY(below, NotepadStowSeconds).SetDelay(delay).SetEase(Ease.InBack).OnComplete(() => pad.GameObject.SetActive(false));
    }

    private void HideWalkingHints()
    {
        TutorObject?.SetActive(false);
        FastForwardButton?.SetActive(false);
    }

    public void NotepadShow()
    {
        GameManager?.slideAnimated?.SetActive(false);
        if (ReturnButton is not null) ReturnButton.Interactable = true;
        StartCoroutine(OpenNotepad());
    }

    /// <summary>A notepad tick: marks the station's line and moves on without judging.</summary>
    public void NotepadHide(int Decision)
    {
        PlaySlotOnce(TickSoundSlot);
        if (ReturnButton is not null) ReturnButton.Interactable = false;
        var index = placeCounter - 1;
        if (index >= 0 && index < DecisionImageList.Count)
        {
            var images = DecisionImageList[index];
            if (Decision != 0) images.Cross?.SetActive(true);
            else images.Check?.SetActive(true);
        }
        DecisionPanel?.SetActive(false);
        if (!IsLastStation) Invoke(AdvancePositions, NextWalkDelay);
        else StartCoroutine(ShowMainDecision());
    }

    public void ReturnButtonClicked()
    {
        StartCoroutine(ReturnSequence());
        GameManager?.HapticEffect(false);
    }

    public void MainDecision(int Decision)
    {
        NotepadAnimator?.SetTrigger("Kase");
        StartCoroutine(ActivateCashe(Decision));
    }

    private IEnumerator<Wait> OpenNotepad()
    {
        yield return Wait.Seconds(0.3f);
        PlaySlotOnce(NotepadOpenSoundSlot);
        yield return Wait.Seconds(0.7f);
    }

    private IEnumerator<Wait> ShowMainDecision()
    {
        yield return Wait.Seconds(2f);
        MainDecisionPanel?.SetActive(true);
    }

    private IEnumerator<Wait> ReturnSequence()
    {
        if (CanDecide) GameManager?.slideAnimated?.SetActive(true);
        DecisionPanel?.SetActive(false);
        PlaySlotOnce(ReturnSoundSlot);
        NotepadAnimator?.SetTrigger("Go");
        yield return Wait.Seconds(1f);
        NotepadButton?.SetActive(true);
    }
}
