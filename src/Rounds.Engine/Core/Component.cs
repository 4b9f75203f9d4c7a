namespace Rounds.Engine.Core;

/// <summary>Anything attached to a <see cref="GameObject"/>. Lives and dies with its object.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    /// <summary>True once the owning object was destroyed (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed => GameObject.IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && !GameObject.IsDestroyed;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    protected virtual void OnEnabledChanged() { }

    /// <summary>Called when a non-behaviour component is attached (behaviours get Awake instead).</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called when the object's active-in-hierarchy state flips.</summary>
    protected internal virtual void OnHierarchyActiveChanged(bool active) { }

    /// <summary>Called when the owner is torn down, after the behaviours' OnDestroy.</summary>
    protected internal virtual void Detach() { }
}
