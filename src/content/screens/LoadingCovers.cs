/*
 * Builds the cover shown while a level is put together and, at the first scene load only, a second
 * one with a logo that fills up. Both get their logo layers, the pictures for each language and
 * the cross promotion from WithLogo. The level cover adds a tintable background, wallpapers, a
 * hopping mascot and a row of waiting pucks. FlowArea passes the returned cover on to the menu.
 */
namespace Veltrago.Content;

/// <summary>The cover that hides each level while it is built, and the filling logo laid over it at start-up.</summary>
static class LoadingCovers
{
    const float LogoHeight = -130;
    const int StackedPucks = 5;
    const float PuckHeight = 0.2f;

    static readonly Color[] PuckColors = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Pink];

    /// <summary>
    /// Painted from white to a greyish blue, so that a tint from colorsBG shows in full at the
    /// bright spot and darker towards the edges.
    /// </summary>
    static readonly Sprite Sky = new(p => p.RoundedRect(default, p.Size, 0,
        Brush.Radial(new(0, 250), 1300, Color.White, new Color(0.62f, 0.66f, 0.86f))));

    static readonly Sprite[] Wallpapers = [.. ((string[])["star", "paw-print", "stack", "key"]).Select(Wallpaper)];

    static readonly Mesh Stack = Mesh.Of(m =>
    {
        for (int i = 0; i < StackedPucks; i++)
        {
            // Puck i has its centre at (i + 0.5) × 0.2, so the five fill the height from 0 to 1,
            // where the hero stands. The small shifts and turns make the stack look piled by hand.
            using var layer = m.At(new(0.07f * MathF.Sin(i * 1.3f), (i + 0.5f) * PuckHeight, 0), new(0, i * 9 - 20, 0));
            m.RoundedBox(default, new(0.95f, PuckHeight, 0.95f), PuckColors[i], 0.06f);
        }
    });

    static readonly Clip Hop = Motions.Loop(0.62f, (pose, t) =>
    {
        // Above zero only in the first and last fifth of the loop, around the landing: 0.1 at t =
        // 0, 0.025 at t = 0.1 and nothing from 0.2 on.
        float squash = 0.1f * Ease.InQuad(1 - 5 * MathF.Min(t, 1 - t));
        // The stack is 1 high, so a squash of 0.1 lowers its top by 0.1. The hero sinks by the
        // same amount and keeps its feet on it.
        pose["Hero"].Offset.Y = 0.3f * Ease.Arc(t) - squash * StackedPucks * PuckHeight;
        pose["Hero"].Scale = pose["Stack"].Scale = new(1 + squash / 2, 1 - squash, 1 + squash / 2);
    });

    static readonly Clip Ripple = Motions.Loop(0.62f, (pose, t) =>
    {
        for (int i = 0; i < PuckColors.Length; i++)
            pose.Object.Children[i].At((i - 2) * 84, 36 * Ease.Arc(2 * ((t + 1 - i * 0.12f) % 1)));
    });

    /// <returns>The cover of the level.</returns>
    public static SceneObject Build(SceneDraft scene)
    {
        var cover = WithLogo(scene, scene.One<PanelProtectionLag>(), FillMethod.None);
        cover.BG = Ui.Picture(Sky, Canvas.Width, Canvas.Height);
        cover.BG_Images = [.. Wallpapers.Select(sprite => Ui.Picture(sprite, Canvas.Width, Canvas.Height).Object.Hidden())];
        cover.colorsBG = [Palette.Purple, Palette.Blue, Palette.Teal, Palette.Pink, Palette.Orange];
        cover.colorsLogo = [Color.Hex(0x9CFFB0), Color.Hex(0xFFE14D), Color.White, Color.Hex(0xFFF3A0), Color.Hex(0xB5F4FF)];
        cover.swipeInputObject = scene.Swipe;

        var canvas = scene.Add(Ui.Screen("LevelCover", Depth.Cover, opaque: true).With(cover)
            .Containing(cover.BG)
            .Containing(cover.BG_Images)
            .Containing(WaitingPucks().At(0, LogoHeight - 440), Mascot().At(0, LogoHeight + 130))
            .Containing(cover.imageProgression1, cover.imageProgression2));
        // Switched on at once, so that the level is built behind the cover and not in view.
        canvas.Active = true;
        (scene.One<UIManager>().protectionPanel, scene.One<UIManager>().activateProtectionPanel) = (canvas, true);

        // Later scene loads of the same run get the level cover alone.
        if (Engine.Current.SceneLoads == 1) scene.Add(StartUpCover(scene));
        return canvas;
    }

    static SceneObject StartUpCover(SceneDraft scene)
    {
        var cover = WithLogo(scene, new CanvasProtectionFirstTime(), FillMethod.Horizontal);
        // A third logo layer, placed between the outer and the inner one, that fills from the side
        // as the inner one does.
        cover.imageProgression = LogoLayer(FillMethod.Horizontal);
        var canvas = Ui.Overlay("StartUpCover", Depth.Cover).With(cover)
            .Containing(cover.imageProgression1, cover.imageProgression, cover.imageProgression2);
        // Stays up until the ads report ready.
        return canvas.With(new Redraw(() => canvas.Object.Active = !AdsManager.instance.HVAdsReady));
    }

    /// <summary>
    /// The outer layer is shown whole on both covers. The inner one follows innerFill: None shows
    /// it at once, Horizontal lets it fill up.
    /// </summary>
    static T WithLogo<T>(SceneDraft scene, T cover, FillMethod innerFill) where T : LogoCover
    {
        (cover.WW_Logo_Out, cover.WW_Logo_In) = (Logo.English.Outer, Logo.English.Inner);
        (cover.CN_Logo_Out, cover.CN_Logo_In) = (Logo.Chinese.Outer, Logo.Chinese.Inner);
        (cover.imageProgression1, cover.imageProgression2) = (LogoLayer(FillMethod.None), LogoLayer(innerFill));
        cover.crossPromo = scene.CrossPromo;
        return cover;
    }

    static Image LogoLayer(FillMethod fill) =>
        new SceneObject("Logo").At(0, LogoHeight).Add(new Image { Size = Logo.Size, Fill = fill });

    /// <summary>
    /// The hero wears the first skin in the list, not the selected one, and stands at the height of
    /// the whole stack.
    /// </summary>
    static SceneObject Mascot() => Ui.Group("Mascot",
            new SceneObject("Stack").With(new MeshRenderer { Mesh = Stack }),
            Ui.Group("Hero", HeroRig.Assemble(SkinModels.All[0].Parts)).At(0, StackedPucks * PuckHeight).Scaled(1.15f))
        .Turned(14, 195, 0).Scaled(270).Playing(Hop);

    static SceneObject WaitingPucks() =>
        Ui.Group("Waiting", PuckColors.Select(color => Ui.Icon(Sprites.Badge, 58, color).Object)).Playing(Ripple);

    static Sprite Wallpaper(string icon) => new(p =>
    {
        const float pitch = 240;
        for (int row = -4; row <= 4; row++)
        {
            // Odd rows start half a column further left, at -2.5, and hold six icons; even rows
            // start at -2 and hold five. The bit test also works for negative rows, where -3 % 2
            // would give -1.
            for (float column = -2 - (row & 1) * 0.5f; column <= 2.5f; column++)
                p.At(new Vector2(column, row) * pitch, row % 2 == 0 ? 15 : -15, 1,
                    () => p.Icon(icon, default, 110, Color.White.WithAlpha(0.13f)));
        }
    });
}
