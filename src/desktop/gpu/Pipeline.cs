using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>How what is drawn meets what is already there.</summary>
enum Layering
{
    /// <summary>Solid meshes, which hide what is behind them.</summary>
    Solid,

    /// <summary>See-through meshes.</summary>
    Glass,

    /// <summary>Two-sided see-through strips.</summary>
    Ribbon,

    /// <summary>Pictures that stand in the world.</summary>
    Sign,

    /// <summary>Pictures that lie over everything so far.</summary>
    Overlay,

    /// <summary>Pictures that replace everything so far.</summary>
    Cover,

    /// <summary>Depths alone, marking where the interface will hide the world.</summary>
    Mask,
}

/// <summary>Sets the depth test, culling and blending together.</summary>
static unsafe class Pipeline
{
    const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;

    static Layering? current;

    public static void Reset() => current = null;

    public static void Use(Layering layering)
    {
        if (current == layering) return;
        current = layering;
        var isMesh = layering is Layering.Solid or Layering.Glass;
        Switch(layering is not (Layering.Overlay or Layering.Cover), &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Switch(layering is Layering.Solid or Layering.Mask, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Gl.WriteColors(layering is not Layering.Mask);
        Switch(isMesh, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);
        Switch(layering is not (Layering.Solid or Layering.Cover), &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        Gl.Blend(isMesh || layering is Layering.Ribbon ? SourceAlpha : One, OneMinusSourceAlpha);
    }

    static void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
}
