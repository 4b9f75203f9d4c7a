using Rounds.Engine.Animation;

namespace Rounds.Game.Levels.Building;

/// <summary>The notepad's animator states: put away ("Go") and closed for the final decision ("Kase").</summary>
internal static class NotepadAnimations
{
    public static AnimatorController CreateController()
    {
        var c = new AnimatorController("Notepad") { DefaultState = "Shown" };
        c.AddState("Shown", 1f);
        c.AddState("Go", 0.4f, loop: false, nextOnEnd: "Shown");
        c.AddState("Kase", 0.4f, loop: false);
        c.OnTrigger("Go", "Go");
        c.OnTrigger("Kase", "Kase");
        return c;
    }
}
