using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// The height of the highest thing along each ray of the sun. The map lies flat on the ground rather than facing the sun,
/// so the board's edges run along its texels and floors never shadow themselves.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    const int Side = 1024;
    const float Lowest = -30, Highest = 70, Margin = 0.5f, ZoomStep = 1.2f;

    /// <summary>How far the view may move before the map follows it, and is drawn anew.</summary>
    const float Stride = 2;

    /// <summary>The shadow of something that sways or bobs is drawn again only when it is this many texels out of place.</summary>
    const float LeastMove = 0.5f;

    /// <summary>No shadow falls lower than this.</summary>
    const float Ground = -2;

    /// <summary>Shadows reach this many times as far as the ground in the middle of the picture.</summary>
    const float Reach = 2.1f;

    readonly GpuProgram program = new("depth");

    /// <summary>Two maps take turns: when the view moves on, the one shown is copied into the other, a few texels along.</summary>
    readonly (uint FrameBuffer, uint Depth)[] maps = [MakeMap(), MakeMap()];

    readonly ShadowChanges changes = new();
    Frustum seen, covered;
    Vector2 center, lean, middle;
    float width;
    int shown;

    /// <summary>How many texels the map moved along since the last picture, when only its place changed.</summary>
    (int X, int Y)? scroll;

    public ShadowMap() => Show(0);

    Matrix4x4 WorldToClip { get; set; }

    /// <summary>The width of a texel in the world.</summary>
    public float Texel { get; private set; }

    /// <summary>Lays the map over the ground in view. It moves by whole texels, so still shadows do not shimmer.</summary>
    public void Aim(in Viewpoint view, Vector3 toSun)
    {
        var height = MathF.Max(view.Eye.Y, 1);
        var reach = MathF.Min(view.Far, Reach * height / MathF.Max(-view.Forward.Y, 0.25f));
        Vector2 min = new(view.Eye.X, view.Eye.Z), max = min;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = view.Ray(new Vector2(corner & 1, corner >> 1) * 2 - Vector2.One);
            var ground = view.Eye + ray * MathF.Min(reach, height / MathF.Max(-ray.Y, 0.001f));
            var point = new Vector2(ground.X, ground.Z);
            (min, max) = corner == 0 ? (point, point) : (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var needed = MathF.Max(max.X - min.X, max.Y - min.Y) + 2 * (Margin + Stride);
        var (widthBefore, middleBefore, leanBefore) = (width, middle, lean);
        if (needed > width || needed * ZoomStep * ZoomStep < width) width = needed * MathF.Sqrt(ZoomStep);
        Texel = width / (Side - 2);
        if (Vector2.Distance(center, (min + max) / 2) > Stride) center = (min + max) / 2;
        middle = Vector2.Round(center / Texel) * Texel;
        lean = new Vector2(toSun.X, toSun.Z) / MathF.Max(toSun.Y, 0.2f);
        var step = Vector2.Round((middle - middleBefore) / Texel);
        scroll = width == widthBefore && lean == leanBefore && step != Vector2.Zero
            && MathF.Max(MathF.Abs(step.X), MathF.Abs(step.Y)) < Side / 2 ? ((int)step.X, (int)step.Y) : null;
        float scale = 2 / width, depthScale = 2 / (Highest - Lowest);
        WorldToClip = new(
            scale, 0, 0, 0,
            -lean.X * scale, -lean.Y * scale, -depthScale, 0,
            0, scale, 0, 0,
            -middle.X * scale, -middle.Y * scale, Highest * depthScale - 1, 1);
        (seen, covered) = (new(view.WorldToClip), new(WorldToClip));
        changes.Begin(WorldToMap, LeastMove * Texel, keepsCells: scroll is not null);
        if (scroll is var (x, y)) MarkUncovered(x, y);
    }

    /// <summary>Takes a caster in, unless its shadow falls outside the picture.</summary>
    public void Add(MeshRenderer renderer, in Model model)
    {
        var halfFall = new Vector3(lean.X, 1, lean.Y) * MathF.Max(model.Center.Y + model.Extent.Y - Ground, 0) / 2;
        if (seen.Meets(model.Center - halfFall, model.Extent + Vector3.Abs(halfFall)) && covered.Meets(model.Center, model.Extent))
            changes.Add(renderer, model);
    }

    public void Draw(GpuCache<MeshData, GpuMesh> meshes)
    {
        changes.End();
        if (!changes.Rows.ContainsAnyExcept(0ul)) return;
        if (scroll is var (x, y)) Scroll(x, y);
        Rlgl.EnableFramebuffer(maps[shown].FrameBuffer);
        if (changes.Rows.ContainsAnyExcept(ulong.MaxValue)) ClearChangedCells();
        else Gl.ClearDepth();

        // The rim stays empty, so whatever lies beyond the map is in the sun.
        Rlgl.Viewport(1, 1, Side - 2, Side - 2);
        program.Use();
        var changed = changes.From(Matrix4x4.Identity);
        foreach (var caster in changes.Casters)
        {
            if (!changed.Meets(caster.Center, caster.Extent)) continue;
            Gl.SetMirrored(caster.IsMirrored);
            program.SetObject(caster.Matrix * WorldToClip);
            meshes[caster.Mesh].Draw(changes.From(caster.Matrix));
        }
    }

    /// <summary>From the world to the whole map, rim included.</summary>
    public Matrix4x4 WorldToMap => WorldToClip * Matrix4x4.CreateScale((Side - 2f) / Side, (Side - 2f) / Side, 1);

    public void Dispose()
    {
        foreach (var (frameBuffer, _) in maps) Rlgl.UnloadFramebuffer(frameBuffer);
        program.Dispose();
    }

    static (uint FrameBuffer, uint Depth) MakeMap()
    {
        var (frameBuffer, depth) = (Rlgl.LoadFramebuffer(), Rlgl.LoadTextureDepth(Side, Side, useRenderBuffer: false));
        Rlgl.FramebufferAttach(frameBuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        foreach (var filter in (int[])[Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_MAG_FILTER])
            Rlgl.TextureParameters(depth, filter, Rlgl.TEXTURE_FILTER_LINEAR);
        foreach (var axis in (int[])[Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_T])
            Rlgl.TextureParameters(depth, axis, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.EnableTexture(depth);
        Gl.CompareDepths();
        Rlgl.DisableTexture();

        // Its rim is only ever cleared, so it must start clear.
        Rlgl.EnableFramebuffer(frameBuffer);
        Gl.ClearDepth();
        Rlgl.DisableFramebuffer();
        return (frameBuffer, depth);
    }

    /// <summary>Lets the lit meshes look up this map.</summary>
    void Show(int map)
    {
        shown = map;
        Rlgl.ActiveTextureSlot(TextureUnit);
        Rlgl.EnableTexture(maps[map].Depth);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Marks the bands that the map has moved onto, which the map before did not hold. A texel that was on the map
    /// before is now <paramref name="x"/> and <paramref name="y"/> texels lower.
    /// </summary>
    void MarkUncovered(int x, int y)
    {
        const float TexelAcross = 2f / Side;
        if (x != 0) changes.MarkArea(
            new(x > 0 ? 1 - (x + 1) * TexelAcross : -1, -1), new(x > 0 ? 1 : -1 + (1 - x) * TexelAcross, 1));
        if (y != 0) changes.MarkArea(
            new(-1, y > 0 ? 1 - (y + 1) * TexelAcross : -1), new(1, y > 0 ? 1 : -1 + (1 - y) * TexelAcross));
    }

    /// <summary>Copies what the shown map still covers into the other map, which is shown from now on.</summary>
    void Scroll(int x, int y)
    {
        var (from, to) = (maps[shown].FrameBuffer, maps[1 - shown].FrameBuffer);
        int left = Math.Max(1, 1 - x), bottom = Math.Max(1, 1 - y), right = Math.Min(Side - 1, Side - 1 - x);
        var top = Math.Min(Side - 1, Side - 1 - y);
        Rlgl.DisableScissorTest();
        Gl.CopyDepth(from, to, (left + x, bottom + y, right + x, top + y), (left, bottom, right, top));
        Show(1 - shown);
    }

    /// <summary>Clears each run of changed cells, together with the like rows above it.</summary>
    void ClearChangedCells()
    {
        const int Cell = Side / ShadowChanges.Cells;
        var rows = changes.Rows;
        Rlgl.EnableScissorTest();
        for (int row = 0, height; row < rows.Length; row += height)
        {
            height = rows[row..].IndexOfAnyExcept(rows[row]) is var next and > 0 ? next : rows.Length - row;
            for (ulong left = rows[row]; left != 0;)
            {
                int first = BitOperations.TrailingZeroCount(left), length = BitOperations.TrailingZeroCount(~(left >> first));
                Rlgl.Scissor(first * Cell, row * Cell, length * Cell, height * Cell);
                Gl.ClearDepth();
                left = first + length < ShadowChanges.Cells ? left & ulong.MaxValue << first + length : 0;
            }
        }
        Rlgl.DisableScissorTest();
    }
}
