using Engine.Objects;
using Game.Shell;

namespace Game.Minigames.Redlight;

/// <summary>Makes the scene's gameplay form the scene manager's, before the round wakes.</summary>
public class GamePlayFormLink : Behaviour
{
    public Form_GamePlay? form;

    protected override void Awake()
    {
        var scene = SceneManager.ins;
        if (scene != null && form != null) scene.form_GamePlay = form;
    }
}
