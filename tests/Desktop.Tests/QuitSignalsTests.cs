/*
 * Sends this process a real SIGTERM (15) or SIGINT (2) through libc and expects `QuitSignals` to
 * turn it into a flag; elsewhere than on Linux the test returns early and passes.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

public class QuitSignalsTests
{
    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);

    [Theory]
    [InlineData(15)]
    [InlineData(2)]
    public void ATerminateOrInterruptBecomesAQuitRequestInsteadOfEndingTheProcess(int signal)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var signals = new QuitSignals();
        Assert.False(signals.Requested);
        Assert.Equal(0, Kill(Environment.ProcessId, signal));
        // The signal is handled asynchronously, so poll for up to 5 s.
        for (var i = 0; i < 500 && !signals.Requested; i++) Thread.Sleep(10);
        Assert.True(signals.Requested);
    }
}
