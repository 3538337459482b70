namespace Veltrago.Content;

/// <summary>Shows a canvas for as long as a local service has a sheet of one kind up.</summary>
/// <param name="animate">Draws the sheet, given the seconds it has been up: the scene's animations stand still then.</param>
sealed class SheetView(SheetKind kind, Canvas canvas, Action<ServiceSheet, float> animate) : Component
{
    float secondsUp;

    protected override bool RunsWhileHeld => true;

    public static void Add(SceneDraft scene, SheetKind kind, Canvas canvas, Action<ServiceSheet, float> animate) =>
        scene.Add(Ui.Group($"{kind}View", canvas).With(new SheetView(kind, canvas, animate)));

    public static void Accept() => Engine.Current.Services.Sheet?.Accept();

    public static void Dismiss() => Engine.Current.Services.Sheet?.Dismiss();

    protected override void OnFrame() => Update();

    protected override void OnLateFrame() => secondsUp = Update() ? secondsUp + Engine.FrameSeconds : 0;

    bool Update()
    {
        var sheet = Engine.Current.Services.Sheet;
        canvas.Object.Active = sheet?.Kind == kind;
        if (sheet?.Kind == kind) animate(sheet, secondsUp);
        return canvas.Object.Active;
    }
}
