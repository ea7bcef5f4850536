using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Game.Core;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One gold change per unit: the profile (nine mini-games, 28 skins) turned to JSON and the store written.</summary>
internal sealed class ProfileSave : IBenchScene
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? host;
    private DataManager? data;

    public string Name => "profile-save";

    public int Iterations => 300;

    public void Setup()
    {
        host = new HeadlessHost();
        Directory.CreateDirectory(folder);
        Preferences.Open(folder);
        var holder = new GameObject("GameManager");
        var game = holder.AddComponent<GameManager>();
        game.listMiniGame = Catalogues.MiniGames();
        game.listSkins_data = Catalogues.Skins();
        data = holder.AddComponent<DataManager>();
        data.LoadData();
    }

    public void Step() => data!.ChangeGold(1, "bench", false, false);

    public void Teardown()
    {
        host!.Dispose();
        Preferences.Close();
        Directory.Delete(folder, true);
    }
}
