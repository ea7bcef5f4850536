/*
 * Walks the active canvases each frame, turns their graphics into draw commands, and hands the
 * list to a layer cache that decides what must really be drawn. Prepare must run first, then
 * CoverDepth before the 3D view, then Draw after it, as both later calls use the plan Prepare
 * made. During the walk, Node sets the current transform and clip, and the Draw methods read them
 * from fields through ToScreen and Add. Nothing is sent to the window until Draw, though Prepare
 * may render into a layer's texture.
 */
using System.Numerics;
using System.Text;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;
using Image = Engine.UI.Image;
using RlColor = Raylib_cs.Color;
using Transform = Engine.Objects.Transform;

namespace Desktop;

/// <summary>
/// Draws the canvases over the 3D view, bottom canvas first: images as textured quads (sliced, filled,
/// radial), text with the TrueType font, masks as scissor rectangles, canvas-group alpha passed down.
/// Each frame's canvases become a draw list first; the part of it that draws as the last frame's did is
/// taken from the layer cache. Its textures and fonts live as long as the window.
/// </summary>
internal sealed unsafe class UiRenderer : IDisposable
{
    private readonly UiFontCache fonts = new();

    public UiFontCache Fonts => fonts;
    private readonly SpriteTextures textures = new();
    private readonly Dictionary<string, byte[]> utf8 = new();
    /// <summary>
    /// Holds the screen rectangles of the masks around the current node, each already cut to the
    /// one below it, so the top alone is the effective clip.
    /// </summary>
    private readonly Stack<Rect> clips = new();
    private readonly UiLayerCache cache = new();
    private UiDrawList list = new();
    private UiDrawList last = new();
    private Canvas canvas = null!;
    /// <summary>
    /// Transform of the node being visited. Node overwrites it for each child, so anything placed
    /// with ToScreen must be placed before the children are walked.
    /// </summary>
    private Matrix4x4 toWorld;
    private int screenWidth;
    private int screenHeight;
    /// <summary>
    /// A command used as a template: Add and DrawRun copy it, so each new command starts with the
    /// current clip already filled in.
    /// </summary>
    private UiCommand clip = Unclipped;
    private bool counting;

    /// <summary>What the last counted frame sent.</summary>
    public UiCounts Counts;

    /// <summary>
    /// A ClipW of -1 stands for no mask. Zero can't serve for that, because nested masks that don't
    /// overlap give a real clip of zero width.
    /// </summary>
    private static readonly UiCommand Unclipped = new() { ClipW = -1 };

    private readonly TextureCache sceneTextures;

    public UiRenderer(TextureCache sceneTextures)
    {
        this.sceneTextures = sceneTextures;
        // The metrics are static, so the renderer built last supplies its font cache to them.
        FontMetrics.Current = new RaylibFontMetrics(fonts);
    }

    /// <summary>
    /// Turns every canvas into this frame's draw list and plans the layers, before the 3D view is drawn;
    /// <paramref name="count"/> also fills <see cref="Counts"/> (the bench).
    /// </summary>
    public void Prepare(bool count = false)
    {
        Counts = default;
        counting = count;
        (list, last) = (last, list);
        // After the swap this list holds the commands from two frames ago and can be reused, while
        // last keeps the previous frame for the cache to compare with.
        list.Clear();
        var system = Engine.Hosting.Runtime.FindSystem<UiSystem>();
        if (system == null) return;
        var start = count ? System.Diagnostics.Stopwatch.GetTimestamp() : 0L;
        // The size is read before the walk because ToScreen flips y with it and Bounded cuts boxes
        // to it.
        screenWidth = Raylib.GetScreenWidth();
        screenHeight = Raylib.GetScreenHeight();
        clips.Clear();
        clip = Unclipped;
        var canvases = system.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            canvas = canvases[i];
            if (canvas.IsActiveAndEnabled) Node(canvas.Transform, 1f);
        }
        if (count) Counts.BuildMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Planning may render commands into a layer, so culling is off here as it is in Draw. The
        // winding of UI triangles varies: a radial fill with a negative sweep, for example, runs
        // the other way round.
        Rlgl.DisableBackfaceCulling();
        // One number stands for both texture stores. A layer compares it with the value from its
        // last rendering and counts as stale if they differ.
        cache.Plan(list, last, textures.Generation + sceneTextures.Generation, screenWidth, screenHeight, ref Counts, count);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Marks where the UI will cover the window fully, so the 3D view drawn next skips those pixels.</summary>
    public void CoverDepth(WindowCover cover) => cache.CoverDepth(cover);

