namespace Veltrago.Desktop;

/// <summary>Draws lit meshes, for the world and the interface alike.</summary>
sealed class MeshPass : IDisposable
{
    const long MeshBudget = 48 << 20, TileBudget = 16 << 20;

    public record struct ViewValues(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Vector3 Eye, float FogStart, Vector3 ToSun, float FogRate,
        Color SunAndShadow, Color Fog);

    record struct ObjectValues(
        Matrix4x4 Matrix, Color Color, float Glow, float Gloss, float Handedness, float ShadowLift, Vector4 TextureOffsetAndScale);

    /// <summary>Each for what is drawn solid, and for what is blended, whose alpha is passed on.</summary>
    readonly (GpuProgram Solid, GpuProgram Glass) plain = (new("mesh", "SOLID"), new("mesh")),
        textured = (new("mesh", "TEXTURED", "SOLID"), new("mesh", "TEXTURED")),
        inInterface = (new("mesh", "INTERFACE", "SOLID"), new("mesh", "INTERFACE"));
    readonly TilesAhead<PaintedTile> tilesAhead = new(Picture.PaintTile);
    readonly GpuCache<Sprite, Picture> tiles;
    Matrix4x4 worldToClip;
    float shadowLift;

    public MeshPass() => tiles = new(UploadTile, TileBudget);

    public GpuCache<MeshData, GpuMesh> Meshes { get; } = new(mesh => new(mesh.Vertices, mesh.Indices), MeshBudget);

    public int ResourceCount => Meshes.Count + tiles.Count;

    /// <param name="lift">How far off a surface its shadow is looked up, so that it does not shadow itself.</param>
    public void SetWorldView(in ViewValues view, float lift)
    {
        (worldToClip, shadowLift) = (view.WorldToClip, lift);
        foreach (var program in (ReadOnlySpan<GpuProgram>)[plain.Solid, plain.Glass, textured.Solid, textured.Glass])
        {
            program.Use();
            program.SetView(view);
        }
    }

    public void SetInterfaceView(in ViewValues view)
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[inInterface.Solid, inInterface.Glass])
        {
            program.Use();
            program.SetView(view);
        }
    }

    public void DrawInWorld(in Model model)
    {
        if (model.Material.Texture is { } texture) tiles[texture].Bind();
        Prepare(model.Material.Texture is null ? plain : textured, model);
        Meshes[model.Mesh].Draw(new Frustum(model.Matrix * worldToClip));
    }

    /// <summary>Draws a model whose shape changes from picture to picture.</summary>
    public void DrawInWorld(in Model model, GpuMesh shape)
    {
        Prepare(plain, model);
        shape.Draw();
    }

    public void DrawInInterface(in Model model)
    {
        Prepare(inInterface, model);
        Meshes[model.Mesh].Draw();
    }

    /// <summary>Has a material's texture painted on a spare thread, if it is not already in video memory.</summary>
    public void ExpectTexture(Sprite texture)
    {
        if (!tiles.Holds(texture)) tilesAhead.Expect(texture);
    }

    public void EndPicture()
    {
        Meshes.EndPicture();
        tiles.EndPicture();
        tilesAhead.EndPicture();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])
            [plain.Solid, plain.Glass, textured.Solid, textured.Glass, inInterface.Solid, inInterface.Glass, tiles, tilesAhead, Meshes])
            part.Dispose();
    }

    Picture UploadTile(Sprite texture)
    {
        return Picture.Tile(tilesAhead.Take(texture));
    }

    void Prepare((GpuProgram Solid, GpuProgram Glass) programs, in Model model)
    {
        var (material, mirrored) = (model.Material, model.IsMirrored);
        Gl.SetMirrored(mirrored);
        var program = Pipeline.IsSolid ? programs.Solid : programs.Glass;
        program.Use();
        program.SetObject(new ObjectValues(
            model.Matrix, model.Color, material.Glow, material.Gloss, mirrored ? -1 : 1, shadowLift,
            new(material.TextureOffset, 1 / material.TextureSize, 0)));
    }
}
