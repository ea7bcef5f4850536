/*
 * Appends one JSON object per ad event to the log through JsonLines; optional fields are left out
 * of the line, not written as null.
 */
using Platform.Common;

namespace Platform.Ads;

/// <summary>Ad events as JSON lines in "ads.jsonl".</summary>
internal static class AdLog
{
    public const string FileName = "ads.jsonl";

    public static void Write(string network, string format, string what, string unit, AdError? error = null, double revenue = -1)
    {
        JsonLines.Append(FileName, "ad", w =>
        {
            w.WriteString("network", network);
            w.WriteString("format", format);
            w.WriteString("event", what);
            w.WriteString("unit", unit);
            if (error != null)
            {
                w.WriteNumber("errorCode", error.Code);
                w.WriteString("error", error.Message);
            }
            // The default of -1 means no revenue to report, so the field is omitted; a revenue of
            // 0 is still written.
            if (revenue >= 0) w.WriteNumber("revenue", revenue);
        });
    }
}
