using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// A pair of shaders from one file in shaders/. Each takes its values as arrays of vec4, so a struct of vectors and
/// matrices is set in one call, and a row-major matrix arrives the way GLSL multiplies it.
/// </summary>
sealed unsafe class GpuProgram : IDisposable
{
    readonly uint id;
    readonly int viewSlot, objectSlot;

    /// <param name="variants">What the file's #ifdefs are asked; PLAIN when nothing is.</param>
    public GpuProgram(string name, params string[] variants)
    {
        using var file = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"shaders/{name}.glsl")!);
        var defines = string.Concat((variants.Length == 0 ? ["PLAIN"] : variants).Select(variant => $"#define {variant}\n"));
        var source = file.ReadToEnd();
        using var vertex = $"#version 330\n{defines}#define VERTEX\n{source}".ToUtf8Buffer();
        using var fragment = $"#version 330\n{defines}{source}".ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (id == Rlgl.GetShaderIdDefault()) throw new StartupException($"The graphics driver refused the {name} shader.");
        (viewSlot, objectSlot) = (Slot("view"), Slot("object"));
        Use();
        var unit = ShadowMap.TextureUnit;
        Rlgl.SetUniform(Slot("shadows"), &unit, (int)ShaderUniformDataType.Int, 1);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void SetView<T>(T values) where T : unmanaged => Set(viewSlot, values);

    public void SetObject<T>(T values) where T : unmanaged => Set(objectSlot, values);

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    static void Set<T>(int slot, T values) where T : unmanaged =>
        Rlgl.SetUniform(slot, &values, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    int Slot(string name)
    {
        using var text = name.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
