namespace Platform.Analytics;

/// <summary>Remote configuration: defaults, fetch (completing off the main thread), activate, values.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    Task SetDefaultsAsync(IDictionary<string, object> defaults);

    /// <summary>Fetches; the task completes (on a worker thread) whatever the outcome, which <see cref="Info"/> then tells.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the active ones; true when anything changed.</summary>
    Task<bool> ActivateAsync();

    Task<bool> FetchAndActivateAsync();

    ConfigValue GetValue(string key);
}
