namespace Rounds.Game.GameFlow;

/// <summary>
/// The money label running from one amount to another in a set time. It counts the share of the
/// time gone rather than adding to a float, so it arrives on time however large the amounts are.
/// </summary>
public struct MoneyCount(int from, int to, float seconds)
{
    private double _elapsed;
    private double _share;

    /// <summary>The last step showed the end amount.</summary>
    public readonly bool IsDone => _share >= 1.0;

    /// <summary>
    /// Lets <paramref name="deltaTime"/> pass and returns the amount to show. <paramref name="heldAt"/>
    /// (0 to 1) keeps the count from running ahead of what the player sees arrive.
    /// </summary>
    public int Step(float deltaTime, float heldAt = 1f)
    {
        _elapsed += deltaTime;
        var share = seconds <= 0f ? 1.0 : Math.Min(1.0, _elapsed / seconds);
        _share = Math.Min(share, Math.Clamp(heldAt, 0f, 1f));
        return (int)(from + Math.Round(((long)to - from) * _share));
    }
}
