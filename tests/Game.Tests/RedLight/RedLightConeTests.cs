/*
 * Checks the vision cone that spots Red Light runners: the fan of rays and its mesh, blocking by
 * nearer runners, and the rule for who gets shot. The first test needs only a bare host and a cone
 * at the origin. The others use the full scene, where seen runners go into listPlayerInRedZone and
 * those to be shot into listPlayer_WillBeKill.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Minigames.Redlight;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightConeTests
{
    /// <summary>
    /// The angle counts to each side of straight ahead, and precision is the number of segments.
    /// With 90 and 3 the step is 180 / 3 = 60, giving 90, 30, -30 and -90.
    /// </summary>
    [Theory]
    [InlineData(90f, 3, new[] { 90f, 30f, -30f, -90f })]
    [InlineData(45f, 2, new[] { 45f, 0f, -45f })]
    [InlineData(30f, 1, new[] { 30f, -30f })]
    public void RaysFanEvenlyAcrossTheAngleOfViewAndTheZoneIsBuiltFromThem(float angle, int precision, float[] yaws)
    {
        using var host = new HeadlessHost();
        var cone = new GameObject("Eye").AddComponent<AIConeDetection>();
        cone.m_fAngleOfView = angle;
        cone.m_iConeVisibilityPrecision = precision;
        host.Step();
        // Each of the precision + 1 rays has two vertices: the near point at an even index and its
        // tip at the following odd one.
        Assert.Equal(2 * precision + 2, cone.m_vVertices.Length);
        for (var i = 0; i <= precision; i++)
        {
            var tip = cone.m_vVertices[2 * i + 1];
            Assert.Equal(cone.m_fConeLenght, tip.Length(), 3);
            Assert.Equal(yaws[i], MathF.Atan2(tip.X, tip.Z) * 180f / MathF.PI, 2);
            Assert.Equal(cone.m_vStartDistanceCone, cone.m_vVertices[2 * i].Length(), 3);
        }
        var mesh = cone.m_mConeMesh!;
        // Each segment between neighbouring rays is a quad of two triangles, hence six indices.
        Assert.Equal(6 * precision, mesh.Triangles.Length);
        Assert.Equal([0, 3, 1, 2, 3, 0], mesh.Triangles[..6]);
        cone.m_bShowCone = false;
        host.Step();
        // Hiding the cone empties the triangles of the same mesh object, so the reference taken
        // earlier remains valid.
        Assert.Empty(mesh.Triangles);
    }

    [Fact]
    public void ANearerRunnerShieldsTheOneBehindUntilItHidesAndAStillRunnerIsOnlyListed()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        RedLightScene.BlindDoll(round);
        var eye = new GameObject("TestEye");
        eye.Transform.Position = new Vector3(0f, 0.9f, -90f);
        var cone = eye.AddComponent<AIConeDetection>();
        cone.m_fAngleOfView = 30f;
        // Precision 1 leaves just two rays, at 30 and -30 degrees, so it is known exactly which
        // runner each can meet.
        cone.m_iConeVisibilityPrecision = 1;
        cone.m_fConeLenght = 40f;
        cone.m_MaskLayerToIgnore = new LayerMask(1 << RedLightLayers.Character);
        var near = round.listAllPlayer[1];
        var behind = round.listAllPlayer[2];
        var side = round.listAllPlayer[3];
        // 0.5 and 0.866 are the sine and cosine of 30 degrees. They put near at distance 4 and
        // behind at 8 on one ray, and side at 6 on the other.
        RedLightScene.Place(near, 4f * 0.5f, -90f + 4f * 0.866f);
        RedLightScene.Place(behind, 8f * 0.5f, -90f + 8f * 0.866f);
        RedLightScene.Place(side, -6f * 0.5f, -90f + 6f * 0.866f);
        world.Host.StepSeconds(0.5f);
        round.doll!.isCheckAndKill = true;
        world.Host.Step();

        Assert.Contains(near.idChar, round.listPlayerInRedZone);
        Assert.Contains(side.idChar, round.listPlayerInRedZone);
        Assert.DoesNotContain(behind.idChar, round.listPlayerInRedZone);
        // The kill window is open, but the runners stand still, so being seen lists them without
        // queuing them.
        Assert.Empty(round.listPlayer_WillBeKill);
        // The ray is cut from 40 to just under 4, because it ends on the near runner's collider
        // surface and not at its centre.
        Assert.InRange((cone.m_vVertices[1] - eye.Transform.Position).Length(), 3.4f, 3.8f);

        // Off the Character layer the near runner no longer stops the ray, which goes on to the
        // one behind. The list must also drop the runner seen a frame earlier.
        near.GameObject.Layer = RedLightLayers.NoPlay;
        world.Host.Step();
        Assert.DoesNotContain(near.idChar, round.listPlayerInRedZone);
        Assert.Contains(behind.idChar, round.listPlayerInRedZone);
    }

    /// <summary>
    /// The cases sit close to the limits: speed 0.00015 counts as moving and 0.00005 does not, z =
    /// -90 is in play and -91 is not. Undying protects runner 0, the user, but not runner 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1f, true, false, -50f, false, true)]
    [InlineData(2, 0.00015f, true, false, -50f, false, true)]
    [InlineData(2, 0.00005f, true, false, -50f, false, false)]
    [InlineData(2, 1f, false, false, -50f, false, false)]
    [InlineData(2, 1f, true, true, -50f, false, true)]
    [InlineData(2, 1f, true, false, -90f, false, true)]
    [InlineData(2, 1f, true, false, -91f, false, false)]
    [InlineData(0, 1f, true, false, -50f, false, true)]
    [InlineData(0, 1f, true, false, -50f, true, false)]
    [InlineData(2, 1f, true, false, -50f, true, true)]
    public void ASeenRunnerIsListedAndQueuedOnceOnlyWhenMovingInTheOpenWindowPastTheStart(int id, float speed, bool window, bool queued, float z, bool undying, bool inQueue)
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var runner = round.listAllPlayer[id];
        ShellWorld.Game.isUndying = undying;
        round.doll!.isCheckAndKill = window;
        round.listPlayerInRedZone.Clear();
        round.listPlayer_WillBeKill.Clear();
        if (queued) round.listPlayer_WillBeKill.Add(id);
        runner.Transform.LocalPosition = new Vector3(0f, 0.02f, z);
        runner.rigid!.Velocity = new Vector3(0f, 0f, speed);

        AIConeDetection.See(round, runner);
        // A second sighting shows the difference between the lists: the red zone takes the id
        // twice, the kill queue holds it at most once.
        AIConeDetection.See(round, runner);

        Assert.Equal([id, id], round.listPlayerInRedZone);
        Assert.Equal(inQueue ? 1 : 0, round.listPlayer_WillBeKill.Count(q => q == id));
    }
}
