/*
 * Covers the rendering objects whose results can be read without drawing: material state set by
 * shader names, per-renderer overrides, particle counts, camera projection and texture pixels.
 * Tests that need components make a HeadlessHost first and, for particles, step it to let time
 * pass; material and texture tests need no host.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderingTests
{
    [Fact]
    public void NamedShaderValuesSwitchBetweenOpaqueAndPremultiplied()
    {
        var m = new Material("blink");
        m.SetInt("_SrcBlend", 1);
        // Blend factors are set by number: 10 reads back as OneMinusSrcAlpha below, and 1 as One.
        m.SetInt("_DstBlend", 10);
        m.SetInt("_ZWrite", 0);
        m.EnableKeyword("_ALPHAPREMULTIPLY_ON");
        m.RenderQueue = 3000;
        Assert.True(m.IsTransparent);
        Assert.Equal(BlendFactor.OneMinusSrcAlpha, m.DstBlend);
        Assert.False(m.ZWrite);
        Assert.True(m.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON"));
        m.SetInt("_DstBlend", 0);
        m.SetInt("_ZWrite", 1);
        m.DisableKeyword("_ALPHAPREMULTIPLY_ON");
        // -1 clears the explicit queue, so EffectiveQueue falls back to Geometry for the now
        // opaque material.
        m.RenderQueue = -1;
        Assert.False(m.IsTransparent);
        Assert.Equal(RenderQueues.Geometry, m.EffectiveQueue);
        // 99 matches no blend factor, so SrcBlend keeps the One set at the start.
        m.SetInt("_SrcBlend", 99);
        Assert.Equal(BlendFactor.One, m.SrcBlend);
    }

    [Fact]
    public void PropertyBlockOverridesOneRendererOnly()
    {
        using var host = new HeadlessHost();
        var shared = new Material("floor", Color.Blue) { Metallic = 0.1f };
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Red);
        block.SetFloat("_Metallic", 0.6f);
        a.SetPropertyBlock(block);
        // Clearing the block after handing it over shows that the renderer keeps the values: a
        // still draws red with metallic 0.6.
        block.Clear();
        Assert.Equal(Color.Red, a.DrawColor);
        Assert.Equal(0.6f, a.DrawMetallic);
        Assert.Equal(Color.Blue, b.DrawColor);
        Assert.Same(shared, a.SharedMaterial);
    }

    [Fact]
    public void BurstEmitterDiesOutAndReportsOnce()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("fx");
        var e = go.AddComponent<ParticleEmitter>();
        e.Stop(true);
        e.Bursts.Add(new ParticleBurst(0f, 25));
        e.LifetimeMin = e.LifetimeMax = 0.5f;
        e.StopAction = ParticleStopAction.Destroy;
        var stopped = 0;
        e.Stopped += _ => stopped++;
        e.Play();
        host.Step();
        Assert.Equal(25, e.ParticleCount);
        Assert.True(e.IsAlive);
        // 1.2 seconds outlasts the lifetime of 0.5, so the burst dies out. Stopped must fire once,
        // not on every later frame, and the stop action then destroys the object.
        host.StepSeconds(1.2f);
        Assert.False(e.IsAlive);
        Assert.Equal(1, stopped);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void LoopingEmitterKeepsItsRate()
    {
        using var host = new HeadlessHost();
        var e = new GameObject("smoke").AddComponent<ParticleEmitter>();
        e.Looping = true;
        e.Rate = 20f;
        e.LifetimeMin = e.LifetimeMax = 10f;
        e.Play();
        host.StepSeconds(1f);
        // A rate of 20 for one second gives 20 particles, give or take one for frame timing. The
        // lifetime of 10 seconds means none have died yet.
        Assert.InRange(e.ParticleCount, 19, 21);
        e.Stop();
        host.StepSeconds(1f);
        // Stop without an argument ends emission but leaves living particles; had it gone on
        // emitting, there would be about 40.
        Assert.InRange(e.ParticleCount, 19, 21);
        Assert.True(e.IsAlive);
    }

    [Fact]
    public void CameraWithRenderTextureMeasuresItsTarget()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("c").AddComponent<Camera>();
        cam.TargetTexture = new RenderTexture(256, 128);
        Assert.Equal(2f, cam.Aspect);
        // A point straight ahead of the camera lands in the middle of the target: 256 / 2 = 128
        // and 128 / 2 = 64.
        var p = cam.WorldToScreenPoint(new System.Numerics.Vector3(0, 0, 5));
        Assert.Equal(128f, p.X, 2);
        Assert.Equal(64f, p.Y, 2);
    }

    [Fact]
    public void TexturePixelsRoundTripAndBadSizesAreRefused()
    {
        var t = new Texture2D(4, 2);
        t.SetPixel(3, 1, Color.Red);
        // Outside the 4 by 2 texture, so the write is ignored. Clamping it to the edge would hit
        // (3, 1) and turn the red pixel green.
        t.SetPixel(9, 9, Color.Green);
        Assert.Equal(Color.Red, t.GetPixel(3, 1));
        // 4 by 4 RGBA pixels need 64 bytes. With only 10 the call does not throw but returns a
        // texture that reads as clear.
        var bad = Texture2D.FromRgba(4, 4, new byte[10]);
        Assert.Equal(Color.Clear, bad.GetPixel(0, 0));
    }
}
