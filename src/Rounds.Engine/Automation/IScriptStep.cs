namespace Rounds.Engine.Automation;

/// <summary>
/// One parsed script command. The runner calls <see cref="Tick"/> before every frame until it stops
/// returning <see cref="StepStatus.Running"/>; a step that fed the pointer reports Done only once a
/// frame has seen its last sample, so the next line observes the effect. Keep per-run state out of
/// the step (use the context's tick and elapsed time) so a parsed script can run more than once.
/// </summary>
public interface IScriptStep
{
    StepStatus Tick(ScriptContext context);
}
