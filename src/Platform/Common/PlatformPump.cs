using Engine.Hosting;

namespace Platform.Common;

/// <summary>Runs the platform's posted and delayed work, and its per-frame hooks, at the start of each frame (before UI routing, so a shown ad takes the input first).</summary>
internal sealed class PlatformPump : EngineSystem
{
    public override int Order => -200;

    public override void EarlyUpdate()
    {
        MainThread.Pump();
        PlatformFrame.Run();
    }

    public override void Shutdown()
    {
        MainThread.Clear();
        PlatformFrame.Clear();
    }
}
