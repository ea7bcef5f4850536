using Game.Core;

namespace Bench.Scenes;

/// <summary>One gold change per unit: the profile (nine mini-games, 28 skins) turned to JSON and the store written.</summary>
internal sealed class ProfileSave : IBenchScene
{
    private GameWorld? world;
    private DataManager? data;

    public string Name => "profile-save";

    public int Iterations => 300;

    public void Setup()
    {
        world = new GameWorld();
        data = DataManager.ins;
    }

    public void Step() => data!.ChangeGold(1, "bench", false, false);

    public void Teardown()
    {
        world!.Dispose();
    }
}
