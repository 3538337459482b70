/*
 * Checks NativeRaylib's symbol lookup against the loaded native raylib library: exported names
 * must resolve to the loader's own addresses, and a GLFW name must be found where an invented one
 * is not.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Veltrago.Desktop;

namespace Veltrago.Tests;

public class NativeRaylibTests
{
    /// <summary>
    /// Static fields initialise in textual order, so this handle must stay above Landmark, which is
    /// looked up in it.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
    static readonly nint Landmark = NativeLibrary.GetExport(Library, "InitWindow");

    /// <summary>Exported functions show that the symbol table is read right: it must put them where the loader did.</summary>
    [Theory]
    [InlineData("CloseWindow"), InlineData("GetMousePosition"), InlineData("SwapScreenBuffer")]
    public void The_symbol_table_puts_a_function_where_the_loader_put_it(string exported) =>
        Assert.Equal(NativeLibrary.GetExport(Library, exported), NativeRaylib.FindHidden(Landmark, exported));

    [Fact]
    public void The_hidden_functions_of_glfw_are_found_and_a_missing_one_is_not()
    {
        Assert.NotEqual(0, NativeRaylib.Find("glfwSetMouseButtonCallback"));
        // A name that isn't there gives address zero, not an exception.
        Assert.Equal(0, NativeRaylib.Find("glfwNoSuchFunction"));
    }
}