    /// <summary>Draws the prepared frame over the 3D view.</summary>
    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        cache.Draw(list, ref Counts, counting);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => cache.Dispose();

    /// <summary>
    /// Visits depth first and adds a node's graphic before its children's, so children and later
    /// siblings lie on top. An inactive object ends the walk for its whole subtree.
    /// </summary>
    private void Node(Transform t, float alpha)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        var group = go.GetComponent<CanvasGroup>();
        // A group of 0.5 inside another of 0.5 gives 0.25, or 0.5 if it ignores its parents. The
        // value is a parameter, so siblings aren't affected.
        if (group != null && group.IsActiveAndEnabled) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        // This returns before the children are reached, so a descendant group that ignores its
        // parents is skipped as well.
        if (alpha <= 0.001f) return;
        toWorld = t.LocalToWorld;
        var mask = go.GetComponent<Mask>();
        // The RectTransform is required here because PushClip takes its rectangle from it.
        var masking = mask != null && mask.IsActiveAndEnabled && go.GetComponent<RectTransform>() != null;
        var graphic = go.GetComponent<Graphic>();
        // A mask's own graphic is drawn before its clip is pushed. Hiding the graphic doesn't stop
        // the masking, since the clip comes from the rectangle and not from what was drawn.
        if (graphic != null && graphic.IsActiveAndEnabled && (!masking || mask!.ShowMaskGraphic))
        {
            if (graphic is Text text) DrawText(text, alpha);
            else if (graphic is Image image) DrawImage(image, alpha);
            else if (graphic is RawImage raw) DrawRaw(raw, alpha);
        }
        // Must come before the loop: PushClip still needs this node's transform, which the first
        // active child replaces.
        if (masking) PushClip(go.GetComponent<RectTransform>()!);
        for (var i = 0; i < t.ChildCount; i++) Node(t.GetChild(i), alpha);
        if (masking) PopClip();
    }

    // Placement.

    private Vector2 ToScreen(float x, float y)
    {
        var world = Vector3.Transform(new Vector3(x, y, 0f), toWorld);
        var s = canvas.WorldToScreen(world);
        // Canvas y grows upward and window y downward: in a window 720 high, 700 becomes 20.
        return new Vector2(s.X, screenHeight - s.Y);
    }

    /// <summary>
    /// Only world-space canvases can lie behind the camera. The test uses the element's origin
    /// alone, so an element is kept or dropped as a whole.
    /// </summary>
    private bool Visible()
    {
        if (canvas.RenderMode != Engine.UI.RenderMode.WorldSpace) return true;
        var s = canvas.WorldToScreen(Vector3.Transform(Vector3.Zero, toWorld));
        return s.Z > 0f;
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, so 0.5 becomes 128, and the clamp keeps
    /// components above 1 from wrapping round in the byte. The group alpha scales only the alpha
    /// channel.
    /// </summary>
    private static RlColor ToRl(EngineColor c, float alpha) => new(
        (byte)Math.Clamp((int)(c.R * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.G * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.A * alpha * 255f + 0.5f), 0, 255));

    // Images.

    private void DrawImage(Image image, float alpha)
    {
        var color = ToRl(image.DrawColor, alpha);
        if (color.A == 0 || !Visible()) return;
        var sprite = image.Sprite;
        // Without a sprite the default white texture is used, so the quad shows the plain colour
        // and can go through the same path.
        var texture = sprite != null ? textures.Get(sprite).Id : Rlgl.GetTextureIdDefault();
        // A sliced image without a sprite or border falls through to the plain quad below.
        if (image.Type == ImageType.Sliced && sprite != null && sprite.HasBorder)
        {
            DrawSliced(image, sprite, texture, color);
            return;
        }
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, texture, color);
            return;
        }
        var r = image.GetFilledRect(out var uv);
        if (r.Width <= 0f || r.Height <= 0f) return;
        Quad(texture, r, uv, color);
    }

    /// <summary>A texture over the graphic's rect; render targets are stored upside down, so their rows flip.</summary>
    private void DrawRaw(RawImage raw, float alpha)
    {
        var color = ToRl(raw.DrawColor, alpha);
        if (color.A == 0 || !Visible() || raw.Texture == null) return;
        var uv = raw.UvRect;
        uint id;
        var drawnThisFrame = raw.Texture is Engine.Rendering.RenderTexture;
        if (raw.Texture is Engine.Rendering.RenderTexture target)
        {
            // A render target that has no texture in the cache draws nothing this time.
            if (!sceneTextures.TryGetTarget(target, out var picture)) return;
            id = picture.Id;
            // The full rectangle (0, 0, 1, 1) becomes (0, 1, 1, -1), which cancels the flip that
            // Quad applies to v.
            uv = new Rect(uv.X, 1f - uv.YMin, uv.Width, -uv.Height);
        }
        else id = sceneTextures.Get(raw.Texture).Id;
        var r = raw.RectTransform.Rect;
        // The flag marks the command Volatile, since a target's picture can change while the
        // texture id and the vertices stay the same.
        if (r.Width > 0f && r.Height > 0f) Quad(id, r, uv, color, drawnThisFrame);
    }

    /// <summary>
    /// Cuts the rectangle into a 3 by 3 grid. Border components run X left, Y bottom, Z right, W
    /// top. Positions use the border in local units and uvs the border in sprite pixels, so corners
    /// keep their size while the middle stretches: 16-pixel side borders on a 64-pixel sprite put
    /// the u cuts at 0.25 and 0.75, whatever the image's width.
    /// </summary>
    private void DrawSliced(Image image, Sprite sprite, uint texture, RlColor color)
    {
        var r = image.RectTransform.Rect;
        var b = image.GetSliceBorders();
        Span<float> xs = stackalloc float[] { r.XMin, r.XMin + b.X, r.XMax - b.Z, r.XMax };
        Span<float> ys = stackalloc float[] { r.YMin, r.YMin + b.Y, r.YMax - b.W, r.YMax };
        var pb = sprite.Border;
        Span<float> us = stackalloc float[] { 0f, pb.X / sprite.Width, 1f - pb.Z / sprite.Width, 1f };
        Span<float> vs = stackalloc float[] { 0f, pb.Y / sprite.Height, 1f - pb.W / sprite.Height, 1f };
        for (var yi = 0; yi < 3; yi++)
            for (var xi = 0; xi < 3; xi++)
            {
                // Cells squeezed to nothing, such as the middle when the borders fill the
                // rectangle, add no command.
                if (xs[xi + 1] - xs[xi] <= 0.01f || ys[yi + 1] - ys[yi] <= 0.01f) continue;
                Quad(texture,
                    Rect.FromMinMax(new Vector2(xs[xi], ys[yi]), new Vector2(xs[xi + 1], ys[yi + 1])),
                    Rect.FromMinMax(new Vector2(us[xi], vs[yi]), new Vector2(us[xi + 1], vs[yi + 1])),
                    color);
            }
    }

    /// <summary>A quad over a local rectangle with uv from the sprite's lower-left corner.</summary>
    private void Quad(uint texture, Rect r, Rect uv, RlColor color, bool drawnThisFrame = false)
    {
        // Corners go top left, bottom left, bottom right, top right. The reserved vertices must be
        // filled and passed to Add before anything else is reserved.
        var v = list.Reserve(4);
        v[0] = new UiVertex(ToScreen(r.XMin, r.YMax), uv.XMin, 1f - uv.YMax);
        v[1] = new UiVertex(ToScreen(r.XMin, r.YMin), uv.XMin, 1f - uv.YMin);
        v[2] = new UiVertex(ToScreen(r.XMax, r.YMin), uv.XMax, 1f - uv.YMin);
        v[3] = new UiVertex(ToScreen(r.XMax, r.YMax), uv.XMax, 1f - uv.YMax);
        Add(UiCommandKind.Quad, texture, color, v, drawnThisFrame);
    }

    /// <summary>Adds a command over the vertices just reserved, its box cut to the clip and the window.</summary>
    private void Add(UiCommandKind kind, uint texture, RlColor color, ReadOnlySpan<UiVertex> v, bool drawnThisFrame = false)
    {
        var c = clip;
        c.Kind = kind;
        c.Texture = texture;
        c.Color = color;
        c.Count = v.Length;
        c.Volatile = drawnThisFrame;
        // The box starts inside out, so the first Grow sets all four sides.
        c.MinX = c.MinY = float.MaxValue;
        c.MaxX = c.MaxY = float.MinValue;
        for (var i = 0; i < v.Length; i++) Grow(ref c, v[i].X, v[i].Y, 0f);
        list.Add(Bounded(c));
    }

    private static void Grow(ref UiCommand c, float x, float y, float margin)
    {
        c.MinX = MathF.Min(c.MinX, x - margin);
        c.MinY = MathF.Min(c.MinY, y - margin);
        c.MaxX = MathF.Max(c.MaxX, x + margin);
        c.MaxY = MathF.Max(c.MaxY, y + margin);
    }

    /// <summary>The command's box whole pixels wide, inside its clip and the window.</summary>
    private UiCommand Bounded(UiCommand c)
    {
        // One spare pixel is added on each side before cutting: a box from 10.4 to 20.2 becomes 9
        // to 22.
        c.MinX = MathF.Max(MathF.Floor(c.MinX) - 1f, c.Clipped ? c.ClipX : 0f);
        c.MinY = MathF.Max(MathF.Floor(c.MinY) - 1f, c.Clipped ? c.ClipY : 0f);
        c.MaxX = MathF.Min(MathF.Ceiling(c.MaxX) + 1f, c.Clipped ? c.ClipX + c.ClipW : screenWidth);
        c.MaxY = MathF.Min(MathF.Ceiling(c.MaxY) + 1f, c.Clipped ? c.ClipY + c.ClipH : screenHeight);
        // A box wholly outside its clip comes out inverted, for example from 100 to 52; it is
        // collapsed to zero width so that its maximum is never below its minimum.
        if (c.MaxX < c.MinX) c.MaxX = c.MinX;
        if (c.MaxY < c.MinY) c.MaxY = c.MinY;
        return c;
    }

    /// <summary>A fan from the centre to the rectangle's edge over the fill's arc.</summary>
    private void DrawRadial(Image image, uint texture, RlColor color)
    {
        var r = image.DrawRect;
        image.GetRadialArc(out var start, out var sweep);
        if (MathF.Abs(sweep) < 0.01f || r.Width <= 0f || r.Height <= 0f) return;
        // One triangle covers at most 6 degrees, so a sweep of 90 takes 15 and one of 100 takes
        // 17. Taking the absolute value lets the sweep run either way.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 6f));
        var c = r.Center;
        var cs = ToScreen(c.X, c.Y);
        var v = list.Reserve(steps * 3);
        var prev = Edge(r, start);
        for (var i = 1; i <= steps; i++)
        {
            // Each angle is worked out from the start and not added up, so rounding doesn't build
            // up and the last point lands on the end of the arc.
            var next = Edge(r, start + sweep * i / steps);
            v[i * 3 - 3] = Vertex(r, c, cs);
            v[i * 3 - 2] = Vertex(r, prev, ToScreen(prev.X, prev.Y));
            v[i * 3 - 1] = Vertex(r, next, ToScreen(next.X, next.Y));
            prev = next;
        }
        Add(UiCommandKind.Triangles, texture, color, v);
    }

    /// <summary>
    /// Sends a ray from the centre and stops at the nearer of the vertical and horizontal sides. In
    /// a 100 by 50 rectangle, 0 degrees gives an offset of (50, 0) and 45 degrees gives (25, 25). A
    /// direction almost parallel to a side never meets it, hence the huge distance in place of a
    /// division by nearly zero.
    /// </summary>
    private static Vector2 Edge(Rect r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var half = r.Size * 0.5f;
        var tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        var ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        return r.Center + d * MathF.Min(tx, ty);
    }

    /// <summary>
    /// The uv follows the point's place in the full rectangle, so the picture stays still while the
    /// arc grows. DrawRadial has already ruled out a zero width or height.
    /// </summary>
    private static UiVertex Vertex(Rect r, Vector2 local, Vector2 screen) =>
        new(screen, (local.X - r.X) / r.Width, 1f - (local.Y - r.Y) / r.Height);

    // Text.

    private void DrawText(Text text, float alpha)
    {
        var layout = text.Layout;
        if (layout.Runs.Count == 0 || !Visible()) return;
        var baseColor = text.DrawColor;
        for (var i = 0; i < layout.Runs.Count; i++)
        {
            var run = layout.Runs[i];
            if (run.Text.Length == 0) continue;
            // A run with its own colour keeps its hue but still takes the text's alpha and tint;
            // other runs use the text's colour as it is.
            var color = ToRl(run.Color is { } rc ? rc * new EngineColor(1f, 1f, 1f, baseColor.A) * text.TintColor : baseColor, alpha);
            if (color.A == 0) continue;
            var p = run.Position;
            // Effect copies are added before the run itself, so the real text covers them.
            if (text.Effect != TextEffect.None)
            {
                var shade = ToRl(text.EffectColor, alpha * (color.A / 255f));
                var d = text.EffectDistance;
                if (text.Effect == TextEffect.Shadow) DrawRun(run, p + d, shade);
                else
                {
                    // An outline is eight copies at 45-degree steps on a circle whose radius is
                    // the larger component: a distance of (1, -2) gives radius 2. An outlined run
                    // therefore costs nine commands.
                    var k = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
                    for (var j = 0; j < 8; j++)
                    {
                        var a = j * MathF.PI / 4f;
                        DrawRun(run, p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * k, shade);
                    }
                }
            }
            DrawRun(run, p, color);
        }
    }

    private void DrawRun(TextRun run, Vector2 localTopLeft, RlColor color)
    {
        var origin = ToScreen(localTopLeft.X, localTopLeft.Y);
        // Projecting a step of one local unit along the baseline gives both scale and rotation. If
        // it spans 2 pixels, a run of size 14 is drawn at 28 pixels, from the 32-pixel atlas.
        var along = ToScreen(localTopLeft.X + 1f, localTopLeft.Y) - origin;
        var scale = along.Length();
        var pixelSize = run.Size * scale;
        // Besides dropping unreadable text, this stops a scale of zero from reaching the division
        // below.
        if (pixelSize < 1f) return;
        var rotation = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        var font = fonts.Get(run.Style, pixelSize);
        var c = clip;
        c.Kind = UiCommandKind.Text;
        c.Texture = font.Texture.Id;
        c.Color = color;
        c.Glyphs = run.Text.Length;
        c.Font = font;
        c.Origin = origin;
        c.Rotation = rotation;
        c.Size = pixelSize;
        // The run's box along its baseline and down its height, with a margin for glyphs that reach past it.
        var dir = along / scale;
        // The baseline direction turned a quarter to point down the screen: (1, 0) gives (0, 1),
        // as y grows downward here. All four corners are then needed, because the run may be
        // rotated.
        var down = new Vector2(-dir.Y, dir.X) * pixelSize;
        var end = dir * run.Width * scale;
        c.MinX = c.MinY = float.MaxValue;
        c.MaxX = c.MaxY = float.MinValue;
        Grow(ref c, origin.X, origin.Y, pixelSize);
        Grow(ref c, origin.X + end.X, origin.Y + end.Y, pixelSize);
        Grow(ref c, origin.X + down.X, origin.Y + down.Y, pixelSize);
        Grow(ref c, origin.X + end.X + down.X, origin.Y + end.Y + down.Y, pixelSize);
        list.Add(Bounded(c), Utf8(run.Text));
    }

    /// <summary>
    /// The array is one byte longer than the text, and that byte stays zero to end the string for
    /// native code. The same array is returned for equal strings, so callers must not change it.
    /// </summary>
    private byte[] Utf8(string s)
    {
        if (utf8.TryGetValue(s, out var b)) return b;
        // Changing text such as counters would grow the cache without end, so it is emptied once
        // it passes 4096 entries. Arrays already handed out are not altered.
        if (utf8.Count > 4096) utf8.Clear();
        var bytes = new byte[Encoding.UTF8.GetByteCount(s) + 1];
        Encoding.UTF8.GetBytes(s, 0, s.Length, bytes, 0);
        utf8[s] = bytes;
        return bytes;
    }

    // Masks.

    private void PushClip(RectTransform rt)
    {
        var rect = rt.Rect;
        var a = ToScreen(rect.XMin, rect.YMin);
        var b = ToScreen(rect.XMax, rect.YMax);
        var c = ToScreen(rect.XMin, rect.YMax);
        var d = ToScreen(rect.XMax, rect.YMin);
        // All four corners are measured because a rotated mask can have any of them outermost. The
        // clip is the upright box around them, so a rotated mask lets through more than its own
        // shape.
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var r = Rect.FromMinMax(min, max);
        if (clips.Count > 0) r = Intersect(r, clips.Peek());
        clips.Push(r);
        SetClip(r);
    }

    /// <summary>
    /// Each call must match one PushClip; the parent's rectangle was already cut when pushed, so it
    /// can be restored as it is.
    /// </summary>
    private void PopClip()
    {
        clips.Pop();
        if (clips.Count > 0) SetClip(clips.Peek());
        else clip = Unclipped;
    }

    private void SetClip(Rect r)
    {
        clip.ClipX = (int)MathF.Floor(r.X);
        clip.ClipY = (int)MathF.Floor(r.Y);
        clip.ClipW = (int)MathF.Ceiling(r.Width);
        clip.ClipH = (int)MathF.Ceiling(r.Height);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // The maximum is kept at or above the minimum, so rectangles that don't meet give an empty
        // clip: 0 to 10 against 20 to 30 gives 20 to 20. A negative width could otherwise be taken
        // for the -1 of Unclipped.
        var max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }
}
