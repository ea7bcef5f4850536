using Engine.Objects;

namespace Desktop.Demos;

/// <summary>Runs an action once, a few frames after its scene starts, when the scene's own start-up is done.</summary>
internal sealed class DemoOpener : Behaviour
{
    public const int WaitFrames = 3;

    public Action? Open;

    private int frames;

    protected override void Update()
    {
        if (Open == null || ++frames < WaitFrames) return;
        var open = Open;
        Open = null;
        open();
    }
}
