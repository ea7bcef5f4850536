/*
 * Says why a fetch failed; None accompanies outcomes without a failure.
 */
namespace Platform.Analytics;

public enum FetchFailureReason { None, Error, Throttled }
