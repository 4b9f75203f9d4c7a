/*
 * Fills a command table with parsers that turn one line's arguments into a step. The
 * ScriptCommands constructor calls RegisterAll, so these names exist before a subsystem adds its
 * own, and a later registration under the same name replaces the one here. The parsers run while
 * the script is parsed, not while it plays; a ScriptFormatException thrown from one becomes that
 * line's error.
 */
using Rounds.Engine.Automation.Conditions;
using Rounds.Engine.Automation.Steps;

namespace Rounds.Engine.Automation;

/// <summary>The commands every script may use.</summary>
internal static class BuiltInCommands
{
    public static void RegisterAll(ScriptCommands commands)
    {
        commands.Register("wait", a => { a.RequireCount(1, "SECONDS"); return new WaitStep(a.Seconds(0)); });
        // The count check must come first, because Point and Seconds index Tokens without a range
        // check: Point(0) reads tokens 0 and 1.
        commands.Register("tap", a => { a.RequireCount(2, "X Y"); return PointerGestureStep.Tap(a.Point(0)); });
        commands.Register("hold", a => { a.RequireCount(3, "X Y SECONDS"); return PointerGestureStep.Hold(a.Point(0), a.Seconds(2)); });
        commands.Register("drag", a =>
        {
            a.RequireCount(5, "X1 Y1 X2 Y2 SECONDS");
            return new PointerGestureStep(a.Point(0), a.Point(2), a.Seconds(4));
        });
        commands.Register("swipe", a =>
        {
            a.RequireCount(1, "left|right");
            return a.Tokens[0] switch
            {
                "left" => PointerGestureStep.Swipe(right: false),
                "right" => PointerGestureStep.Swipe(right: true),
                var other => throw new ScriptFormatException($"swipe goes left or right, not '{other}'"),
            };
        });
        commands.Register("press", a => new PressStep(a.Name("NAME")));
        commands.Register("key", KeyStep.Parse);
        commands.Register("frames", FramesStep.Parse);
        commands.Register("pointer", InputEventStep.ParsePointer);
        commands.Register("keydown", a => InputEventStep.ParseKey(a, held: true));
        commands.Register("keyup", a => InputEventStep.ParseKey(a, held: false));
        commands.Register("expect", a => new ExpectStep(ConditionParser.Parse(a.Text)));
        commands.Register("until", a =>
        {
            if (a.Count < 2) throw new ScriptFormatException($"usage: until {ConditionParser.Usage} TIMEOUT");
            var timeout = a.Seconds(a.Count - 1);
            // Text is trimmed, so the last match of the last token is the timeout itself: "score
            // >= 3 3" leaves "score >= 3 ". Slicing Text instead of joining Tokens keeps the
            // spacing inside quotes.
            var condition = a.Text[..a.Text.LastIndexOf(a.Tokens[^1], StringComparison.Ordinal)];
            return new UntilStep(ConditionParser.Parse(condition), timeout);
        });
        commands.Register("state", a => new StateStep(a.Name("PATH")));
        commands.Register("screenshot", a => new ScreenshotStep(a.Name("PATH")));
    }
}
