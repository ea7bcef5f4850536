namespace Platform.Attribution;

/// <summary>The install-attribution service: the device's attribution id and events with a string map.</summary>
public interface IAttributionClient
{
    string DeviceId { get; }

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
