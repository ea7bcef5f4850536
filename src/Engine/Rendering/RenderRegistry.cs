namespace Engine.Rendering;

/// <summary>What the backend draws: the live cameras, renderers, lights, outlines, texts and particle emitters, kept up to date as they enable and disable.</summary>
public static class RenderRegistry
{
    internal static readonly List<Camera> CameraList = new();
    internal static readonly List<MeshRenderer> RendererList = new(1024);
    internal static readonly List<Light> LightList = new();
    internal static readonly List<Outline> OutlineList = new();
    internal static readonly List<TextMesh> TextList = new();
    internal static readonly List<ParticleEmitter> EmitterList = new();

    public static IReadOnlyList<Camera> Cameras => CameraList;

    public static IReadOnlyList<MeshRenderer> Renderers => RendererList;

    public static IReadOnlyList<Light> Lights => LightList;

    public static IReadOnlyList<Outline> Outlines => OutlineList;

    public static IReadOnlyList<TextMesh> Texts => TextList;

    public static IReadOnlyList<ParticleEmitter> Emitters => EmitterList;

    internal static void Add<T>(List<T> list, T item, ref int slot) where T : class
    {
        slot = list.Count;
        list.Add(item);
    }

    /// <summary>Swap-removes an item whose slot is known, fixing the moved item's slot.</summary>
    internal static void Remove<T>(List<T> list, ref int slot, Action<T, int> setSlot) where T : class
    {
        if (slot < 0) return;
        var last = list.Count - 1;
        if (slot != last)
        {
            list[slot] = list[last];
            setSlot(list[slot], slot);
        }
        list.RemoveAt(last);
        slot = -1;
    }

    internal static void Clear()
    {
        CameraList.Clear();
        RendererList.Clear();
        LightList.Clear();
        OutlineList.Clear();
        TextList.Clear();
        EmitterList.Clear();
    }
}
