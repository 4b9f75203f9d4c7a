/*
 * Holds one scene node's components and active flag, and reports changes in either to its World,
 * which runs the lifecycle callbacks. Parent and child links live in Transform, so activity checks
 * and tree searches go through it. AddComponent passes through Attach, and the World then queues a
 * behaviour for Awake instead of waking it at once. SetActive and Transform.SetParent compare
 * effective activity before and after, and only a real difference reaches World.OnActiveChanged.
 * Once teardown sets IsDestroyed, the node counts as inactive and refuses new components.
 */
namespace Rounds.Engine.Core;

/// <summary>A node of the scene graph: a name, a tag, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(World world, string name = "GameObject", Transform? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        SceneIndex = world.Scenes.ActiveSceneIndex;
        world.Register(this);
        // Comes last because re-parenting can notify the World: under an inactive parent the new
        // object goes from active to inactive. The local pose is kept, so it starts at the
        // parent's origin.
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same components as the list itself, for the engine's walks over many objects: no interface calls.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>The scene this object belongs to; objects kept across loads have -1.</summary>
    public int SceneIndex { get; internal set; }

    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // One inactive ancestor is enough to make this false, even while the object's own flag
            // stays true.
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        // Must be read before the flag flips. Under an inactive parent it is false both before and
        // after, so only the flag changes and nothing is reported.
        var was = ActiveInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Attaches a component built elsewhere (one that needs constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var hit = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (hit is not null) return hit;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts at this object itself, and inactive objects count too.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var hit = t.GameObject.GetComponent<T>();
            if (hit is not null) return hit;
        }
        return null;
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>
    /// Appends an object's own components before those of its children, depth first; an inactive
    /// child is skipped with its whole subtree.
    /// </summary>
    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(list);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.CollectInChildren(list, includeInactive);
    }

    private void Attach(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' was destroyed; cannot add {c.GetType().Name}.");
        // The owner is set before the World hears of the component, because OnComponentAdded calls
        // OnAttached on non-behaviours right away.
        c.GameObject = this;
        _components.Add(c);
        World.OnComponentAdded(c);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive) return;
        World.OnActiveChanged(this, now);
    }
}
