using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using Texture2D = Raylib_cs.Texture2D;

namespace Desktop;

/// <summary>
/// Draws every emitter's particles in one instanced call each: camera-facing quads or small meshes, unlit. Each emitter
/// drawn in a frame gets its own instance buffer, so no buffer is rewritten while earlier draws still read it.
/// </summary>
internal sealed unsafe class ParticleDrawer : IDisposable
{
    private readonly List<InstanceBuffer> buffers = new();
    private readonly LitMaterial pass;
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly Texture2D whiteTexture;
    private Matrix4x4[] transforms = new Matrix4x4[256];

    public ParticleDrawer(LitMaterial pass, MeshCache meshes, TextureCache textures, Texture2D whiteTexture)
    {
        this.pass = pass;
        this.meshes = meshes;
        this.textures = textures;
        this.whiteTexture = whiteTexture;
    }

    /// <summary>Draws the particles inside <paramref name="view"/>, meshes at the detail the biggest of them needs.</summary>
    public void Draw(Camera cam, Matrix4x4 mirror, ViewCull view)
    {
        var material = pass.Material;
        var emitters = RenderRegistry.Emitters;
        if (emitters.Count == 0) return;
        var facing = cam.Transform.Rotation;
        var used = 0;
        for (var e = 0; e < emitters.Count; e++)
        {
            var em = emitters[e];
            var n = em.ParticleCount;
            if (n == 0 || !cam.CullingMask.Contains(em.GameObject.Layer)) continue;
            if (transforms.Length < n) transforms = new Matrix4x4[Math.Max(n, transforms.Length * 2)];
            var ps = em.Particles;
            var quad = em.Mesh == null;
            var shown = 0;
            var pixels = 0f;
            for (var i = 0; i < n; i++)
            {
                ref readonly var p = ref ps[i];
                // A sphere of the particle's size holds a unit quad or mesh of it.
                var centre = new Vector3(p.Position.X, p.Position.Y, -p.Position.Z);
                var radius = p.Size * 0.75f;
                if (!view.SphereVisible(centre, radius)) continue;
                pixels = MathF.Max(pixels, view.PixelRadius(centre, radius));
                var rot = quad
                    ? facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p.Angle * Mathx.Deg2Rad)
                    : Quaternion.CreateFromAxisAngle(p.Axis, p.Angle * Mathx.Deg2Rad);
                var world = Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(p.Position);
                var m = mirror * world * mirror;
                m.M14 = p.Color.R; m.M24 = p.Color.G; m.M34 = p.Color.B; m.M44 = p.Color.A;
                transforms[shown++] = m;
            }
            if (shown == 0) continue;
            var mat = em.Material;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = SceneRenderer.ToRl(mat.Color);
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = mat.Texture != null ? textures.Get(mat.Texture) : whiteTexture;
            pass.Shader.SetSurface(new Vector3(mat.Emission.R, mat.Emission.G, mat.Emission.B), 0f, true);
            GlBlend.Apply(mat);
            if (used == buffers.Count) buffers.Add(new InstanceBuffer());
            var mesh = em.Mesh == null ? Engine.Rendering.Mesh.Primitive(PrimitiveShape.Quad) : DetailPicker.ForPixels(em.Mesh, pixels);
            buffers[used++].Draw(meshes.Get(mesh), material, transforms, shown);
        }
        GlBlend.Reset();
    }

    public void Dispose()
    {
        foreach (var b in buffers) b.Dispose();
        buffers.Clear();
    }
}
