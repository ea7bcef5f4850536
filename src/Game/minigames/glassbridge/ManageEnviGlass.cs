using Engine.Objects;

namespace Shardline;

/// <summary>Removes the start border when the round begins.</summary>
public class ManageEnviGlass : Singleton<ManageEnviGlass>
{
    public GameObject? border;

    protected override void Start() => GlassGameHandle.OnGlassGameStart.Subscribe(DeactiveBorder);

    public void DeactiveBorder() => border?.SetActive(false);
}
