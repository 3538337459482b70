namespace Veltrago.Content;

/// <summary>
/// A line across the top of every screen while the game can't save, so that a player whose disk is full hears of it before
/// progress is lost. It goes when everything has been saved again.
/// </summary>
static class SaveTroubleLine
{
    const float Height = 96, Bleed = 8;

    public static void Build(SceneDraft scene)
    {
        var diskFull = Ui.Caption(("Can't save: the disk is full. Free some space and the game saves again.",
            "无法保存：磁盘已满。腾出空间后，游戏会再次保存。"), 34, 920, Color.White).At(40, 0);
        var cannotWrite = Ui.Caption(("Can't save: the data folder can't be written.", "无法保存：数据文件夹无法写入。"),
            34, 920, Color.White).At(40, 0);
        var strip = Ui.Picture(null, Canvas.Width + Bleed, Height + Bleed, Palette.Red.Darker(0.15f))
            .At(0, Anchor.Top - Height / 2).Hidden().Containing(
                Ui.Icon(Sprites.Icon("floppy-disk"), 64).At(Anchor.Left + 70, 0), diskFull, cannotWrite);
        scene.Add(Ui.Overlay("SaveTrouble", Depth.Warning).Containing(strip).With(new Redraw(() =>
        {
            var trouble = DataFolder.Current.Trouble;
            strip.Object.Active = trouble != SaveTrouble.None;
            diskFull.Object.Active = trouble == SaveTrouble.DiskFull;
            cannotWrite.Object.Active = trouble == SaveTrouble.CannotWrite;
        })));
    }
}
