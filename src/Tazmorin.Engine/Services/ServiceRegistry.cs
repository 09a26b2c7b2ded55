namespace Tazmorin.Engine.Services;

/// <summary>The services a stage is given by its host (files, links, audio device, ads, notifications...), found by interface.</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = [];

    public ServiceRegistry Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service was given to this stage.");
}
