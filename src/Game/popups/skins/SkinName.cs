namespace Game.Popups.Skins;

/// <summary>The skins; a value is the skin id, a member name the analytics "skin_ID".</summary>
public enum SkinName
{
    baseSkin = 0,
    glissa = 1,
    burlow = 2,
    krell = 3,
    pipkin = 4,
    spindle = 5,
    corvin = 6,
    mystor = 7,
    grinley = 8,
    shark = 9,
    minion = 10,
    vorndoll = 11,
    tarvex = 12,
    duelist = 13,
    cowboy = 14,
    police = 15,
    mafia = 16,
    astronaut = 17,
    vornchar = 18,
    hopsie = 19,
    bramble = 20,
    pollet = 21,
    redmask = 22,
    mottle = 23,
    sunder = 24,
    hornet = 25,
    jangle = 26,
    wandling = 27,
}
