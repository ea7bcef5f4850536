/*
 * Answers each call with a completed task and keeps what it was given. Entries in Values are
 * readable at once, without a fetch or activation, and take precedence over Defaults.
 */
namespace Platform.Analytics;

/// <summary>Remote configuration for tests: records defaults and fetches; the test sets <see cref="Info"/> and values.</summary>
public sealed class RecordingRemoteConfig : IRemoteConfig
{
    public Dictionary<string, object> Defaults { get; } = new();

    public Dictionary<string, string> Values { get; } = new();

    public List<TimeSpan> Fetches { get; } = new();

    public int Activations { get; private set; }

    /// <summary>
    /// Starts as a success and is not touched by fetches, so a test of failure handling must set
    /// it.
    /// </summary>
    public FetchInfo Info { get; set; } = new(FetchStatus.Success, FetchFailureReason.None, DateTime.MinValue, DateTime.MinValue);

    public Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        foreach (var (k, v) in defaults) Defaults[k] = v;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Fetches.Add(cacheExpiration);
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        Activations++;
        // Reports a change each time, whether or not Values differ.
        return Task.FromResult(true);
    }

    public Task<bool> FetchAndActivateAsync()
    {
        // Recorded as a zero-expiration fetch, matching what LocalRemoteConfig passes.
        Fetches.Add(TimeSpan.Zero);
        return ActivateAsync();
    }

    /// <summary>
    /// Booleans are handled apart because Convert.ToString would give "True" rather than "true".
    /// </summary>
    public ConfigValue GetValue(string key) => Values.TryGetValue(key, out var v)
        ? new ConfigValue(v, ValueSource.Remote)
        : Defaults.TryGetValue(key, out var d) ? new ConfigValue(d is bool b ? (b ? "true" : "false") : Convert.ToString(d, System.Globalization.CultureInfo.InvariantCulture) ?? "", ValueSource.Default) : new ConfigValue("", ValueSource.Static);
}
