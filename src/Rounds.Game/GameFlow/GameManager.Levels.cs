using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Services;

namespace Rounds.Game.GameFlow;

/// <summary>Which template plays next, and the counters that move when one is finished.</summary>
public sealed partial class GameManager
{
    /// <summary>The play control: a decision level, or first a mini-game once the office builder was opened.</summary>
    public void LoadMiniGame()
    {
        sessionStartTime = Now();
        IsInMenu = false;
        SwitchMainMenu(false);
        IsDriveGame = false; // set again below when this play is the drive's turn
        if (!World.Prefs.HasKey(PlayerPrefKeys.FirstStart) || MiniGameScenes.Count == 0)
        {
            StartDecisionLevel();
            return;
        }
        IsMiniGame = true;
        if (!IsDriveTurn())
        {
            MiniGameCounter = FitIndex(World.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter), MiniGameScenes.Count,
                PlayerPrefKeys.MiniGameCounter, "mini-games");
            Play(MiniGameScenes[MiniGameCounter]);
            AnalyticsManager?.MiniGamePlayedEvent(MiniGameCounter);
        }
        else
        {
            Play(DriveScene!);
            IsDriveGame = true;
            AnalyticsManager?.MiniGamePlayedEvent(DriveMiniGameNumber);
        }
    }

    /// <summary>The advance step after a won level or a skipped drive mini-game.</summary>
    public void ClickedNext()
    {
        try
        {
            using (World.Prefs.Batch()) AdvanceFromResult(); // the counters and milestones of one step are saved together
        }
        finally { EndPayoutSave(); } // never left holding every later save back
    }

    /// <summary>Lets a payout held for its progress step reach the disk.</summary>
    private void EndPayoutSave()
    {
        _payoutSave.Dispose();
        _payoutSave = default;
    }

    private void AdvanceFromResult()
    {
        DestroyActiveScene();
        FailPanel?.SetActive(false);
        EndPanel?.SetActive(false);
        // A burst slowed by a low frame rate must not hang over the next level.
        CandyBurst?.EndBurst();
        CandyBurstLost?.EndBurst();
        rewardedXCounter = 7f;
        if (IsMiniGame)
        {
            if (!IsDriveGame)
            {
                MiniGameCounter = NextIndex(MiniGameCounter, MiniGameScenes.Count);
                World.Prefs.SetInt(PlayerPrefKeys.MiniGameCounter, MiniGameCounter);
            }
            StartDecisionLevel();
        }
        else
        {
            ReturnFromWonLevel();
        }
        EndPanel?.SetActive(false);
        NextButton?.SetActive(false);
    }

    /// <summary>Skips the menu and plays the next decision level at once.</summary>
    public void OnNextButtonClick()
    {
        using var save = World.Prefs.Batch();
        EndPayoutSave();
        DestroyActiveScene();
        AdvanceSceneCounter();
        Play(Scenes[SceneCounter]);
        AdvanceDay();
        EndPanel?.SetActive(false);
        NextButton?.SetActive(false);
    }

    /// <summary>Leaves a failed level for the menu; no counter moves.</summary>
    public void BackToMainMenu()
    {
        ShowInterstitial();
        DestroyActiveScene();
        SwitchMainMenu(true);
        IsDriveGame = false; // the failed drive is over; no decision level follows it to clear the flag
        FailPanel?.SetActive(false);
        ResetProgress();
    }

    private void ReturnFromWonLevel()
    {
        sessionEndTime = Now();
        AnalyticsManager?.SessionTimeEvent(SceneCounter, (sessionEndTime - sessionStartTime).TotalSeconds);
        ShowInterstitial();
        IsInMenu = true;
        SwitchMainMenu(true);
        var finishedLevel = SceneCounter;
        AdvanceSceneCounter();
        AdvanceDay();
        AnalyticsManager?.LevelStartedEvent(SceneCounter);
        if (!World.Prefs.HasKey(PlayerPrefKeys.FirstStart))
        {
            OfficeBuilderAttention?.Play();
            DarkPanel?.SetActive(true);
        }
        ResetProgress();
        CheckRateUs();
        AnalyticsManager?.LevelVictoryEvent(finishedLevel);
        AnalyticsManager?.CompleteLevel();
    }

    private void StartDecisionLevel()
    {
        ProgressPanel?.SetActive(true);
        Play(Scenes[SceneCounter]);
        AnalyticsManager?.LevelStartedEvent(SceneCounter);
    }

    /// <summary>
    /// The drive mini-game replaces the mini-game on every <see cref="DriveMiniGameFrequency"/>-th
    /// scene counter. A frequency below 1 switches it off rather than dividing by it.
    /// </summary>
    private bool IsDriveTurn()
    {
        if (DriveMiniGameFrequency < 1)
        {
            Log.Once("drive-frequency", $"DriveMiniGameFrequency is {DriveMiniGameFrequency}; the drive mini-game is not played.");
            return false;
        }
        if (DriveScene is null)
        {
            Log.Once("drive-template", "No drive mini-game template in this scene; playing the regular mini-game.");
            return false;
        }
        return SceneCounter % DriveMiniGameFrequency == 0;
    }

    private void AdvanceSceneCounter()
    {
        SceneCounter = NextIndex(SceneCounter, Scenes.Count);
        World.Prefs.SetInt(PlayerPrefKeys.SceneCounter, SceneCounter);
    }

    private void AdvanceDay()
    {
        DayCounter = World.Prefs.GetInt(PlayerPrefKeys.DayCounter) + 1;
        World.Prefs.SetInt(PlayerPrefKeys.DayCounter, DayCounter);
        ShowDay();
    }

    private static int NextIndex(int index, int count) => index + 1 >= count ? 0 : index + 1;

    private void Play(LevelTemplate template)
    {
        DestroyActiveScene();
        ActiveScene = World.Instantiate(template, Vector3.Zero);
    }

    private void DestroyActiveScene()
    {
        if (ActiveScene is null) return;
        Destroy(ActiveScene);
        ActiveScene = null;
    }

    private DateTime Now() => World.Clock().GetLocalNow().DateTime;
}
