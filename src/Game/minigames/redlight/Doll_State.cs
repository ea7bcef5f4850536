namespace Game.Minigames.Redlight;

/// <summary>The doll's phase: green light while it looks away, red light while it looks at the field.</summary>
public enum Doll_State
{
    None = 0,
    TurnOff = 1,
    TurnOn = 2,
}
