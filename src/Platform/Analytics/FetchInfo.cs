namespace Platform.Analytics;

/// <summary>What the last remote-configuration fetch did.</summary>
public sealed record FetchInfo(FetchStatus LastFetchStatus, FetchFailureReason FailureReason, DateTime FetchTime, DateTime ThrottledEndTime);
