namespace Desktop;

/// <summary>What a renderer looked like when last seen, and the frame it last changed.</summary>
internal sealed class MotionState
{
    public int Signature;
    public int ChangedFrame;
    public int SeenFrame;
}
