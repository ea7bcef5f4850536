/*
 * Keeps a table of recipes, each of which synthesises one clip, and a second table of the clips
 * already made. The named properties and Find both go through Get, which runs a recipe on the
 * first request and hands back the same clip afterwards. A lock guards the table of made clips,
 * while the recipe table is only read once built. To add a sound, give it a recipe; Find and Names
 * then know it, and a property is needed only for access without a string.
 */
using Engine.Audio;
using Engine.Logging;

namespace Game.Core;

/// <summary>The game's sounds, made by the engine's synthesiser on first use and kept.</summary>
public static class GameSounds
{
    /// <summary>
    /// Each recipe is a static lambda, so building this table makes no sound; the work waits until
    /// Get calls it. Times are in seconds and tone pitches in hertz, given as a start and an end
    /// value, so Jump rises from 300 to 750. Where a tone follows a melody, its start is the number
    /// of notes times the step: Win has 7 entries of 0.12, so its tone starts at 0.84, and Lose has
    /// 3 of 0.25, so 0.75. A 0 entry counts as a step too. Change a melody's length or step and the
    /// later start times and the track length must follow: DollSong's 14 entries of 0.3 fill its
    /// 4.2 exactly.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> Recipes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Click"] = static () => new SynthTrack(0.06f).Tone(0f, 0.05f, 1800f, 900f, Waveform.Square, 0.35f, 0.001f, 0.03f).ToClip("Click"),
        ["Coin"] = static () => new SynthTrack(0.35f).Tone(0f, 0.08f, 988f, 988f, Waveform.Square, 0.3f).Tone(0.07f, 0.26f, 1319f, 1319f, Waveform.Square, 0.3f, 0.002f, 0.2f).ToClip("Coin"),
        ["Cup"] = static () => new SynthTrack(0.5f).Tone(0f, 0.45f, 1568f, 1568f, Waveform.Sine, 0.4f, 0.002f, 0.4f).Tone(0f, 0.45f, 2349f, 2349f, Waveform.Sine, 0.2f, 0.002f, 0.35f).ToClip("Cup"),
        ["Win"] = static () => new SynthTrack(1.3f).Melody(0f, 0.12f, [72, 76, 79, 84, 0, 79, 84], Waveform.Square, 0.25f).Tone(0.84f, 0.45f, 1047f, 1047f, Waveform.Triangle, 0.3f, 0.01f, 0.3f).ToClip("Win"),
        ["Lose"] = static () => new SynthTrack(1.3f).Melody(0f, 0.25f, [67, 66, 65], Waveform.Saw, 0.3f).Tone(0.75f, 0.5f, 392f, 330f, Waveform.Saw, 0.3f, 0.01f, 0.4f).ToClip("Lose"),
        ["Tick"] = static () => new SynthTrack(0.08f).Tone(0f, 0.07f, 1200f, 1200f, Waveform.Sine, 0.5f, 0.001f, 0.06f).ToClip("Tick"),
        ["Go"] = static () => new SynthTrack(0.45f).Tone(0f, 0.4f, 1760f, 1760f, Waveform.Square, 0.3f, 0.002f, 0.2f).ToClip("Go"),
        ["Whoosh"] = static () => new SynthTrack(0.45f).Noise(0f, 0.45f, 0.6f, 0.9f, 0.2f, 0.25f).ToClip("Whoosh"),
        ["Jump"] = static () => new SynthTrack(0.25f).Tone(0f, 0.22f, 300f, 750f, Waveform.Square, 0.3f, 0.005f, 0.1f).ToClip("Jump"),
        ["Fall"] = static () => new SynthTrack(0.9f).Tone(0f, 0.85f, 900f, 120f, Waveform.Triangle, 0.4f, 0.01f, 0.3f).ToClip("Fall"),
        ["GlassBreak"] = static () => new SynthTrack(0.8f).Noise(0f, 0.7f, 0.7f, 0f, 0.001f, 0.6f)
            .Tone(0f, 0.3f, 3100f, 2900f, Waveform.Sine, 0.25f, 0.001f, 0.25f).Tone(0.05f, 0.4f, 4200f, 4000f, Waveform.Sine, 0.2f, 0.001f, 0.35f)
            .Tone(0.12f, 0.35f, 2500f, 2450f, Waveform.Sine, 0.2f, 0.001f, 0.3f).ToClip("GlassBreak"),
        ["Splash"] = static () => new SynthTrack(0.7f).Noise(0f, 0.65f, 0.7f, 0.75f, 0.005f, 0.55f).Tone(0f, 0.15f, 400f, 150f, Waveform.Sine, 0.3f).ToClip("Splash"),
        ["Shot"] = static () => new SynthTrack(0.5f).Noise(0f, 0.45f, 0.9f, 0.3f, 0.0005f, 0.42f).Tone(0f, 0.12f, 160f, 50f, Waveform.Sine, 0.6f, 0.0005f, 0.1f).ToClip("Shot"),
        ["HammerHit"] = static () => new SynthTrack(0.3f).Tone(0f, 0.25f, 220f, 90f, Waveform.Sine, 0.7f, 0.0005f, 0.2f).Noise(0f, 0.06f, 0.5f, 0.5f, 0.0005f, 0.05f).ToClip("HammerHit"),
        ["ChickenCluck"] = static () => new SynthTrack(0.5f).Tone(0f, 0.09f, 700f, 1100f, Waveform.Saw, 0.3f, 0.005f, 0.04f)
            .Tone(0.14f, 0.08f, 650f, 1000f, Waveform.Saw, 0.3f, 0.005f, 0.04f).Tone(0.28f, 0.18f, 900f, 1400f, Waveform.Saw, 0.35f, 0.005f, 0.1f).ToClip("ChickenCluck"),
        ["Thunder"] = static () => new SynthTrack(2.5f).Noise(0f, 0.3f, 0.8f, 0.6f, 0.001f, 0.25f).Noise(0.1f, 2.4f, 0.9f, 0.97f, 0.05f, 2f).ToClip("Thunder"),
        ["Firework"] = static () => new SynthTrack(1.2f).Tone(0f, 0.4f, 400f, 1600f, Waveform.Sine, 0.15f, 0.02f, 0.05f).Noise(0.4f, 0.8f, 0.8f, 0.4f, 0.001f, 0.7f).ToClip("Firework"),
        ["Pop"] = static () => new SynthTrack(0.12f).Tone(0f, 0.1f, 500f, 1400f, Waveform.Sine, 0.5f, 0.001f, 0.06f).ToClip("Pop"),
        ["ReelTick"] = static () => new SynthTrack(0.06f).Tone(0f, 0.05f, 1500f, 1000f, Waveform.Triangle, 0.45f, 0.001f, 0.04f).ToClip("ReelTick"),
        ["ReelEnd"] = static () => new SynthTrack(0.9f).Tone(0f, 0.85f, 1319f, 1319f, Waveform.Sine, 0.4f, 0.002f, 0.7f)
            .Tone(0.08f, 0.8f, 1976f, 1976f, Waveform.Sine, 0.3f, 0.002f, 0.65f).ToClip("ReelEnd"),
        ["OfferFill"] = static () => new SynthTrack(0.7f).Tone(0f, 0.6f, 420f, 1260f, Waveform.Triangle, 0.35f, 0.02f, 0.15f)
            .Tone(0.45f, 0.22f, 1760f, 1760f, Waveform.Sine, 0.25f, 0.002f, 0.18f).ToClip("OfferFill"),
        ["OfferDone"] = static () => new SynthTrack(1.2f).Melody(0f, 0.09f, [72, 76, 79], Waveform.Square, 0.22f)
            .Tone(0.27f, 0.8f, 1047f, 1047f, Waveform.Triangle, 0.3f, 0.01f, 0.6f).Tone(0.27f, 0.8f, 1319f, 1319f, Waveform.Triangle, 0.22f, 0.01f, 0.6f)
            .Tone(0.27f, 0.8f, 1568f, 1568f, Waveform.Triangle, 0.18f, 0.01f, 0.6f).ToClip("OfferDone"),
        ["DollSong"] = static () => new SynthTrack(4.2f).Melody(0f, 0.3f, [72, 72, 74, 72, 0, 72, 72, 74, 72, 76, 77, 76, 74, 72], Waveform.Triangle, 0.45f).ToClip("DollSong"),
        ["MenuMusic"] = static () => SynthTrack.Loop(0.25f, [60, 64, 67, 64, 62, 65, 69, 65, 64, 67, 71, 67, 65, 64, 62, 59], [48, 53, 55, 53]).ToClip("MenuMusic"),
        ["GameMusic"] = static () => SynthTrack.Loop(0.18f, [69, 0, 72, 69, 76, 0, 74, 72, 69, 0, 67, 69, 72, 71, 67, 64], [45, 45, 41, 43]).ToClip("GameMusic"),
    };

    /// <summary>
    /// Uses the same case-blind comparer as the recipes, so "coin" and "Coin" share one clip. With
    /// a case-sensitive table, each spelling would synthesise and keep its own.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Held for each lookup in the table of made clips and for each addition to it.
    /// </summary>
    private static readonly object Gate = new();

    /// <summary>
    /// A view of the recipe keys; listing them synthesises nothing, so names appear here before
    /// their clips exist.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>
    /// Each property passes a literal that must match a recipe key, because Get does not check it.
    /// The first read pays for the synthesis, and later reads return the same shared object, so a
    /// change made to a clip would reach all its users.
    /// </summary>
    public static AudioClip Click => Get("Click");
    public static AudioClip Coin => Get("Coin");
    public static AudioClip Cup => Get("Cup");
    public static AudioClip Win => Get("Win");
    public static AudioClip Lose => Get("Lose");
    public static AudioClip Tick => Get("Tick");
    public static AudioClip Go => Get("Go");
    public static AudioClip Whoosh => Get("Whoosh");
    public static AudioClip Jump => Get("Jump");
    public static AudioClip Fall => Get("Fall");
    public static AudioClip GlassBreak => Get("GlassBreak");
    public static AudioClip Splash => Get("Splash");
    public static AudioClip Shot => Get("Shot");
    public static AudioClip HammerHit => Get("HammerHit");
    public static AudioClip ChickenCluck => Get("ChickenCluck");
    public static AudioClip Thunder => Get("Thunder");
    public static AudioClip Firework => Get("Firework");
    public static AudioClip Pop => Get("Pop");
    public static AudioClip ReelTick => Get("ReelTick");
    public static AudioClip ReelEnd => Get("ReelEnd");
    public static AudioClip OfferFill => Get("OfferFill");
    public static AudioClip OfferDone => Get("OfferDone");

    /// <summary>The doll's song; callers change its speed and pitch through the source's pitch.</summary>
    public static AudioClip DollSong => Get("DollSong");

    /// <summary>
    /// Both music clips come from SynthTrack.Loop with a sixteen-entry and a four-entry note list;
    /// this one steps every 0.25 seconds, GameMusic every 0.18.
    /// </summary>
    public static AudioClip MenuMusic => Get("MenuMusic");
    public static AudioClip GameMusic => Get("GameMusic");

    /// <summary>A sound by name (any case), or null with a log line for an unknown name.</summary>
    public static AudioClip? Find(string? name)
    {
        // The null test comes first because a dictionary lookup throws on a null key. Checking the
        // recipes here turns an unknown name into a log line and null, where Get would throw.
        if (name != null && Recipes.ContainsKey(name)) return Get(name);
        Log.Warning("No sound named '" + name + "'");
        return null;
    }

    private static AudioClip Get(string name)
    {
        // The lock stays held during synthesis, so two threads asking for the same new sound
        // cannot both build it; a request for any other sound waits meanwhile too.
        lock (Gate)
        {
            if (!Made.TryGetValue(name, out var clip))
            {
                // Throws KeyNotFoundException for a name without a recipe. The clip is stored only
                // after the recipe returns, so a recipe that throws leaves no entry and the next
                // request tries again.
                clip = Recipes[name]();
                Made[name] = clip;
            }
            return clip;
        }
    }
}
