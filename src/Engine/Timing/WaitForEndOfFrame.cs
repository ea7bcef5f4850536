namespace Engine.Timing;

/// <summary>Yield this to resume at the end of the frame, after every late update.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
