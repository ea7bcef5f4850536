namespace Game.Services;

/// <summary>Analytics parameter names; the member name is the text sent.</summary>
public enum Parameter
{
    minigame = 0,
    virtual_currency_name = 1,
    value = 2,
    item_name = 3,
    level = 4,
    placement = 5,
    current_gold = 6,
    timeplayed = 7,
    failcount = 8,
    no = 9,
    cost = 10,
    ad_platform = 11,
    ad_source = 12,
    ad_unit_name = 13,
    currency = 14,
    country_code = 15,
    ad_format = 16,
    skin_ID = 17,
    money = 18,
    reward_type = 19,
    skin = 20,
}
