/*
 * Turns each analytics event or user property into one line of a shared log by handing
 * JsonLines.Append a callback that fills in the object after its time and kind.
 */
using Platform.Common;

namespace Platform.Analytics;

/// <summary>Analytics events and user properties as JSON lines in "analytics.jsonl", parameters with their types.</summary>
internal static class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    public static void Event(string name, AnalyticsParameter[] parameters)
    {
        JsonLines.Append(FileName, "event", w =>
        {
            w.WriteString("name", name);
            w.WriteStartObject("params");
            foreach (var p in parameters)
            {
                switch (p.Kind)
                {
                    case ParameterKind.Long: w.WriteNumber(p.Name, p.Long); break;
                    // The JSON writer refuses NaN and infinities with an ArgumentException, which
                    // Append catches, losing the whole line. Only finite doubles are therefore
                    // written as numbers; double.NaN goes to the next case and is written as the
                    // text "NaN".
                    case ParameterKind.Double when double.IsFinite(p.Double): w.WriteNumber(p.Name, p.Double); break;
                    case ParameterKind.Double: w.WriteString(p.Name, p.Double.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
                    default: w.WriteString(p.Name, p.Text); break;
                }
            }
            w.WriteEndObject();
        });
    }

    public static void UserProperty(string name, string value) =>
        JsonLines.Append(FileName, "user_property", w =>
        {
            w.WriteString("name", name);
            w.WriteString("value", value);
        });
}
