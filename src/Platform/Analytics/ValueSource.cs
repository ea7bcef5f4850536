/*
 * Tells where a value came from; Static means no key matched.
 */
namespace Platform.Analytics;

public enum ValueSource { Static, Default, Remote }
