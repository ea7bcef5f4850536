namespace Game.Shell;

/// <summary>The card mini-games; member names are scene names, value v is catalogue entry v - 1.</summary>
public enum MiniGame
{
    None = 0,
    Scene_DapChuot = 1,
    Scene_burnstile = 2,
    Scene_Cavoi = 3,
    Tumblerun_GamePlay = 4,
    Scene_LuonLach = 5,
    Scene_PerfectMatch = 6,
    Scene_BongBauDuc = 7,
    GlassGameAddAsset = 8,
    Scene_BatGa = 9,
}
