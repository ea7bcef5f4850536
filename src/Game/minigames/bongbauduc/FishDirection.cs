namespace Game.Minigames.BongBauDuc;

/// <summary>The side of the arena a charger's gate stands on.</summary>
public enum FishDirection
{
    right = 0,
    up = 1,
    left = 2,
}
