using Engine.Mathematics;

namespace Game.Minigames.PerfectMatch;

/// <summary>
/// One wave's draw: the picture set, the shuffle, the 3 to 5 pictures of the wave and which picture each tile
/// shows. Picture 0 of the wave is the target; the tiles marked alive show it and stay up at the drop.
/// </summary>
public static class PerfectMatchWave
{
    public const int MinPictures = 3;
    public const int MaxPictures = 5;

    /// <summary>
    /// The picture set of a wave (0 = <c>im1</c> … 3 = <c>im4</c>): levels 0 and 2 draw among <c>im1</c>, <c>im4</c>
    /// and <c>im3</c>; the others among all four, always <c>im2</c> on the wave set up while <paramref name="wave"/> is 2.
    /// </summary>
    public static int DrawSet(int levelMinigame, int wave)
    {
        if (levelMinigame is 0 or 2)
            return Rng.Range(0, 3) switch { 0 => 0, 1 => 3, _ => 2 };
        var r = Rng.Range(0, 4);
        return wave == 2 ? 1 : r;
    }

    /// <summary>Permutes <paramref name="set"/> in place: entry i swaps with any entry, itself included.</summary>
    public static void Shuffle<T>(T[] set)
    {
        for (var i = 0; i < set.Length; i++)
        {
            var j = Rng.Range(0, set.Length);
            (set[i], set[j]) = (set[j], set[i]);
        }
    }

    /// <summary>
    /// Places the wave's <paramref name="pictures"/> pictures on the tiles: <paramref name="face"/> gets, per tile, the
    /// picture it shows (−1 for the plain face) and <paramref name="alive"/> the tiles showing the target.
    /// Each picture in order goes to a drawn tile unless that tile already shows the target; then each other tile,
    /// with chance 1/2, shows one more drawn picture, the target with chance 3 / (pictures + 2).
    /// </summary>
    public static void Place(int pictures, int[] face, bool[] alive)
    {
        Array.Fill(face, -1);
        Array.Fill(alive, false);
        for (var i = 0; i < pictures; i++)
        {
            var tile = Rng.Range(0, face.Length);
            if (alive[tile]) continue;
            alive[tile] = i == 0;
            face[tile] = i;
        }
        for (var tile = 0; tile < face.Length; tile++)
        {
            if (alive[tile] || Rng.Range(0, 2) != 0) continue;
            var p = Rng.Range(0, pictures + 2);
            if (p >= pictures) p = 0;
            face[tile] = p;
            alive[tile] = p == 0;
        }
    }

    /// <summary>Pictures in a wave: 3 to 5.</summary>
    public static int DrawPictures() => Rng.Range(MinPictures, MaxPictures + 1);
}
