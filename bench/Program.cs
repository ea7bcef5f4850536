/*
 * Picks benchmarks by command line and runs them one after another in this process, in array
 * order. Each result line goes to standard output, while usage and unknown-name messages go to
 * standard error with exit code 2.
 */
using Bench;
using Bench.Scenes;
using Engine.Logging;

// The bench scenes, one line each.
IBenchScene[] scenes =
[
    new Objects1000(),
    new ProfileSave(),
    new PoolChurn(),
    new AudioMix(),
    new UiCards(),
    new ShellHub(),
    new ShellSceneChange(),
    new Tiles5000(),
    new Ragdolls16(),
    new ServicesIdle(),
    new EndGamePopup(),
    new RedLightRound(),
    new WallDodgeRound(),
    new SweeperBarRound(),
    new GateChargeRound(),
    new BallThrowRound(),
    new RunFallRound(),
    new DapChuotRound(),
    new WhaleMouthRound(),
    new PerfectMatchRound(),
    new SnowballRound(),
    new ChickenChaseRound(),
    new RoundKitRound(),
    new SpinWheel(),
    new UiToolkitDemo(),
];

string? only = null;
for (var i = 0; i < args.Length; i++)
{
    // A trailing --scene without a name falls through to the usage message; if the option is
    // repeated, the last name wins.
    if (args[i] == "--scene" && i + 1 < args.Length) only = args[++i];
    else
    {
        Console.Error.WriteLine("usage: bench [--scene NAME]   scenes: " + string.Join(", ", scenes.Select(s => s.Name)));
        return 2;
    }
}
Log.MinimumLevel = LogLevel.Warning;
var ran = 0;
foreach (var scene in scenes)
{
    // The match is exact and case-sensitive, against Name rather than the class name.
    if (only != null && scene.Name != only) continue;
    Console.WriteLine(BenchRunner.Run(scene));
    ran++;
}
if (ran == 0)
{
    Console.Error.WriteLine("no scene named '" + only + "'; scenes: " + string.Join(", ", scenes.Select(s => s.Name)));
    return 2;
}
return 0;
