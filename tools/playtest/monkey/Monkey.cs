namespace Veltrago.Playtest;

/// <summary>
/// Plays at random on one save after another, with a watchdog looking on. Each of its moves is a sequence of steps, and each
/// step runs exactly one frame. The same seed gives the same run.
/// </summary>
public sealed partial class Monkey(int seed)
{
    const int FramesPerSave = 25_000;
    const int DiaryLength = 25;

    readonly Random random = new(seed);
    readonly Queue<string> diary = [];
    HeadlessGame game = null!;
    Watchdog watchdog = null!;

    public int Frame { get; private set; }
    public SortedSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>The last things that it did, oldest first.</summary>
    public IEnumerable<string> Diary => diary;

    /// <exception cref="GameBrokenException">The watchdog saw something that must never be.</exception>
    public void Run(int frames)
    {
        while (Frame < frames)
        {
            using (game = RandomSave())
            {
                watchdog = new Watchdog(game);
                foreach (var step in Steps().Take(Math.Min(FramesPerSave, frames - Frame)))
                {
                    Frame++;
                    step();
                    watchdog.Check();
                    ScreensSeen.Add(game.Screen);
                }
                watchdog.CheckOldScenesAreGone();
            }
        }
    }

    IEnumerable<Action> Steps()
    {
        (int Weight, Func<IEnumerable<Action>> Move)[] moves =
        [
            (60, SwipeAbout), (15, PressArrow), (3, PressOtherKey),
            (70, TapButton), (30, WatchVideo), (25, DoubleTap), (10, TapTwoButtons), (10, TapAnywhere), (10, Scroll),
            (10, TapInGrid),
            (25, Idle), (3, TryCheats), (4, SwitchChestOn), (30, VisitZooPiece),
            (5, PlayAWhile), (3, PlayUpToTheEndRun), (3, PlayOn), (5, PlayToFall),
            (5, ChangeAds), (2, LoseConnection), (3, JumpClock), (2, Restart),
        ];
        var draws = moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight)).ToArray();
        while (true)
            foreach (var step in Pick(draws)()) yield return step;
    }

    T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    bool OneIn(int chances) => random.Next(chances) == 0;

    IEnumerable<Action> Frames(int count) => Enumerable.Repeat(() => game.RunFrames(1), count);

    void Note(string what)
    {
        diary.Enqueue($"frame {Frame}, {game.Screen}: {what}");
        if (diary.Count > DiaryLength) diary.Dequeue();
    }
}
