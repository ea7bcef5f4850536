using Engine.Hosting;

namespace Engine.Storage;

/// <summary>Saves changed preferences when the application goes to the background or quits.</summary>
internal sealed class PreferencesSaver : EngineSystem
{
    public override void ApplicationPause(bool paused) => Preferences.SaveIfChanged();

    public override void ApplicationQuit() => Preferences.SaveIfChanged();
}
