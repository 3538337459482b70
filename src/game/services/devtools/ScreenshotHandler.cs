/*
 * Shows the pattern pieces one at a time and saves a picture of each. TakeThemAll runs
 * PhotographPatterns as a routine, which sets the current name, calls TakeScreenshot and moves the
 * number on. The picture arrives later, in the callback given to the camera.
 */
namespace Veltrago.Game;

/// <summary>Photographs every pattern piece into the data folder.</summary>
public sealed class ScreenshotHandler : Component
{
    const int PhotoWidth = 1080;
    const int PhotoHeight = 1920;
    const float SecondsBetweenPhotos = 0.5f;
    const float SecondsOnShow = 0.2f;

    public Camera myCamera = null!;
    public Template[] AllPatterns = [];
    public string actualPatternName = "";
    public bool takeScreenshotOnNextFrame;
    public int screenshotIDNumber = 1;

    Routine? session;

    public static ScreenshotHandler instance => Instance<ScreenshotHandler>.Current;

    public static void TakeScreenshot_Static(int width, int height) => instance.TakeScreenshot(width, height);

    public void TakeThemAll()
    {
        // A second press during a session is ignored, as two routines would share the same name
        // and number.
        if (session is not { IsRunning: true }) session = StartRoutine(PhotographPatterns());
    }

    public void TakeScreenshot(int width, int height)
    {
        // Fixed before the capture, because the routine may have moved on when the callback runs.
        // Number 7 gives a name that starts with 0007_.
        var name = $"{screenshotIDNumber:0000}_{actualPatternName}";
        takeScreenshotOnNextFrame = true;
        myCamera.Capture(width, height, png =>
        {
            takeScreenshotOnNextFrame = false;
            DataFolder.Current.Write($"/{name}.png", png);
            Log.Info($"Saved/{name}.png");
        });
    }

    protected override void OnCreate()
    {
        Instance<ScreenshotHandler>.Replace(this);
        myCamera = Object.Get<Camera>();
    }

    IEnumerator<Wait> PhotographPatterns()
    {
        foreach (var pattern in AllPatterns)
        {
            yield return Wait.Seconds(SecondsBetweenPhotos);
            var copy = pattern.Instantiate(Vector3.Zero);
            actualPatternName = copy.Name;
            TakeScreenshot(PhotoWidth, PhotoHeight);
            yield return Wait.Seconds(SecondsOnShow);
            // Hidden so that it does not stand in the next piece's photo.
            copy.Active = false;
            screenshotIDNumber++;
        }
    }
}
