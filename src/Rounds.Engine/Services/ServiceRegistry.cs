namespace Rounds.Engine.Services;

/// <summary>The service seams of a world (ads, configuration, analytics, haptics, …) by interface type.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service set for <typeparamref name="T"/>, or the one <paramref name="create"/> makes, kept from then on.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (Find<T>() is { } existing) return existing;
        var made = create();
        Set(made);
        return made;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service is set on this world.");
}
