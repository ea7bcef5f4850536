using Engine.Hosting;
using Engine.Objects;
using Game.Services;
using Platform.Analytics;
using Platform.Common;

namespace Game.Tests.Services;

/// <summary>
/// Puts a recording analytics client in place for the life of a test, and reads what was sent as plain lines:
/// the event name, then "name=value" for each parameter ("level_start level=4 current_gold=0 minigame=x").
/// </summary>
public sealed class RecordedAnalytics : IDisposable
{
    public RecordedAnalytics() => PlatformServices.Analytics = Client;

    public RecordingAnalyticsClient Client { get; } = new();

    /// <summary>A hub on a persistent object, ready once the frame this runs has pumped its check.</summary>
    public FirebaseManager AddHub(HeadlessHost host)
    {
        var hub = new GameObject("analytics").AddComponent<FirebaseManager>();
        EngineObject.DontDestroyOnLoad(hub.GameObject);
        host.Step();
        return hub;
    }

    public List<string> Lines()
    {
        var lines = new List<string>();
        foreach (var (name, parameters) in Client.Events)
        {
            var line = name;
            foreach (var p in parameters)
                line += " " + p.Name + "=" + (p.Kind == ParameterKind.String ? p.Text : p.ToString()[(p.Name.Length + 1)..]);
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Whether an event of that name carrying all these "name=value" parameters was sent.</summary>
    public bool Sent(string eventName, params string[] parameters) =>
        Lines().Exists(l => l.Split(' ')[0] == eventName && Array.TrueForAll(parameters, p => l.Split(' ').Contains(p)));

    public void Dispose() => PlatformServices.Reset();
}
