/*
 * Tells how the latest fetch stands, starting from NoFetchYet.
 */
namespace Platform.Analytics;

public enum FetchStatus { NoFetchYet, Success, Failure, Pending }
