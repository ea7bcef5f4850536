using System.Globalization;

namespace Platform.Analytics;

/// <summary>A remote-configuration value as text, read as the type the caller wants; unparsable text reads as zero/false.</summary>
public readonly record struct ConfigValue(string StringValue, ValueSource Source)
{
    public bool BooleanValue => StringValue.Equals("true", StringComparison.OrdinalIgnoreCase) || StringValue == "1";

    public long LongValue => long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
        ? v
        : (long)DoubleValue;

    public double DoubleValue => double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : 0;
}
