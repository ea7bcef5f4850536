namespace Platform.Ads;

/// <summary>What the mediation client reports at initialisation; the country code is read at each paid impression.</summary>
public sealed record SdkConfiguration(string CountryCode, bool IsSuccessfullyInitialized);
