/*
 * Holds an event parameter as a kind plus one slot per type; each short constructor fills the slot
 * its kind names and zeroes the others, so readers must switch on Kind first.
 */
using System.Globalization;

namespace Platform.Analytics;

/// <summary>One typed event parameter: text, integer or floating point.</summary>
public readonly record struct AnalyticsParameter(string Name, ParameterKind Kind, string? Text, long Long, double Double)
{
    /// <summary>
    /// A null value is stored as empty text.
    /// </summary>
    public AnalyticsParameter(string name, string value) : this(name, ParameterKind.String, value ?? "", 0, 0) { }

    public AnalyticsParameter(string name, long value) : this(name, ParameterKind.Long, null, value, 0) { }

    public AnalyticsParameter(string name, double value) : this(name, ParameterKind.Double, null, 0, value) { }

    /// <summary>
    /// Culture-independent, so 1.5 prints as name=1.5 everywhere; text is quoted but not escaped.
    /// </summary>
    public override string ToString() => Name + "=" + Kind switch
    {
        ParameterKind.Long => Long.ToString(CultureInfo.InvariantCulture),
        ParameterKind.Double => Double.ToString("R", CultureInfo.InvariantCulture),
        _ => "\"" + Text + "\"",
    };
}
