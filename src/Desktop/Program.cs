using Desktop;
using Desktop.Demos;
using Engine.Hosting;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Storage;
using Game.Minigames.Redlight;
using Game.Shell;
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

ShellScenes.RegisterAll();
RedLightSceneBuilder.Register();
DemoScenes.RegisterAll();
var start = options.Scene ?? ShellScenes.Start;
if (!SceneRegistry.Contains(start))
{
    Log.Error("Scene '" + start + "' is not registered. Known scenes: " + string.Join(", ", SceneRegistry.Names));
    return 2;
}
// A game scene opened directly starts as a player arriving there would: start-up objects made, profile loaded.
if (start != ShellScenes.Start && (ShellScenes.IsGameScene(start) || start == RedLightSceneBuilder.SceneName))
{
    StartupObject.Arrive();
    if (options.Level.HasValue && GameManager.ins != null) GameManager.ins.levelMinigame = options.Level.Value;
}
return new RaylibHost(options).Run(start);
