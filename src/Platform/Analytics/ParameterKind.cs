/*
 * Selects which slot of an AnalyticsParameter carries the value.
 */
namespace Platform.Analytics;

public enum ParameterKind { String, Long, Double }
