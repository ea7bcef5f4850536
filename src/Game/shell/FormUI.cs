namespace Game.Shell;

/// <summary>The scenes opened by name; member names are scene names. Also the type of a form's <c>idForm</c>.</summary>
public enum FormUI
{
    None = 0,
    Form_Loading = 1,
    Form_Home = 2,
    Form_Loading2 = 3,
    Form_Tutorial = 4,
    Scene_PerfectMatch = 5,
    Scene_LuonLach = 6,
    Scene_DapChuot = 7,
    Scene_burnstile = 8,
    Scene_BongBauDuc = 9,
    Scene_Cavoi = 10,
    Tumblerun_GamePlay = 11,
    Sailing_Long = 12,
    GlassGameAddAsset = 13,
    Form_First_Offer = 14,
    Scene_BatGa = 15,
}
