using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Finds functions in the native library that Raylib loaded, GLFW's among them.</summary>
static class NativeRaylib
{
    /// <summary>A function that the library always exports, whose place tells where the library was loaded.</summary>
    const string Landmark = "InitWindow";

    /// <returns>Zero when the library has no such function, or hides it where it can't be found.</returns>
    public static nint Find(string name)
    {
        try
        {
            var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
            if (NativeLibrary.TryGetExport(library, name, out var address)) return address;
            return OperatingSystem.IsLinux() ? FindHidden(NativeLibrary.GetExport(library, Landmark), name) : 0;
        }
        // A file laid out otherwise than this reads it is read past its end, and the window does without GLFW's calls.
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException or IOException or ArgumentException)
        {
            return 0;
        }
    }

    /// <summary>
    /// The Linux library keeps GLFW's functions out of its exports, but its symbol table still gives their places, relative to
    /// the landmark's.
    /// </summary>
    internal static nint FindHidden(nint landmark, string name)
    {
        if (dladdr(landmark, out var info) == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } path) return 0;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        var elf = new byte[file.Length];
        file.ReadExactly(elf);
        return ElfSymbol(elf, Landmark) is { } known && ElfSymbol(elf, name) is { } wanted ? landmark - known + wanted : 0;
    }

    /// <summary>The value of a function in the symbol table of a 64-bit little-endian ELF file.</summary>
    internal static nint? ElfSymbol(ReadOnlySpan<byte> elf, string name)
    {
        const int SymbolTable = 2, Function = 2, SymbolSize = 24;
        if (elf.Length < 64 || !elf.StartsWith("\u007FELF"u8) || elf[4] != 2 || elf[5] != 1) return null;
        var (sections, sectionSize, sectionCount) = ((int)U64(elf, 0x28), U16(elf, 0x3A), U16(elf, 0x3C));
        Span<byte> wanted = stackalloc byte[name.Length + 1];
        System.Text.Encoding.ASCII.GetBytes(name, wanted);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = elf[(sections + i * sectionSize)..];
            if (U32(section, 4) != SymbolTable) continue;
            var (start, end) = ((int)U64(section, 0x18), (int)(U64(section, 0x18) + U64(section, 0x20)));
            var names = (int)U64(elf[(sections + (int)U32(section, 0x28) * sectionSize)..], 0x18);
            for (var symbol = start; symbol + SymbolSize <= end; symbol += SymbolSize)
                if ((elf[symbol + 4] & 0xF) == Function && elf[(names + (int)U32(elf, symbol))..].StartsWith(wanted))
                    return (nint)U64(elf, symbol + 8);
        }
        return null;
    }

    static ulong U64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

    static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    [StructLayout(LayoutKind.Sequential)]
    struct LibraryInfo
    {
        public nint FileName, Base, SymbolName, Symbol;
    }

    [DllImport("libc")]
    static extern int dladdr(nint address, out LibraryInfo info);
}
