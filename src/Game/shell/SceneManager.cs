using Engine.Objects;

namespace Game.Shell;

/// <summary>The scene's navigation manager. This holds only the home form so far; the shell completes it.</summary>
public class SceneManager : Behaviour
{
    public static SceneManager? ins;

    /// <summary>The home form; set in the home scene only.</summary>
    public Form_Home? form_Home;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}
