namespace Veltrago.Playtest;

// What a careless finger does.
public sealed partial class Monkey
{
    const int MostWheelTurns = 30;

    readonly Dictionary<(string Screen, string Button), int> timesChosen = [];

    IEnumerable<Action> SwipeAbout()
    {
        for (int swipes = random.Next(1, 8); swipes > 0; swipes--)
        {
            var way = Pick(SlideRules.Swipes);
            Note($"swipe {way}");
            yield return () => game.Swipe(way);
            foreach (var frame in Frames(random.Next(12))) yield return frame;
        }
    }

    IEnumerable<Action> PressArrow() => Press(Pick(KeyCode.Left, KeyCode.Up, KeyCode.Right, KeyCode.Down));

    IEnumerable<Action> PressOtherKey() => Press(Pick(Enum.GetValues<KeyCode>()));

    IEnumerable<Action> Press(KeyCode key)
    {
        Note($"key {key}");
        return [() => game.Press(key), .. Frames(random.Next(12))];
    }

    IEnumerable<Action> TapButton() => AnyButton() is { } point ? [TapAt(point), .. Frames(random.Next(40))] : Frames(1);

    /// <summary>
    /// Takes a video that the game offers, or goes to a shop for one, and sits through the video and what follows, whatever the
    /// ad service does. A green video button must always bring a video, unless the service fails the show.
    /// </summary>
    IEnumerable<Action> WatchVideo()
    {
        var buttons = game.UsableButtons();
        var offers = buttons.FindAll(button => button.Object.Find<HideIfRVNotAvailable>() != null);
        if (offers.Count == 0)
        {
            var shops = buttons.FindAll(button => button.Object.Name is "SkinShop" or "PuckShop" or "DecorsShop");
            if (shops.Count == 0) return Frames(1);
            return [TapAt(HeadlessGame.PointOf(Choose(shops))), .. Frames(random.Next(20, 60))];
        }
        var offer = Choose(offers);
        Note($"watch the video of {offer.Object.Name}");
        return [TapAt(HeadlessGame.PointOf(offer)), () => ExpectVideo(offer), .. Frames(random.Next(200, 400))];
    }

    /// <summary>
    /// Unless the tap missed: an earlier tap may have asked for a new scene, or a late reward may have hidden the button or
    /// switched it off just before.
    /// </summary>
    void ExpectVideo(Button button)
    {
        bool isFailing = game.Services.Ads.FailShows || game.Services.Settings.VideoShowsFail;
        bool wasPressable = button is { IsAlive: true, IsRunning: true } && (button.Interactable || button.IsHeldBack);
        if (!isFailing && wasPressable && game.Services.Sheet?.Kind != SheetKind.RewardedVideo)
            throw new GameBrokenException($"The green video button {button.Object.Name} brought no video.", game);
        game.RunFrames(1);
    }

    IEnumerable<Action> DoubleTap()
    {
        if (AnyButton() is not { } point) return Frames(1);
        Note("and again");
        return [TapAt(point), .. Frames(Pick(0, 1, 5, 12)), TapAt(point)];
    }

    /// <summary>The second tap is aimed before the game has answered the first.</summary>
    IEnumerable<Action> TapTwoButtons() =>
        (AnyButton(), AnyButton()) is ({ } first, { } second) ? [TapAt(first), .. Frames(Pick(0, 3)), TapAt(second)] : Frames(1);

    IEnumerable<Action> TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point}");
        return [TapAt(point)];
    }

    /// <summary>Turns the wheel, or drags slowly, so that the screen may change under the finger.</summary>
    IEnumerable<Action> Scroll()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        bool byWheel = OneIn(2);
        Note(byWheel ? $"wheel at {from}" : $"drag from {from} to {to}");
        if (byWheel) Input.Wheel(from, random.Next(-8, 5));
        else Input.PointerDown(from);
        foreach (var frame in Frames(random.Next(1, 20))) yield return frame;
        if (byWheel) yield break;
        Input.PointerMove(to);
        Input.PointerUp(to);
        yield return () => game.RunFrames(1);
    }

    /// <summary>Scrolls to any button of an open grid, however far down it is, and taps it.</summary>
    IEnumerable<Action> TapInGrid()
    {
        var listed = Scene.All<Button>().Where(button => button.IsRunning && button.Object.FindInParents<ScrollView>() != null)
            .ToList();
        if (listed.Count == 0) yield break;
        var wanted = Choose(listed);
        Note($"scroll to {wanted.Object.Name} and tap it");
        for (int turns = 0; turns < MostWheelTurns && wanted.IsRunning && !game.TurnWheelToward(wanted); turns++)
            foreach (var frame in Frames(10)) yield return frame;
        if (wanted.IsRunning) yield return TapAt(HeadlessGame.PointOf(wanted));
    }

    IEnumerable<Action> Idle() => Frames(OneIn(25) ? random.Next(400, 1200) : random.Next(1, 120));

    IEnumerable<Action> TryCheats()
    {
        if (game.UsableButtons().Find(button => button.Object.Name == "HiddenCheat") is not { } hidden) yield break;
        Note("open the developer screen");
        for (int tap = 0; tap < HeadlessGame.TapsToCheat; tap++) yield return TapAt(HeadlessGame.PointOf(hidden));
        for (int cheats = random.Next(30); cheats > 0 && game.Screen == "Cheat"; cheats--)
            foreach (var step in TapInGrid()) yield return step;
    }

    /// <summary>Where a button is: most often one that answers, now and then one that is greyed or covered.</summary>
    Vector2? AnyButton()
    {
        var buttons = OneIn(8) ? [.. Scene.All<Button>().Where(button => button.IsRunning)] : game.UsableButtons();
        if (buttons.Count == 0) return null;
        var button = Choose(buttons);
        Note($"tap {button.Object.Name}");
        return HeadlessGame.PointOf(button);
    }

    /// <summary>The monkey is curious: as often as not it takes a button that it has tried least.</summary>
    Button Choose(List<Button> buttons)
    {
        int Times(Button button) => timesChosen.GetValueOrDefault((game.Screen, button.Object.Name));
        int fewest = buttons.Min(Times);
        var chosen = Pick(OneIn(2) ? buttons : buttons.FindAll(button => Times(button) == fewest));
        timesChosen[(game.Screen, chosen.Object.Name)] = Times(chosen) + 1;
        return chosen;
    }

    Vector2 AnyPoint() => new((random.NextSingle() - 0.5f) * Canvas.Width, (random.NextSingle() - 0.5f) * Canvas.Height);

    Action TapAt(Vector2 point) => () => game.Tap(point);
}
