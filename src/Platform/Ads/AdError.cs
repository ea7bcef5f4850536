namespace Platform.Ads;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int NoFill = 204;
    public const int NoNetwork = -1009;
    public const int Internal = -1;
    public const int NotReady = -24;
}
