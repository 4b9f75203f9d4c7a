using Rounds.Engine.Physics;
using Rounds.Engine.Timing;

namespace Rounds.Engine.Core;

/// <summary>
/// Game logic attached to an object. Hooks run in this order each frame:
/// <see cref="Start"/> of behaviours new since last frame, input and UI events, fixed steps
/// (<see cref="FixedUpdate"/>, physics step, contact callbacks), pointer events over colliders,
/// <see cref="Start"/> of behaviours created during those, <see cref="Update"/>, timed sequences and
/// delayed calls, tweens, <see cref="LateUpdate"/>, render, end-of-frame waits, then deferred destroys.
/// <see cref="Awake"/> and <see cref="OnEnable"/> run once the builder that created the object has
/// finished (or at the next frame phase), so objects created together can find each other.
/// Per-frame hooks are opt-in: only overridden ones are called.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool PendingAwake;
    // Which per-frame hooks the type overrides, found when the behaviour is added (with its scene).
    internal HookKind Hooks;

    protected Log Log => World.Log;
    protected GameTime Time => World.Time;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Pointer went down over this object's collider.</summary>
    protected internal virtual void OnPointerDown() { }
    /// <summary>Pointer moved while held after a down on this object's collider.</summary>
    protected internal virtual void OnPointerDrag() { }
    /// <summary>Pointer released after a down on this object's collider.</summary>
    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    // Timed sequences and delayed calls belong to this behaviour and end with its object.

    public Coroutine StartCoroutine(IEnumerator<Wait> routine) => World.Scheduler.Start(this, routine);
    public void StopCoroutine(Coroutine? handle) => World.Scheduler.Stop(handle);
    public void StopAllCoroutines() => World.Scheduler.StopAll(this);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delaySeconds"/> of game time; the handle cancels that one call.</summary>
    public DelayedCall Invoke(Action method, float delaySeconds) => World.Scheduler.Invoke(this, method, delaySeconds, 0f);
    public DelayedCall InvokeRepeating(Action method, float delaySeconds, float repeatSeconds) =>
        World.Scheduler.Invoke(this, method, delaySeconds, repeatSeconds);
    public void CancelInvoke(Action method) => World.Scheduler.CancelInvoke(this, method);
    public void CancelInvoke() => World.Scheduler.CancelInvoke(this, null);
    public bool IsInvoking(Action method) => World.Scheduler.IsInvoking(this, method);

    public void Destroy(GameObject target) => World.Destroy(target);

    protected override void OnEnabledChanged()
    {
        if (!Awoken || !GameObject.ActiveInHierarchy) return;
        World.SetBehaviourEnabled(this, Enabled);
    }
}
