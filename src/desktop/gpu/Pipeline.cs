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
    const int Zero = 0, One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    static Layering? current;

    /// <summary>Whether what is drawn now hides what is behind it, so that its alpha is of no use.</summary>
    public static bool IsSolid => current == Layering.Solid;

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
        Switch(layering is not Layering.Solid, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);

        // What is left in the alpha marks what the edge smoothing may blend: pictures take it away where they cover.
        var (source, target, sourceAlpha, targetAlpha) = layering switch
        {
            Layering.Glass or Layering.Ribbon => (SourceAlpha, OneMinusSourceAlpha, Zero, One),
            Layering.Cover => (One, Zero, Zero, Zero),
            _ => (One, OneMinusSourceAlpha, Zero, OneMinusSourceAlpha),
        };
        Rlgl.SetBlendFactorsSeparate(source, target, sourceAlpha, targetAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    static void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
}
