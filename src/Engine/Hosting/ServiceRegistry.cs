namespace Spirehop.Engine.Hosting;

/// <summary>Outside services that the engine knows nothing of, found by their interface.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Offers a service, in place of any earlier one. It is disposed of with the runtime.</summary>
    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Get<T>()
        where T : class => services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var service in services.Values.Distinct().OfType<IDisposable>())
        {
            service.Dispose();
        }
    }
}
