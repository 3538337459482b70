namespace Veltrago.Playtest;

/// <summary>Where the levels meet each piece of the tutorial or the early list: by level and slot.</summary>
public static class PieceMeetings
{
    /// <summary>One level's use of a piece. A boss fight uses up the slot but plays its own pieces.</summary>
    public readonly record struct Meeting(long Level, int Slot, bool Boss, bool Mirrored)
    {
        public override string ToString() => $"{Level}:{Slot}{(Boss ? " boss" : Mirrored ? " m" : "")}";
    }

    /// <summary>The tutorial levels' meetings, by piece; a piece past the last tutorial level has none.</summary>
    public static List<Meeting>[] Tutorial(PlayingOrder order) =>
        Collect(order, order.TutorialPieces, 1, order.TutorialLevels);

    /// <summary>The meetings of the levels whose first piece lies in the early list's first passes, by piece.</summary>
    public static List<Meeting>[] Early(PlayingOrder order, int passes) =>
        Collect(order, order.EarlyPieces, order.TutorialLevels + 1, order.FirstLevelOfPass(passes) - 1);

    /// <summary>Whether a level plays the piece, rather than a boss fight passing over it.</summary>
    public static bool IsPlayed(this List<Meeting> meetings) => meetings.Exists(meeting => !meeting.Boss);

    static List<Meeting>[] Collect(PlayingOrder order, int pieces, long first, long last)
    {
        var meetings = Enumerable.Range(0, pieces).Select(_ => new List<Meeting>()).ToArray();
        for (long level = first; level <= last; level++)
        {
            foreach (var (slot, piece) in order.Slots(level).Index())
                meetings[piece].Add(new(level, slot + 1, order.IsBoss(level), order.IsMirrored(level)));
        }
        return meetings;
    }
}
