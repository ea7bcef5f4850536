using Game.Shell;

namespace Game.Services;

/// <summary>A form with nothing of its own.</summary>
public class Test_Ads : FormBase
{
}
