namespace Rounds.Game.GameFlow;

/// <summary>The check marks shown while a decision level runs.</summary>
public sealed partial class GameManager
{
    /// <summary>Lights the next check mark. A call with every mark lit changes nothing.</summary>
    public void AdvanceProgress()
    {
        if (ProgressCounter >= ProgressChecks.Count)
        {
            Log.Warning($"AdvanceProgress with all {ProgressChecks.Count} marks lit; ignored.");
            return;
        }
        ProgressChecks[ProgressCounter].SetActive(true);
        ProgressCounter++;
    }

    public void ResetProgress()
    {
        foreach (var check in ProgressChecks) check.SetActive(false);
        ProgressPanel?.SetActive(false);
        ProgressCounter = 0;
    }
}
