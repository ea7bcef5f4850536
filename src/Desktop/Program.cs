using Desktop;
using Desktop.Demos;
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
GameBoot.Prepare(options.DataDir, PlatformSettings.Load(options.PlatformArgs), options.Seed, DemoScenes.Table);
var start = options.Scene ?? ShellScenes.Start;
if (!GameBoot.Open(start, options.Level)) return 2;
return new RaylibHost(options).Run(start);
