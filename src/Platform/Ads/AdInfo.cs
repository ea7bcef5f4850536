namespace Platform.Ads;

/// <summary>What the mediation client tells about one ad: unit, format, network, placement and its revenue (USD).</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);
