namespace Game.Services;

/// <summary>The moments and buttons that ask for an ad; the member name is the analytics value of "placement".</summary>
public enum placement
{
    Get_more_cups = 0,
    Get_more_money = 1,
    Shop_skin_ads = 2,
    Shop_money_ads = 3,
    Spin_Free_spin_ads = 4,
    Spin_Bonus_x2_ads = 5,
    Endgame_Bonus_ads = 6,
    Skin_offer_ads = 7,
    Revive_ads = 8,
    Skip_level_ads = 9,
    Glass_bridge_hint = 10,
    Inter_PopupEndgame = 11,
    Inter_BtnHome = 12,
    Inter_BtnCloseOffer = 13,
    Inter_BtnLoseItRevive = 14,
    Inter_BtnRestart = 15,
    Form_First_Offer = 16,
    Special_Offers = 17,
}
