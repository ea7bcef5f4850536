/*
 * Starts the game from the command line and returns the exit code: 0 for help, 2 for bad options
 * or a scene that won't open, 3 for a data folder in use, otherwise the host's own.
 */
using Desktop;
using Desktop.Demos;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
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
var dataFolder = DataFolder.Use(options.DataDir);
// Claimed before GameBoot gets the folder, so a refused run stops here.
if (!DataFolder.TryClaim(dataFolder, out var inUse))
{
    Log.Error(inUse);
    return 3;
}
GameBoot.Prepare(dataFolder, PlatformSettings.Load(options.PlatformArgs), options.Seed, DemoScenes.Table);
var start = options.Scene ?? ShellScenes.Start;
// A player's build unless asked for, or unless a development scene is opened.
Application.IsDevelopmentBuild = options.Dev || !ShellScenes.IsGameScene(start);
if (!GameBoot.Open(start, options.Level)) return 2;
return new RaylibHost(options).Run(start);
