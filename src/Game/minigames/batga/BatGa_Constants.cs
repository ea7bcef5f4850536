/*
 * Shares the tags, animation trigger and caption texts that the round's scripts compare or
 * display, plus two distances.
 */
namespace Game.Minigames.Batga;

/// <summary>Constants of the catch-the-chicken game.</summary>
public static class BatGa_Constants
{
    public const float attackRange = 3.0f;
    public const float centerCycleRadius = 7.0f;
    public const string ANIM_GA_VAY_CANH = "VayCanh";
    public const string PLAYER = "Player";
    public const string BATGA_FENCE = "BatGa_Fence";
    public const string BATGA_CHICKEN = "BatGa_Chicken";
    public const string GO_TEXT = "Go";
    /// <summary>
    /// The trailing space separates the appended number: saved level 0 shows "LEVEL 1".
    /// </summary>
    public const string LEVEL = "LEVEL ";
}
