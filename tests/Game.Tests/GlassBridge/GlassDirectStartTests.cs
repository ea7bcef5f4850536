/*
 * Boots the shell, then loads the glass scene directly, and checks that neither start logs a
 * warning or worse and that the settings file gets written.
 */
using Engine.Logging;
using Engine.Storage;
using Game.Shell;
using Game.Tests.Core;
using Game.Tests.Shell;
using Shardline;

namespace Game.Tests.GlassBridge;

public sealed class GlassDirectStartTests
{
    [Fact]
    public void FirstStartAndADirectlyOpenedGlassSceneLogNoWarnings()
    {
        using var world = new ShellWorld(0.02f);
        using var log = new LogLines();
        world.Boot();
        world.Host.StepSeconds(1f);
        // Points the data path at the preferences folder, where the settings file is looked for at
        // the end.
        Engine.Hosting.Application.PersistentDataPath = Preferences.Folder;
        UserData.Forget();
        StartupObject.Arrive();
        Assert.True(world.Host.LoadScene(nameof(MiniGame.GlassGameAddAsset)));
        world.Host.StepSeconds(1f);

        Assert.Empty(log.Lines.FindAll(l => l.Level >= LogLevel.Warning));
        Assert.True(File.Exists(Path.Combine(Preferences.Folder, GlassGameSetting.keyFile)));
        UserData.Forget();
    }
}
