/*
 * Runs a photo session over all patterns and ends it by reloading the scene. Build makes a hidden
 * notice and an object that carries a second camera, the ScreenshotHandler and this component.
 * Open starts the Shoot routine, which strips the scene, starts the handler and then only watches
 * its counter.
 */
namespace Veltrago.Content;

/// <summary>Clears the stage for the pattern photographs, which are taken where the level stands, and tells how far they are.</summary>
sealed class PhotoStudio(ScreenshotHandler photographer, Canvas notice, Label progress) : Component
{
    public static PhotoStudio Build(SceneDraft scene)
    {
        var photographer = new ScreenshotHandler { AllPatterns = [.. Pieces.Of(PatternLibrary.All)] };
        var progress = Ui.Text("", 96);
        var notice = Ui.Screen("PhotoNotice", Depth.Notice).Containing(
            Ui.Dimmer(),
            Ui.Card(("Photographs", "拍摄地块"), new(860, 520), Palette.Purple,
                progress.At(0, 50),
                Ui.Paragraph(("They are saved in the data folder.", "照片将保存到数据文件夹。"), 740, 120).At(0, -110)));
        scene.Add(notice);
        return scene.Add(new SceneObject("PhotoStudio").At(0, 30, -6).Turned(62, 0, 0))
            .With(new Camera { IsMain = false, FieldOfView = 50, FogStart = 60, FogEnd = 120 }, photographer)
            .Add(new PhotoStudio(photographer, notice, progress));
    }

    public void Open() => StartRoutine(Shoot());

    /// <summary>
    /// Renderers on a canvas are spared as well, so the notice stays visible while the level
    /// disappears.
    /// </summary>
    IEnumerator<Wait> Shoot()
    {
        notice.Object.Active = true;
        Scene.One<TimerLastTouch>().StopLastTouchTimer();

        // Only the water stays, which is the one thing with a texture.
        foreach (var renderer in Scene.All<MeshRenderer>())
            if (renderer.Object.Canvas == null && renderer.Material.Texture == null) renderer.Enabled = false;

        photographer.TakeThemAll();
        // The loop never advances the number itself. With 10 patterns it waits until the number
        // reaches 11, redrawing the progress each frame.
        while (photographer.screenshotIDNumber <= photographer.AllPatterns.Length)
        {
            progress.Text = $"{photographer.screenshotIDNumber} / {photographer.AllPatterns.Length}";
            yield return Wait.Frame;
        }
        // Nothing above switches the renderers back on or hides the notice; the reload has to
        // restore the scene.
        Scene.Reload();
    }
}
