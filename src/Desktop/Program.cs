using Desktop;
using Desktop.Demos;
using Engine.Hosting;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Storage;
using Platform.Common;

var options = DesktopOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(DesktopOptions.Usage);
    return 0;
}
if (options.Seed.HasValue) Rng.Seed(options.Seed.Value);
DataFolder.Use(options.DataDir);
PlatformServices.Reset(PlatformSettings.Load(options.PlatformArgs));

DemoScenes.RegisterAll();
var start = options.Scene ?? DemoScenes.Default;
if (!SceneRegistry.Contains(start))
{
    Log.Error("Scene '" + start + "' is not registered. Known scenes: " + string.Join(", ", SceneRegistry.Names));
    return 2;
}
return new RaylibHost(options).Run(start);
