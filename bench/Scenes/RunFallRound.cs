/*
 * Brings a round to its playing state, then measures plain frames of it. Setup selects the
 * mini-game, loads its scene, waits for the camera move to finish and taps to start.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Core;
using Game.Minigames.Tumblerun;
using Game.Services;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of a running run-and-fall round: five floors of tiles, eleven bots walking and dropping through holes.</summary>
internal sealed class RunFallRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "runfall-round";

    public int Iterations => 600;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        GameManager.ins!.formGamePlay = MiniGame.Tumblerun_GamePlay;
        host.LoadScene(nameof(FormUI.Tumblerun_GamePlay));
        // The tap must follow the camera's finishMove; the wait is capped at 6.
        host.RunUntil(() => Tumblerun_CameraManager.ins?.finishMove == true, 6f);
        host.Tap(new Vector2(540f, 700f));
        // Throws rather than letting a round that never started be timed.
        if (Tumblerun_GameManager.ins?.startGame != true) throw new InvalidOperationException("the run-and-fall round did not start");
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}
