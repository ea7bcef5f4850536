/*
 * Drives Sut_Dat_Routine by hand with chosen tick lengths, with no world needed. The steps passed
 * in form a loop, and Start after Stop goes on with the step behind the interrupted wait, which
 * the first and last tests rely on.
 */
using Game.Minigames.SutDat;

namespace Game.Tests.SutDat;

public sealed class Sut_Dat_RoutineTests
{
    [Fact]
    public void RandomBallsComeInPairsAndARestartDropsTheWait()
    {
        var drops = 0;
        var interval = 2f;
        var routine = new Sut_Dat_Routine(
            Sut_Dat_Routine.Do(() => drops++), Sut_Dat_Routine.For(() => 0.5f),
            Sut_Dat_Routine.Do(() => drops++), Sut_Dat_Routine.For(() => interval));
        routine.Start();
        routine.Tick(0.1f);
        Assert.Equal(1, drops);
        // Ticks of 0.4 and then 0.2 cross the 0.5 wait, so the second drop falls on the later one.
        routine.Tick(0.4f);
        Assert.Equal(1, drops);
        routine.Tick(0.2f);
        Assert.Equal(2, drops);
        routine.Tick(1f);
        routine.Stop();
        routine.Tick(5f);
        Assert.Equal(2, drops);
        routine.Start();
        routine.Tick(0f);
        Assert.Equal(3, drops);
    }

    [Fact]
    public void ANegativeWaitResumesOnTheNextFrame()
    {
        var drops = 0;
        var routine = new Sut_Dat_Routine(Sut_Dat_Routine.Do(() => drops++), Sut_Dat_Routine.For(() => -0.4f));
        routine.Start();
        // Two ticks must give two drops: a negative wait ends at the next tick but does not let
        // the loop run on within the same one.
        routine.Tick(0.02f);
        routine.Tick(0.02f);
        Assert.Equal(2, drops);
    }

    [Fact]
    public void ASpeedUpFollowsARestartAtOnce()
    {
        var pace = new Sut_Dat_Pace { timeMove = 2f, max_timeMove = 1f };
        var routine = new Sut_Dat_Routine(Sut_Dat_Routine.For(() => 6f), Sut_Dat_Routine.Do(pace.SpeedUp));
        routine.Start();
        routine.Tick(3f);
        routine.Stop();
        Assert.Equal(2f, pace.timeMove);
        // Stopped 3 into a wait of 6. The restart skips the rest, so a tick of 0.02 already runs
        // SpeedUp and timeMove goes from 2 to 1.8.
        routine.Start();
        routine.Tick(0.02f);
        Assert.Equal(1.8f, pace.timeMove, 4);
    }
}
