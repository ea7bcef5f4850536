namespace Desktop.Demos;

/// <summary>The engine's demo scenes, opened with --scene NAME.</summary>
internal static class DemoScenes
{
    public const string Default = BasicDemo.Name;

    public static void RegisterAll()
    {
        BasicDemo.Register();
        AdDemo.Register();
        UIDemo.Register();
        PhysicsDemo.Register();
        AnimationDemo.Register();
        TilesBench.Register();
        EndGameDemo.Register();
        RedLightDemo.Register();
        GlassSafePathDemo.Register();
        ShopDemo.Register();
    }
}
