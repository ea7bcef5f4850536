using Engine.Objects;

namespace Game.Shell;

/// <summary>The home form. This holds only the header counter texts so far; the shell completes it.</summary>
public class Form_Home : Behaviour
{
    public string txt_Gold = "";
    public string txt_Cup = "";
}
