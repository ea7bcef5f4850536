using Engine.Mathematics;

namespace Game.Core;

public static class PluginExtension
{
    /// <summary>
    /// Fisher–Yates in place on the shared generator; a given seed reseeds it first, so the same seed gives
    /// the same order. Lists shorter than two draw nothing.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        if (list.Count < 2) return;
        if (seed.HasValue) Rng.Seed(seed.Value);
        for (var n = list.Count; n >= 2; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
