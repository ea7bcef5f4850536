/*
 * Holds the glass bridge's fixed keys and numbers; the round controller checks only whether
 * keyTutorial exists, not its value.
 */
namespace Shardline;

/// <summary>The glass bridge's constants.</summary>
public static class GlassGameSetting
{
    public const string keyTutorial = "GlassGameTutorial";
    public const string keyTut1 = "Tut1Done";
    public const string keyTut2 = "Tut2Done";
    public const string keyFile = "dataGlass2";
    public const long floatHardVibrate = 25;
    public const long floatSoftVibrate = 10;
}
