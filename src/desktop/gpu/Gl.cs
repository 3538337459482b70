using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's GL library exports them.</summary>
static unsafe class Gl
{
    const uint Texture2D = 0x0DE1, Triangles = 4, UnsignedInt = 0x1405, UnsignedByte = 0x1401, Rgba = 0x1908;
    const uint Clockwise = 0x0900, Anticlockwise = 0x0901, DepthBit = 0x100, ColorBit = 0x4000, DrawTarget = 0x8CA9, ReadTarget = 0x8CA8;
    const uint StencilBit = 0x400;
    const uint CompareMode = 0x884C, CompareToTexture = 0x884E;
    const uint CommandsComplete = 0x9117, AlreadySignaled = 0x911A, ConditionSatisfied = 0x911C;

    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    static readonly nint glFrontFace = Find("glFrontFace"), glDrawElements = Find("glDrawElements"), glClear = Find("glClear");
    static readonly nint glDepthRange = Find("glDepthRange"), glTexParameteri = Find("glTexParameteri");
    static readonly nint glReadPixels = Find("glReadPixels"), glFlush = Find("glFlush");
    static readonly nint glFinish = Find("glFinish"), glClearColor = Find("glClearColor"), glColorMask = Find("glColorMask");
    static readonly nint glGetString = Find("glGetString"), glDepthFunc = Find("glDepthFunc");
    static readonly nint glFenceSync = FindIfThere("glFenceSync"), glClientWaitSync = FindIfThere("glClientWaitSync");
    static readonly nint glDeleteSync = FindIfThere("glDeleteSync");

    /// <summary>Which depths pass the depth test.</summary>
    public const uint Always = 0x0207, NotFarther = 0x0203;

    /// <summary>The current context's version, as its driver words it.</summary>
    public static string Version => Text(0x1F02);

    /// <summary>What draws the current context's pictures: a graphics card, or a software renderer.</summary>
    public static string Renderer => Text(0x1F01);

    /// <summary>The world is left-handed, so faces run clockwise on screen unless their object is mirrored.</summary>
    public static void SetMirrored(bool mirrored) =>
        ((delegate* unmanaged<uint, void>)glFrontFace)(mirrored ? Anticlockwise : Clockwise);

    public static void DrawIndexed(int first, int count) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)glDrawElements)(Triangles, count, UnsignedInt, first * sizeof(int));

    public static void WriteColors(bool on)
    {
        var write = (byte)(on ? 1 : 0);
        ((delegate* unmanaged<byte, byte, byte, byte, void>)glColorMask)(write, write, write, write);
    }

    public static void Flush() => ((delegate* unmanaged<void>)glFlush)();

    /// <summary>
    /// A mark after everything asked of the driver so far, which <see cref="HasPassed"/> asks after; none where the system's
    /// GL library doesn't offer marks by name.
    /// </summary>
    public static nint Mark() => glFenceSync == 0 ? 0 : ((delegate* unmanaged<uint, uint, nint>)glFenceSync)(CommandsComplete, 0);

    /// <summary>Whether the driver has done everything asked of it before a mark, without waiting; the mark is then gone.</summary>
    public static bool HasPassed(ref nint mark)
    {
        if (mark == 0) return false;
        var answer = ((delegate* unmanaged<nint, uint, ulong, uint>)glClientWaitSync)(mark, 0, 0);
        if (answer is not (AlreadySignaled or ConditionSatisfied)) return false;
        Forget(ref mark);
        return true;
    }

    public static void Forget(ref nint mark)
    {
        if (mark != 0) ((delegate* unmanaged<nint, void>)glDeleteSync)(mark);
        mark = 0;
    }

    public static void Finish() => ((delegate* unmanaged<void>)glFinish)();

    /// <summary>
    /// Clears colour, depth and stencil. Nothing uses the stencil, but clearing it with the depth lets a software renderer
    /// fill the packed depth and stencil words outright rather than keep each word's stencil byte.
    /// </summary>
    public static void Clear(Color color)
    {
        ((delegate* unmanaged<float, float, float, float, void>)glClearColor)(color.R, color.G, color.B, 1);
        ((delegate* unmanaged<uint, void>)glClear)(ColorBit | DepthBit | StencilBit);
    }

    public static void ClearDepth() => ((delegate* unmanaged<uint, void>)glClear)(DepthBit);

    /// <summary>Sets the depths that pass the depth test: <see cref="NotFarther"/>, as usual, or <see cref="Always"/>.</summary>
    public static void DepthTest(uint passes) => ((delegate* unmanaged<uint, void>)glDepthFunc)(passes);

    public static void DepthRange(double near, double far) => ((delegate* unmanaged<double, double, void>)glDepthRange)(near, far);

    /// <summary>Makes the bound depth texture answer how much of a point is lit, rather than with a depth.</summary>
    public static void CompareDepths() =>
        ((delegate* unmanaged<uint, uint, uint, void>)glTexParameteri)(Texture2D, CompareMode, CompareToTexture);

    /// <summary>Reads RGBA rows, the bottom one first.</summary>
    public static void ReadPixels(PixelBox box, nint into) =>
        ((delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)glReadPixels)(
            box.X, box.Y, box.Width, box.Height, Rgba, UnsignedByte, into);

    /// <summary>Copies a rectangle of depths, given by its corners, from one frame buffer to a rectangle of the same size in another.</summary>
    public static void CopyDepth(
        uint from, uint to, (int Left, int Bottom, int Right, int Top) source, (int Left, int Bottom, int Right, int Top) target)
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadTarget, from);
        Raylib_cs.Rlgl.BindFramebuffer(DrawTarget, to);
        Blit(source.Left, source.Bottom, source.Right, source.Top, target.Left, target.Bottom, target.Right, target.Top, DepthBit);
    }

    // The binding declares this one without its parameters.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, uint buffers);

    static string Text(uint name) => Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)glGetString)(name)) ?? "?";

    static nint Find(string name) => NativeLibrary.GetExport(Library, name);

    static nint FindIfThere(string name) => NativeLibrary.TryGetExport(Library, name, out var found) ? found : 0;
}

/// <summary>A rectangle of pixels, counted from the bottom left.</summary>
readonly record struct PixelBox(int X, int Y, int Width, int Height);
