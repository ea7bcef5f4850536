/*
 * Values pass through three stages: the file's content is cached in fileValues, a successful fetch
 * makes it fetched, and activation copies it into active. GetValue looks in active first, then in
 * the defaults. A fetch therefore changes nothing a caller reads until ActivateAsync runs. Fetches
 * finish on a worker thread, so the state they share with callers is guarded by gate.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Logging;
using Engine.Storage;
using Engine.Timing;
using Platform.Common;

namespace Platform.Analytics;

/// <summary>
/// Remote configuration from the built-in defaults, overridden by an optional "remote_config.json"
/// (one object of key to value) in the data folder once fetched and activated. The fetch outcome is a setting.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote_config.json";

    /// <summary>A few keys of text; a file far bigger is refused unread.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private readonly PlatformSettings settings;
    private readonly object gate = new();
    private readonly Dictionary<string, string> defaults = new();
    /// <summary>
    /// Null until the first successful fetch; an empty result is cached too, so a file added later
    /// is not picked up by this instance.
    /// </summary>
    private Dictionary<string, string>? fileValues;
    private Dictionary<string, string> fetched = new();
    private Dictionary<string, string> active = new();
    private FetchInfo info = new(FetchStatus.NoFetchYet, FetchFailureReason.None, DateTime.MinValue, DateTime.MinValue);

    public LocalRemoteConfig(PlatformSettings settings) => this.settings = settings;

    public FetchInfo Info
    {
        get { lock (gate) return info; }
    }

    public Task SetDefaultsAsync(IDictionary<string, object> values)
    {
        // Merges into earlier defaults: a repeated key takes the new value, and keys not named
        // here stay.
        lock (gate)
            foreach (var (key, value) in values)
                defaults[key] = Text(value);
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (gate) info = info with { LastFetchStatus = FetchStatus.Pending };
        // Outcome and file values are settled at the call, so changing the settings during the
        // delay affects only later fetches. Being offline overrides the configured result.
        var result = settings.offline ? "failure" : settings.remoteFetchResult;
        var file = result == "success" ? FileValues() : null;
        return OffThread.CompleteAfter(settings.remoteFetchSeconds, () =>
        {
            var now = Clock.Now;
            lock (gate)
            {
                // Failures keep the earlier FetchTime, so it tells the last success. Throttling at
                // 10:00 sets ThrottledEndTime to 11:00. With "pending" the task still completes
                // but the status stays Pending, and any unknown text counts as an error.
                info = result switch
                {
                    "success" => new FetchInfo(FetchStatus.Success, FetchFailureReason.None, now, info.ThrottledEndTime),
                    "throttled" => new FetchInfo(FetchStatus.Failure, FetchFailureReason.Throttled, info.FetchTime, now.AddHours(1)),
                    "pending" => info with { LastFetchStatus = FetchStatus.Pending },
                    _ => new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error, info.FetchTime, info.ThrottledEndTime),
                };
                // Null unless the fetch succeeded, so a failure leaves the previously fetched
                // values ready for activation.
                if (file != null) fetched = file;
            }
            return true;
        });
    }

    public Task<bool> ActivateAsync()
    {
        lock (gate)
        {
            // Compare before replacing, or the answer would be false every time. With active empty
            // and one fetched key the first call returns true, and a second call without new
            // values returns false.
            var changed = !SameValues(active, fetched);
            active = new Dictionary<string, string>(fetched);
            return Task.FromResult(changed);
        }
    }

    public async Task<bool> FetchAndActivateAsync()
    {
        await FetchAsync(TimeSpan.Zero).ConfigureAwait(false);
        // Runs even after a failed fetch, so true means that the active values changed, not that
        // the fetch succeeded.
        return await ActivateAsync().ConfigureAwait(false);
    }

    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            if (active.TryGetValue(key, out var remote)) return new ConfigValue(remote, ValueSource.Remote);
            if (defaults.TryGetValue(key, out var builtIn)) return new ConfigValue(builtIn, ValueSource.Default);
            return new ConfigValue("", ValueSource.Static);
        }
    }

    /// <summary>The file's values, read at the first successful fetch and kept for the process.</summary>
    private Dictionary<string, string> FileValues()
    {
        lock (gate) return fileValues ??= ReadFile();
    }

    private static Dictionary<string, string> ReadFile()
    {
        if (!FileStore.Exists(FileName)) return new Dictionary<string, string>();
        var text = FileStore.ReadText(FileName, MaxFileBytes);
        if (text == null) return new Dictionary<string, string>();
        try
        {
            using var doc = JsonDocument.Parse(text ?? "");
            // EnumerateObject on another kind of root would throw InvalidOperationException, which
            // the catch below does not take; this exception leads to the warning and empty values
            // instead.
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the root is not an object");
            var values = new Dictionary<string, string>();
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            return values;
        }
        catch (JsonException ex)
        {
            Log.Warning("Remote values in '" + FileStore.PathOf(FileName) + "' ignored: " + ex.Message);
            return new Dictionary<string, string>();
        }
    }

    /// <summary>
    /// Writes defaults in the form that ConfigValue parses: 1.5 becomes "1.5" in any culture, true
    /// becomes "true" and null becomes empty text.
    /// </summary>
    private static string Text(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "",
    };

    /// <summary>
    /// With equal counts, finding each pair of a in b is enough; b has no room for an extra key.
    /// </summary>
    private static bool SameValues(Dictionary<string, string> a, Dictionary<string, string> b)
    {
        if (a.Count != b.Count) return false;
        foreach (var (k, v) in a)
            if (!b.TryGetValue(k, out var w) || w != v) return false;
        return true;
    }
}
