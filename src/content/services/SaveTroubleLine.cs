namespace Veltrago.Content;

/// <summary>
/// A line above the foot of every screen while the game can't save, so that a player whose disk is full hears of it before
/// progress is lost. It goes when everything has been saved again.
/// </summary>
static class SaveTroubleLine
{
    /// <summary>It sits above the banner's strip, clear of the buttons at the top.</summary>
    const float Width = 1010, Height = 92, Above = 150;

    public static void Build(SceneDraft scene)
    {
        var diskFull = Ui.Caption(("Can't save: the disk is full. Free some space and the game saves again.",
            "无法保存：磁盘已满。腾出空间后，游戏会再次保存。"), 34, 880, Color.White).At(40, 0);
        var cannotWrite = Ui.Caption(("Can't save: the data folder can't be written.", "无法保存：数据文件夹无法写入。"),
            34, 880, Color.White).At(40, 0);
        var strip = Ui.Picture(Sprites.Pill, Width, Height, Palette.Red.Darker(0.1f))
            .At(0, Anchor.Bottom + Above + Height / 2).Hidden().Containing(
                Ui.Icon(Sprites.Icon("floppy-disk"), 60).At(-Width / 2 + 62, 0), diskFull, cannotWrite);
        scene.Add(Ui.Overlay("SaveTrouble", Depth.Warning).Containing(strip).With(new Redraw(() =>
        {
            var trouble = DataFolder.Current.Trouble;
            strip.Object.Active = trouble != SaveTrouble.None;
            diskFull.Object.Active = trouble == SaveTrouble.DiskFull;
            cannotWrite.Object.Active = trouble == SaveTrouble.CannotWrite;
        })));
    }
}
