namespace Game.Services;

/// <summary>One paid ad impression, as handed to analytics.</summary>
public sealed class ImpressionData
{
    public string CountryCode = "";
    public string NetworkName = "";
    public string AdUnitIdentifier = "";
    public string Placement = "";
    public double Revenue;
    public string AdFormat = "";
}
