namespace Game.Core;

/// <summary>The game's tunables.</summary>
public static class Constant
{
    public const int frameRate = 90;
    public const int timeCountdown = 30;
    public const int rewardWinMinigame = 100;
    public const int rewardLoseMinigame = 10;
    public const int cupWinMinigame = 1;
    public const int costRevive = 200;
    public const int totalPlayer = 20;
    public const int maxPoseIdle = 9;
    public const int moneyPlayerDie = 20;
    public const int maxLevelMinigame = 2000;
    public const int moneyGetPerAds = 200;
    public const int cupGetPerAds = 3;
    public const int cashToRandomSkin = 1000;
    public const float musicVolume = 0.5f;

    /// <summary>Animator integer naming the action a character plays.</summary>
    public const string actions = "actions";

    /// <summary>Animator trigger of the hammer blow.</summary>
    public const string dapBua = "dapBua";

    /// <summary>Pool tag of the floating score texts.</summary>
    public const string text = "text";
}
