namespace Quillon;

/// <summary>Gate settings of the Quillon levels.</summary>
public static class Config
{
    public static bool is1stTouch;

    public static float FLOAT_RATIO_ITEM_DRAIN = 1.0f;

    public static float GetDelayByGateValue(int value) => 0f;
}
