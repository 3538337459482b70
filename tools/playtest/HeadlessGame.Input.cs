namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    const float SwipeLength = 160;

    /// <summary>Places for a swipe to begin; the first that is clear of buttons is used.</summary>
    static readonly Vector2[] SwipeStarts = [new(0, 0), new(0, 300), new(0, -300), new(-200, 550)];

    /// <summary>The buttons that a tap would press now: shown, usable and not covered.</summary>
    public List<Button> UsableButtons() => [.. Scene.All<Button>().Where(IsUsable)];

    public bool CanTap(string name) => FindUsable(name) != null;

    /// <summary>Waits until a button of this name can be pressed, and taps it.</summary>
    public void Tap(string name)
    {
        RunUntil(() => CanTap(name), seconds: 15, awaited: $"the button {name}");
        Tap(FindUsable(name)!);
    }

    /// <summary>Taps where the button is, whether or not it answers.</summary>
    public void Tap(Button button) => Tap(PointOf(button));

    public void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        RunFrames(1);
    }

    /// <summary>Turns the wheel over the grid that holds a button until the button is in view.</summary>
    public void ScrollTo(Button button)
    {
        for (int turns = 0; turns < 50 && !TurnWheelToward(button); turns++) RunSeconds(1);
    }

    /// <returns>True, without turning the wheel, when the button is already in view.</returns>
    public bool TurnWheelToward(Button button)
    {
        if (Input.ButtonAt(PointOf(button)) == button) return true;
        var view = button.Object.FindInParents<ScrollView>() ?? throw new ArgumentException($"{button} is in no grid.");
        var centre = view.Object.Canvas!.PointOf(view);
        Input.Wheel(centre, MathF.Sign(PointOf(button).Y - centre.Y) * 2);
        return false;
    }

    public void Swipe(Direction direction)
    {
        var start = SwipeStarts.FirstOrDefault(point => Input.ButtonAt(point) == null);
        var end = start + SwipeLength * direction switch
        {
            Direction.North => Vector2.UnitY,
            Direction.South => -Vector2.UnitY,
            Direction.East => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        Input.PointerDown(start);
        Input.PointerMove(end);
        Input.PointerUp(end);
        RunFrames(1);
    }

    public void Press(KeyCode key)
    {
        Input.PressKey(key);
        RunFrames(1);
    }

    /// <summary>Every text that is being shown.</summary>
    public List<string> Texts() => [.. Scene.All<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    public static Vector2 PointOf(Button button) => button.Object.Canvas!.PointOf(button);

    static bool IsUsable(Button button) => button is { IsRunning: true, Interactable: true } && Input.ButtonAt(PointOf(button)) == button;

    static Button? FindUsable(string name) => Scene.All<Button>().FirstOrDefault(button => button.Object.Name == name && IsUsable(button));

    string ButtonNames() => string.Join(", ", UsableButtons().Select(button => button.Object.Name).Distinct());
}
