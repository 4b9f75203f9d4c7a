using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Tests.Engine;

/// <summary>Records its hooks as "name:Hook" into a list it may share with other probes.</summary>
public class Probe : Behaviour
{
    public List<string> Calls { get; set; } = new();

    /// <summary>Frames its per-frame sequence has run, once started with <see cref="StartTicking"/>.</summary>
    public int Ticks { get; private set; }

    public Coroutine StartTicking() => StartCoroutine(Tick());

    protected override void Awake() => Record("Awake");
    protected override void OnEnable() => Record("OnEnable");
    protected override void Start() => Record("Start");
    protected override void Update() => Record("Update");
    protected override void LateUpdate() => Record("LateUpdate");
    protected override void OnDisable() => Record("OnDisable");
    protected override void OnDestroy() => Record("OnDestroy");

    private void Record(string hook) => Calls.Add($"{Name}:{hook}");

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Ticks++;
            yield return Wait.Frame;
        }
    }
}
