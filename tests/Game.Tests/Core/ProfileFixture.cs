using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Core;

/// <summary>
/// A fresh world with a preferences store in a temporary folder, a fixed clock, and a persistent
/// object carrying the game manager (filled with the shipped catalogues) and, on request, the profile manager.
/// </summary>
public sealed class ProfileFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-core-" + Guid.NewGuid().ToString("N"));

    public ProfileFixture(DateTime? now = null)
    {
        Host = new HeadlessHost();
        GameBoot.Prepare(folder);
        Now = now ?? new DateTime(2024, 3, 10, 12, 0, 0);
        Clock.Set(() => Now);
        Holder = new GameObject("GameManager");
        Game = Holder.AddComponent<GameManager>();
        Game.listMiniGame = Catalogues.MiniGames();
        Game.listSkins_data = Catalogues.Skins();
    }

    public HeadlessHost Host { get; }

    /// <summary>The data folder the store reads and writes.</summary>
    public string Folder => folder;

    public DateTime Now { get; set; }

    public GameObject Holder { get; }

    public GameManager Game { get; }

    public int Today => DayNumber.Of(Now);

    public DataManager AddDataManager() => Holder.AddComponent<DataManager>();

    /// <summary>Stores a profile text as a previous run would have left it.</summary>
    public static void Store(GameSave save) => Preferences.SetString(DataManager.StrGameSave, JsonFields.ToJson(save));

    public static string StoredText() => Preferences.GetString(DataManager.StrGameSave);

    public static GameSave Stored() => JsonFields.FromJson<GameSave>(StoredText())!;

    /// <summary>Drops the in-memory store and reads the file again, as the next start would.</summary>
    public void ReopenStore() => Preferences.Open(folder);

    public void Dispose()
    {
        Host.Dispose();
        GameWorld.ResetAll();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
