using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>
/// Draws what a camera sees: the shadow map, the sky, vast solids such as water, other solids from near to far, then see-through
/// things from far to near.
/// </summary>
sealed class WorldRenderer(MeshPass meshes) : IDisposable
{
    /// <summary>
    /// Added to a model's place in the order, to keep like models together. Vast solids, such as water, come first: handed
    /// over at once, their many pixels are filled while the rest are being placed. Vast see-through ones are the farthest.
    /// </summary>
    const float MirroredOrder = 1000, VastOrder = 2000, VastExtent = 15;
    const float ShadowLiftTexels = 1.3f, SunPaleness = 0.7f;

    /// <summary>Handed this many at a time, a software renderer fills pixels while the next ones are being placed.</summary>
    const int TrianglesAHandful = 9000;

    static readonly Material SkyGlow = new() { Glow = 1 };
    static readonly Mesh SkyFade = Mesh.Of(m => m.Painted(
        (place, color) => color.WithAlpha(place.Y), () => m.Quad(new(-1, 0, 0), new(-1, 1, 0), new(1, 1, 0), new(1, 0, 0), Color.White)));

    readonly ShadowMap shadows = new();
    readonly Ribbons ribbons = new();
    readonly List<Model> models = [];
    readonly List<(float Order, int Model)> solids = [], glasses = [];
    Frustum seen;
    Covers covers = null!;
    Camera camera = null!;
    Vector3 toSun;
    Color sunAndShadow;
    Viewpoint view;
    int renderersExpected = -1;

    public ref readonly Viewpoint View => ref view;

    /// <param name="covers">Where the interface will hide the world, which need not be drawn there.</param>
    public void Begin(Camera camera, Light? sun, PixelBox box, Covers covers)
    {
        (this.camera, view, this.covers, renderersExpected) = (camera, new(camera, box), covers, -1);
        toSun = sun is null ? Vector3.UnitY : -sun.Object.Forward;
        sunAndShadow = (sun?.Color ?? Color.White).Lighter(SunPaleness).WithAlpha(sun?.ShadowStrength ?? 0);
        shadows.Aim(view, toSun);
        seen = new(view.WorldToClip);
    }

    public void Add(MeshRenderer renderer)
    {
        var model = Model.Of(renderer);
        if (renderer.CastsShadow && !model.IsTransparent) shadows.Add(renderer, ShadowOf(renderer, model));
        Add(model);
    }

    /// <summary>A shadow shows only the outline of its caster, so it is drawn from the caster's coarse mesh, once that is built.</summary>
    static Model ShadowOf(MeshRenderer renderer, in Model model) =>
        renderer.Mesh!.Coarse.DataIfReady is { } outline && outline != model.Mesh
            ? new(outline, model.Matrix, model.Material, model.Color) : model;

    /// <summary>Adds every mesh and particle of the scene that is not part of the screen's interface.</summary>
    public void AddScene()
    {
        var renderers = Scene.All<MeshRenderer>();
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is { Mesh: not null } renderer && IsInWorld(renderer)) Add(renderer);

        var systems = Scene.All<ParticleSystem>();
        for (var i = 0; i < systems.Count; i++)
        {
            if (!IsInWorld(systems[i])) continue;
            foreach (ref readonly var particle in systems[i].Particles)
                Add(Model.Of(systems[i], particle, Matrix4x4.Identity));
        }
    }

    /// <summary>
    /// Has the textures of the scene's meshes painted ahead, while a cover hides them. The scene is looked through again
    /// only once it has more or fewer meshes, or the world has been drawn since.
    /// </summary>
    public void ExpectTextures()
    {
        var renderers = Scene.All<MeshRenderer>();
        if (renderers.Count == renderersExpected) return;
        renderersExpected = renderers.Count;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is { Mesh: not null, Material.Texture: { } texture } renderer && IsInWorld(renderer))
                meshes.ExpectTexture(texture);
    }

    public void DrawShadows()
    {
        Pipeline.Use(Layering.Solid);
        Gl.DepthRange(0, 1);
        shadows.Draw(meshes.Meshes);
    }

    /// <summary>Draws into a target that has been cleared to the fog's colour.</summary>
    public void DrawModels()
    {
        Gl.DepthRange(InterfaceRenderer.WorldDepth, 1);
        DrawSky();
        var fogRate = 1 / MathF.Max(camera.FogEnd - camera.FogStart, 0.01f);
        meshes.SetWorldView(
            new(view.WorldToClip, shadows.WorldToMap, view.Eye, camera.FogStart, toSun, fogRate, sunAndShadow, camera.FogColor),
            shadows.Texel * ShadowLiftTexels);
        DrawInOrder(solids, Layering.Solid);
        DrawInOrder(glasses, Layering.Glass);
        models.Clear();
        camera = null!;
    }

    public void DrawTrails()
    {
        Pipeline.Use(Layering.Ribbon);
        var trails = Scene.All<Trail>();
        for (var i = 0; i < trails.Count; i++)
            if (trails[i].IsRunning) ribbons.Draw(trails[i], view.Eye, meshes);
    }

    public void Dispose()
    {
        shadows.Dispose();
        ribbons.Dispose();
    }

    static bool IsInWorld(Component component) => component.IsRunning && component.Object.Canvas is null or { InWorld: true };

    void Add(in Model model)
    {
        if (model.Color.A <= 0 || !seen.Meets(model.Center, model.Extent) || covers.Hide(view.WorldToClip, model.Center, model.Extent)) return;
        var (vast, last) = (IsVast(model), view.DepthOf(model.Center) + model.Extent.Length());
        if (model.IsTransparent) glasses.Add((vast ? model.Center.Y - VastOrder : -last, models.Count));
        else solids.Add((vast ? -model.Center.Y - VastOrder : model.IsMirrored ? last + MirroredOrder : last, models.Count));
        models.Add(model);
    }

    /// <summary>Fades from the fog at the horizon to the sky's colour above. A camera that looks down sees none of it.</summary>
    void DrawSky()
    {
        var horizon = -view.Forward.Y / (float.Hypot(view.Forward.X, view.Forward.Z) * view.Spread.Y);
        if (horizon >= 1) return;
        horizon = MathF.Max(horizon, -1);
        var place = Matrix4x4.CreateScale(1, MathF.Max(1 - horizon, 1), 1) * Matrix4x4.CreateTranslation(0, horizon, 0);
        Pipeline.Use(Layering.Ribbon);
        meshes.SetInterfaceView(new() { WorldToClip = Matrix4x4.Identity, ToSun = Vector3.UnitY });
        meshes.DrawInInterface(new(SkyFade.Data, place, SkyGlow, camera.SkyColor));
    }

    void DrawInOrder(List<(float Order, int Model)> order, Layering layering)
    {
        Pipeline.Use(layering);
        order.Sort();
        var all = CollectionsMarshal.AsSpan(models);
        var triangles = 0;
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var model = ref all[order[i].Model];
            meshes.DrawInWorld(model);
            triangles += model.Mesh.Indices.Length / 3;
            var lastVast = IsVast(model) && (i + 1 == order.Count || !IsVast(all[order[i + 1].Model]));
            if (triangles < TrianglesAHandful && !lastVast) continue;
            Gl.Flush();
            triangles = 0;
        }
        order.Clear();
    }

    static bool IsVast(in Model model) => model.Extent.Length() > VastExtent;
}
