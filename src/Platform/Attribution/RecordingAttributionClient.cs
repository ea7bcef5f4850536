namespace Platform.Attribution;

/// <summary>An attribution client for tests: keeps the events sent, each with a copy of its map.</summary>
public sealed class RecordingAttributionClient : IAttributionClient
{
    public string DeviceId { get; set; } = "test-device";

    public List<(string Name, Dictionary<string, string> Values)> Events { get; } = new();

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Events.Add((name, new Dictionary<string, string>(values)));
}
