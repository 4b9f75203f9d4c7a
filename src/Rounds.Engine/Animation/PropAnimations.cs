namespace Rounds.Engine.Animation;

/// <summary>Controllers for props: an "Idle" rest state plus states that start on the trigger of their own name.</summary>
public static class PropAnimations
{
    public const string Idle = "Idle";

    /// <summary>
    /// e.g. a door: <c>Create("Door", ("Open", 0.8f, false), ("Close", 0.8f, false))</c>; a spinning icon:
    /// <c>Create("Icon", ("Rotating", 2f, true))</c>.
    /// </summary>
    public static AnimatorController Create(string name, params (string State, float Seconds, bool Loop)[] states)
    {
        var c = new AnimatorController(name);
        c.AddState(Idle, 1f);
        foreach (var (state, seconds, loop) in states)
        {
            c.AddState(state, seconds, loop);
            c.OnTrigger(state, state);
        }
        return c;
    }
}
