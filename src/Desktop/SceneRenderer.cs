/*
 * Draws a frame by taking each camera through DrawCamera, which clears the target, sets the lights
 * and the view, and has Gather sort the renderers into lists that DrawBatches, DrawOutlines and
 * DrawBlended then send. Those lists and the current view are fields refilled for each camera, so
 * the view must be set before Gather, and Gather must run before the drawing. Batches, instanced
 * groups and views outlive the frame; DropUnused and ForgetViews remove those no longer used.
 * Positions and matrices are mirrored in Z on their way to the GPU.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;
using Material = Raylib_cs.Material;
using RlColor = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace Desktop;

/// <summary>
/// Draws the active scene through each live camera in depth order (cameras with a render texture first, into it):
/// still solid renderers merged by mesh, texture and glow into a few big meshes (each cut to what the camera can see), moving
/// ones drawn instanced by mesh, texture and glow, then outlines, see-through
/// renderers back to front, particles and world texts. In the window, solid and see-through renderers wholly under the
/// UI's opaque cover are not sent.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>Mirrors Z: the engine is left-handed, the window's GL space right-handed.</summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>Frames a merged batch may go undrawn before its meshes are freed.</summary>
    private const int UnusedFrames = 600;

    /// <summary>
    /// Used for meshes drawn one at a time, the large and the blended; its colour, texture and
    /// surface are set again before each draw.
    /// </summary>
    private readonly LitMaterial plain = new(LitShaderKind.Plain);
    private readonly LitMaterial merged = new(LitShaderKind.Merged);
    private readonly LitMaterial untextured = new(LitShaderKind.MergedUntextured);
    private readonly LitMaterial flat = new(LitShaderKind.MergedFlat);
    private readonly LitMaterial instanced = new(LitShaderKind.Instanced);
    private readonly LitMaterial solidInstanced = new(LitShaderKind.InstancedSolid);
    private readonly LitMaterial texturedInstanced = new(LitShaderKind.InstancedTextured);
    /// <summary>
    /// All the lit materials together, so that SetLights and Dispose reach each one; a new one has
    /// to be added here too.
    /// </summary>
    private readonly LitMaterial[] lit;
    private readonly OutlineShader outlineShader = new();
    private readonly MeshCache meshes = new();
    private readonly TextureCache textures = new();
    private readonly WorldText text = new();
    private readonly ParticleDrawer particles;
    private readonly List<Camera> cameras = new();
    private readonly Dictionary<BatchKey, MergedBatch> batches = new();
    /// <summary>
    /// The batches the current camera uses, emptied when Gather starts again, while the dictionary
    /// keeps them between frames.
    /// </summary>
    private readonly List<MergedBatch> listed = new();
    private readonly Dictionary<BatchKey, InstancedGroup> groups = new();
    private readonly List<InstancedGroup> listedGroups = new();
    /// <summary>
    /// Solid renderers whose mesh has more than 65,535 vertices; they skip both merging and
    /// instancing.
    /// </summary>
    private readonly List<MeshRenderer> large = new();
    private readonly MotionTracker motion = new();
    /// <summary>Each camera's own view, so one camera moving doesn't make another's batches cull again.</summary>
    private readonly Dictionary<Camera, ViewCull> views = new();
    /// <summary>
    /// The view of the camera being drawn, set in DrawCamera and read by Gather and the drawing
    /// methods.
    /// </summary>
    private ViewCull view = new();
    private readonly DetailPicker detail = new();
    /// <summary>
    /// Reused between cameras and doubled when full; only the first blendedCount entries belong to
    /// the current camera.
    /// </summary>
    private BlendedItem[] blended = new BlendedItem[64];
    private int blendedCount;
    private readonly Material outlineMaterial;
    private readonly Texture2D whiteTexture;

    public SceneRenderer()
    {
        lit = [plain, merged, untextured, flat, instanced, solidInstanced, texturedInstanced];
        // Read here, before any draw puts another texture in this material's slot; it later stands
        // in for meshes that have none.
        whiteTexture = plain.Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        outlineMaterial = Raylib.LoadMaterialDefault();
        outlineMaterial.Shader = outlineShader.Shader;
        particles = new ParticleDrawer(instanced, meshes, textures, whiteTexture);
    }

    /// <summary>GPU textures of engine textures and render textures, for the UI pass.</summary>
    public TextureCache Textures => textures;

    /// <summary>
    /// Called when a camera drawing to the window has cleared it: the UI marks where it will cover the 3D view, in the
    /// depth buffer and in the cover given, under which nothing is sent.
    /// </summary>
    public Action<WindowCover>? WindowCleared { get; set; }

    private readonly WindowCover cover = new();

    /// <summary>What the last <see cref="Draw"/> sent (the bench).</summary>
    public SceneCounts Counts;

    public void Draw()
    {
        // Reset once per frame, so the counts add up over all cameras.
        Counts = default;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        motion.Prune(Time.FrameCount);
        DropUnused(Time.FrameCount);
        cameras.Clear();
        // Copied into a list of our own, so sorting leaves the registry's order alone. The sort
        // isn't stable: cameras of equal depth may come out in either order.
        var live = RenderRegistry.Cameras;
        for (var i = 0; i < live.Count; i++) cameras.Add(live[i]);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        // A camera that replaced another leaves the counts equal at first; drawing it adds its
        // view, so the old one is dropped on the next frame.
        if (views.Count > cameras.Count) ForgetViews();
        // Textures are filled before the window is drawn, so a window camera shows this frame's
        // picture in them and not the last one's.
        foreach (var cam in cameras)
        {
            if (cam.TargetTexture == null) continue;
            var target = textures.Target(cam.TargetTexture);
            Raylib.BeginTextureMode(target);
            DrawCamera(cam, true, cam.TargetTexture.Width, cam.TargetTexture.Height);
            Raylib.EndTextureMode();
        }
        // Only the first window camera starts on an uncleared window; later ones may draw on top
        // of it.
        var first = true;
        foreach (var cam in cameras)
        {
            if (cam.TargetTexture != null) continue;
            DrawCamera(cam, first, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), true);
            first = false;
        }
        // With no camera for the window it is still cleared, so the previous frame doesn't stay on
        // show.
        if (first) Raylib.ClearBackground(ToRl(SceneLoader.ActiveScene.BackgroundColor));
        // Texts sit in raylib's batch until flushed; flush so a screenshot taken now shows them.
        Rlgl.DrawRenderBatchActive();
        Counts.AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>
    /// Draws one camera into the target now bound. The flag first says nothing has been drawn there
    /// yet this frame, and toWindow lets the UI's cover take part in culling.
    /// </summary>
    private void DrawCamera(Camera cam, bool first, float width, float height, bool toWindow = false)
    {
        var scene = SceneLoader.ActiveScene;
        switch (cam.ClearFlags)
        {
            case CameraClear.SolidColor: Raylib.ClearBackground(ToRl(cam.ClearColor)); break;
            case CameraClear.SceneBackground: Raylib.ClearBackground(ToRl(scene.BackgroundColor)); break;
            case CameraClear.DepthOnly:
                if (first) Raylib.ClearBackground(RlColor.Black);
                Rlgl.DrawRenderBatchActive();
                Rlgl.ClearScreenBuffers();
                break;
            // Other modes keep what earlier cameras drew, and clear to black only when there is
            // nothing earlier.
            default:
                if (first) Raylib.ClearBackground(RlColor.Black);
                break;
        }
        // Comes after the clear, which would wipe the depth marks, and before view.Set, which is
        // handed the filled cover.
        if (toWindow) WindowCleared?.Invoke(cover);
        var t = cam.Transform;
        var pos = t.Position;
        SetLights(scene, Flip(pos));
        // The engine's orthographic size is half the view's height and raylib wants all of it: a
        // size of 5 becomes 10.
        var rlCam = new Camera3D
        {
            Position = Flip(pos),
            Target = Flip(pos + t.Forward),
            Up = Flip(t.Up),
            FovY = cam.Orthographic ? cam.OrthographicSize * 2f : cam.FieldOfView,
            Projection = cam.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Raylib.BeginMode3D(rlCam);
        // Faces are drawn from both sides unless a batch or group is marked Closed, which turns
        // culling on just for itself.
        Rlgl.DisableBackfaceCulling();
        var projection = Rlgl.GetMatrixProjection();
        if (!views.TryGetValue(cam, out view!))
        {
            view = new ViewCull();
            views[cam] = view;
        }
        // The matrices are read back after BeginMode3D has loaded them, so culling uses the same
        // view as drawing. A camera drawing to a texture gets no cover, as the UI hides only the
        // window.
        view.Set(Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), projection), Flip(pos), Flip(t.Forward), cam.Orthographic, projection.M22,
            width, height, toWindow ? cover : null);
        var start = Stopwatch.GetTimestamp();
        Gather(cam, pos);
        var gathered = Stopwatch.GetTimestamp();
        Counts.GatherMs += Stopwatch.GetElapsedTime(start, gathered).TotalMilliseconds;
        // Solid things go first to fill the depth buffer; the see-through ones then blend over
        // what is already there.
        DrawBatches();
        DrawOutlines(cam);
        DrawBlended();
        // Taken before the particles and texts, so their time is in neither figure.
        Counts.SendMs += Stopwatch.GetElapsedTime(gathered).TotalMilliseconds;
        particles.Draw(cam, Mirror, view);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        text.Draw(cam, height);
    }

    private void Gather(Camera cam, Vector3 camPos)
    {
        foreach (var b in listed) b.Begin();
        listed.Clear();
        foreach (var g in listedGroups) g.Begin();
        listedGroups.Clear();
        large.Clear();
        blendedCount = 0;
        var mask = cam.CullingMask;
        var frame = Time.FrameCount;
        var renderers = RenderRegistry.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var mesh = r.Mesh;
            // Renderers without a mesh or on a layer this camera doesn't show are passed over
            // before any other work.
            if (mesh == null || !mask.Contains(r.GameObject.Layer)) continue;
            // Picked before the batch key is made, so renderers of one mesh shown at different
            // detail go to different batches.
            mesh = detail.Pick(mesh, r.Transform.LocalToWorld, view);
            var mat = r.SharedMaterial;
            var layers = r.ExtraMaterialCount;
            // An alpha under 0.999 counts as see-through even when the material is solid. Extra
            // materials also send a solid renderer this way, as its passes must be drawn in turn.
            if (mat.IsTransparent || r.DrawColor.A < 0.999f || layers > 0)
            {
                // Drawn one by one; a renderer with several materials draws its mesh with each in turn.
                var world = r.Transform.LocalToWorld;
                if (!detail.Shows(mesh, world, view)) continue;
                // Mirroring on both sides turns an engine transform into the same one in mirrored
                // space: a move of (1, 2, 3) becomes (1, 2, -3). The transpose gives raylib its
                // own matrix layout.
                var model = Matrix4x4.Transpose(Mirror * world * Mirror);
                // The squared distance sorts the same as the true one and saves a square root.
                var distance = Vector3.DistanceSquared(camPos, world.Translation);
                // Pass 0 is the renderer's own material, stored as null; two extra materials make
                // three items, sharing one matrix and distance.
                for (var pass = 0; pass <= layers; pass++)
                {
                    // Growing must come before the ref is taken, or the ref would point into the
                    // old array and the item would be lost.
                    if (blendedCount == blended.Length) Array.Resize(ref blended, blended.Length * 2);
                    ref var item = ref blended[blendedCount++];
                    item.Renderer = r;
                    item.Material = pass == 0 ? null : r.ExtraMaterial(pass - 1);
                    item.Pass = pass;
                    item.Model = model;
                    item.Distance = distance;
                    item.Queue = (item.Material ?? mat).EffectiveQueue;
                }
                continue;
            }
            if (mesh.Vertices.Length > ushort.MaxValue)
            {
                large.Add(r);
                continue;
            }
            var state = motion.Track(r, i, frame);
            if (state.Moving)
            {
                AddInstanced(cam, r, mesh, state, frame);
                continue;
            }
            // The key holds the camera, so each camera has batches of its own, cut to its own
            // view. The draw colour isn't in it, so renderers that differ only in colour share a
            // batch.
            var key = new BatchKey(cam, mesh, mat.Texture, r.DrawEmission);
            // The renderer's last batch is tried first, which saves a dictionary lookup. It is
            // refused once disposed or when the key has changed, as it does when several cameras
            // draw the same renderer.
            var batch = state.Batch;
            if (batch == null || batch.Disposed || !batch.Key.Equals(key))
            {
                if (!batches.TryGetValue(key, out batch))
                {
                    batch = new MergedBatch(key);
                    batches[key] = batch;
                }
                state.Batch = batch;
            }
            // The flag puts a batch in the list once, however many renderers join it; ListedFrame
            // is what DropUnused measures its age by.
            if (!batch.Listed)
            {
                batch.Begin();
                batch.Listed = true;
                batch.ListedFrame = frame;
                listed.Add(batch);
            }
            batch.Add(r, state.Signature);
        }
    }

    /// <summary>
    /// Finds the renderer's group as Gather finds a batch: the remembered one if its key still
    /// fits, then the dictionary, then a new one. The group is listed on its first renderer for
    /// this camera.
    /// </summary>
    private void AddInstanced(Camera cam, MeshRenderer r, Engine.Rendering.Mesh mesh, MotionState state, int frame)
    {
        var key = new BatchKey(cam, mesh, r.SharedMaterial.Texture, r.DrawEmission);
        var group = state.Group;
        if (group == null || !group.Key.Equals(key))
        {
            if (!groups.TryGetValue(key, out group))
            {
                group = new InstancedGroup(key);
                groups[key] = group;
            }
            state.Group = group;
        }
        if (!group.Listed)
        {
            group.Begin();
            group.Listed = true;
            group.ListedFrame = frame;
            listedGroups.Add(group);
        }
        group.Add(r, view, Mirror);
    }

    private void ForgetViews()
    {
        // Dictionary allows Remove during enumeration in current .NET; adding an entry here would
        // throw.
        foreach (var cam in views.Keys)
            if (!cameras.Contains(cam)) views.Remove(cam);
    }

    /// <summary>Frees batches nothing has drawn for a while (their renderers gone, moved on, or started moving).</summary>
    private void DropUnused(int frame)
    {
        // Checks only every 600th frame, so a batch goes 601 to 1200 frames after its last use:
        // one last listed at 599 goes at 1200, one listed at 600 stays until 1800.
        if (frame % UnusedFrames != 0) return;
        foreach (var (key, b) in batches)
        {
            if (frame - b.ListedFrame <= UnusedFrames) continue;
            b.Dispose();
            batches.Remove(key);
        }
        foreach (var (key, g) in groups)
        {
            if (frame - g.ListedFrame <= UnusedFrames) continue;
            g.Dispose();
            groups.Remove(key);
        }
    }

    private void DrawBatches()
    {
        var world = false;
        foreach (var b in listed)
        {
            // Refreshed for this view first, as the choice of shader and the chunks' visible
            // counts are read from the batch afterwards.
            b.Refresh(view);
            var textured = b.Key.Texture != null;
            var pass = textured ? merged : b.Flat ? flat : untextured;
            var material = pass.Material;
            if (textured) material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Get(b.Key.Texture!);
            var e = b.Key.Emission;
            // Texture and glow are part of the key, so one setting serves all of the batch's
            // chunks.
            pass.Shader.SetSurface(new Vector3(e.R, e.G, e.B), 0f, false);
            if (b.Closed) Rlgl.EnableBackfaceCulling();
            var chunks = b.Chunks;
            for (var c = 0; c < chunks.Count; c++)
            {
                var chunk = chunks[c];
                if (chunk.VisibleTriangles == 0) continue;
                // Mesh is a struct, so the smaller count is set on a copy and the chunk keeps its
                // own. With 300 of 1000 triangles visible, only the leading 300 are drawn.
                var m = chunk.Mesh;
                m.TriangleCount = chunk.VisibleTriangles;
                // The identity matrix is used because merged vertices already stand at their
                // places in the world.
                Raylib.DrawMesh(m, material, Matrix4x4.Identity);
                world = true;
                Counts.Draws++;
                Counts.Merged++;
                Counts.Triangles += chunk.VisibleTriangles;
            }
            Rlgl.DisableBackfaceCulling();
        }
        // Even a floor of two triangles can cover half the window: its pixels are filled while the moving things are sent.
        if (world) GlFlush.Now();
        foreach (var g in listedGroups)
        {
            if (g.Count == 0) continue;
            var e = g.Key.Emission;
            var pass = g.Key.Texture != null ? texturedInstanced : solidInstanced;
            pass.Shader.SetSurface(new Vector3(e.R, e.G, e.B), 0f, false);
            if (g.Key.Texture != null) pass.Material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Get(g.Key.Texture);
            if (g.Closed) Rlgl.EnableBackfaceCulling();
            var mesh = meshes.Get(g.Key.Mesh);
            g.Draw(mesh, pass.Material);
            Counts.Draws++;
            Counts.InstancedDraws++;
            Counts.Instances += g.Count;
            Counts.Uploads++;
            // Widened to long before multiplying, so many instances of a big mesh can't overflow
            // an int.
            Counts.Triangles += (long)mesh.TriangleCount * g.Count;
            Rlgl.DisableBackfaceCulling();
        }
        foreach (var r in large)
        {
            var mat = r.SharedMaterial;
            plain.Material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(r.DrawColor);
            // The material is shared, so without the white texture a plain mesh would show the one
            // used before it.
            plain.Material.Maps[(int)MaterialMapIndex.Albedo].Texture = mat.Texture != null ? textures.Get(mat.Texture) : whiteTexture;
            var e = r.DrawEmission;
            plain.Shader.SetSurface(new Vector3(e.R, e.G, e.B), r.DrawMetallic, false);
            var mesh = meshes.Get(r.Mesh!);
            Raylib.DrawMesh(mesh, plain.Material, Matrix4x4.Transpose(Mirror * r.Transform.LocalToWorld * Mirror));
            Counts.Draws++;
            Counts.Triangles += mesh.TriangleCount;
        }
    }

    private void DrawBlended()
    {
        if (blendedCount == 0) return;
        // Sorts only the part in use; entries past it are left from earlier cameras and have no
        // renderer.
        blended.AsSpan(0, blendedCount).Sort(BlendedOrder.Comparison);
        for (var i = 0; i < blendedCount; i++)
        {
            ref var item = ref blended[i];
            var r = item.Renderer;
            // Null for the first pass, which takes colour, glow and metallic from the renderer;
            // later passes take them from their own material.
            var later = item.Material;
            var mat = later ?? r.SharedMaterial;
            plain.Material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(later?.Color ?? r.DrawColor);
            plain.Material.Maps[(int)MaterialMapIndex.Albedo].Texture = mat.Texture != null ? textures.Get(mat.Texture) : whiteTexture;
            var e = later?.Emission ?? r.DrawEmission;
            plain.Shader.SetSurface(new Vector3(e.R, e.G, e.B), later?.Metallic ?? r.DrawMetallic, false);
            GlBlend.Apply(mat);
            var mesh = meshes.Get(r.Mesh!);
            Raylib.DrawMesh(mesh, plain.Material, item.Model);
            Counts.Draws++;
            Counts.Triangles += mesh.TriangleCount;
            // Cleared so that the reused array doesn't keep removed renderers and materials alive.
            item.Renderer = null!;
            item.Material = null;
        }
        GlBlend.Reset();
    }

    private void DrawOutlines(Camera cam)
    {
        var outlines = RenderRegistry.Outlines;
        if (outlines.Count == 0) return;
        // The outline shader gets its matrix by hand, so this must run inside BeginMode3D, while
        // the camera's matrices are loaded.
        outlineShader.SetViewProjection(Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        Rlgl.EnableBackfaceCulling();
        // 0 culls front faces, so only the far side of the widened mesh is drawn and it shows as a
        // rim around the object. The usual back-face setting, 1, is put back after the loop.
        Rlgl.SetCullFace(0);
        for (var i = 0; i < outlines.Count; i++)
        {
            var o = outlines[i];
            if (o.Hidden) continue;
            outlineMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(o.Color);
            outlineShader.SetWidth(o.Width);
            var list = o.CollectRenderers();
            for (var k = 0; k < list.Count; k++)
            {
                var r = list[k];
                if (r.Mesh == null || !r.IsActiveAndEnabled || !cam.CullingMask.Contains(r.GameObject.Layer)) continue;
                var world = r.Transform.LocalToWorld;
                if (!detail.InView(r.Mesh, world, view)) continue;
                var model = Matrix4x4.Transpose(Mirror * world * Mirror);
                // Uses the same detail choice as Gather, so the outline follows the shape picked
                // for this view.
                var mesh = meshes.Get(detail.Pick(r.Mesh, world, view));
                Raylib.DrawMesh(mesh, outlineMaterial, model);
                Counts.Draws++;
                Counts.Triangles += mesh.TriangleCount;
            }
        }
        Rlgl.SetCullFace(1);
        Rlgl.DisableBackfaceCulling();
    }

    private void SetLights(Scene scene, Vector3 viewPos)
    {
        var ambient = ToVec(scene.AmbientLight);
        // Direction and colour used when the scene has no directional light.
        var dir = new Vector3(0.3f, -1f, 0.4f);
        var color = new Vector3(0.75f, 0.75f, 0.7f);
        var points = 0;
        var sunFound = false;
        var lights = RenderRegistry.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            var c = ToVec(l.Color) * l.Intensity;
            if (l.Type == LightType.Directional)
            {
                // The first directional light in the registry is the sun and later ones are
                // ignored. Point lights past the shader's limit are skipped too, in registry
                // order.
                if (sunFound) continue;
                sunFound = true;
                dir = Flip(l.Transform.Forward);
                color = c;
            }
            else if (points < LitShader.MaxPointLights)
            {
                // Each shader keeps its own uniforms, so the light is written to every one.
                foreach (var m in lit) m.Shader.SetPointLight(points, Flip(l.Transform.Position), c, l.Range);
                points++;
            }
        }
        foreach (var m in lit) m.SetLights(points, ambient, dir, color, viewPos);
    }

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Vector3 ToVec(EngineColor c) => new(c.R, c.G, c.B);

    /// <summary>
    /// Adding a half rounds to the nearest byte: 0.5 gives 128, and 1 gives 255.5, cut to 255.
    /// Values outside 0 to 1 are clamped first, so they can't wrap around.
    /// </summary>
    public static RlColor ToRl(EngineColor c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));

    private bool disposed;

    public void Dispose()
    {
        // A second call does nothing, so GPU objects aren't freed twice.
        if (disposed) return;
        disposed = true;
        text.Dispose();
        foreach (var b in batches.Values) b.Dispose();
        foreach (var g in groups.Values) g.Dispose();
        // The particle drawer was given the caches and the instanced material, so it goes before
        // them.
        particles.Dispose();
        textures.Dispose();
        meshes.Dispose();
        foreach (var m in lit) m.Dispose();
        outlineShader.Dispose();
    }
}

