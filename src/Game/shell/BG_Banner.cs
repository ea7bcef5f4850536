/*
 * The first live instance survives scene loads, and a later copy destroys itself in Awake.
 */
using Engine.Objects;

namespace Game.Shell;

/// <summary>The backdrop behind the ad banner; one for the whole process.</summary>
public class BG_Banner : Behaviour
{
    public static BG_Banner? ins;

    public GameObject? background;

    protected override void Awake()
    {
        if (ins != null && ins != this && !ins.IsDestroyed)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        // A rejected copy is destroyed too, and must not clear the reference to the survivor.
        if (ins == this) ins = null;
    }

    public void Popup_Show(bool b) => background?.SetActive(b);
}
