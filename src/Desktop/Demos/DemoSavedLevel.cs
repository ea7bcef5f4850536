using Engine.Objects;
using Game.Core;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>
/// Puts a saved level on the played mini-game's record on the first frame, once the profile is loaded and
/// before the round reads it; placed ahead of the scene's own objects.
/// </summary>
internal sealed class DemoSavedLevel : Behaviour
{
    public MiniGame game;
    public int level;

    protected override void Start()
    {
        if (GameManager.ins == null) return;
        GameManager.ins.formGamePlay = game;
        var record = RoundLevel.Record();
        if (record == null) return;
        record.level = level;
        DataManager.ins?.SaveGame();
    }
}
