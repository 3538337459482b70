/*
 * Searches the piece lists for empty entries, repeats, pieces that one list lacks, and one chosen
 * piece. The entry points take no arguments and hand this builder's own lists to static helpers,
 * which walk them and write to the log. The presence test also reads patternToLookFor, so that
 * must be set before it runs.
 */
namespace Veltrago.Game;

// Checks for whoever edits the piece lists. They only log.
public sealed partial class LevelBuilder
{
    public Template? patternToLookFor;

    public void TestArrayEarly() => ReportDuplicates(piecesEarly);

    public void TestArrayEasy() => ReportDuplicates(piecesBasic);

    public void CompareBothArrays()
    {
        CompareArrays(piecesEarly, piecesBasic);
        Log.Error("Checking completed");
    }

    public void TestPresence()
    {
        // The single | searches each of the three lists even after a hit, where || would stop at
        // the first.
        bool found = Report(piecesEarly, "Pattern Was Found in PiecesEarly")
            | Report(piecesBasic, "Pattern Found in PiecesBasic")
            | Report(piecesBoss, "Pattern Found in PiecesBoss");
        if (!found) Log.Info("Pattern Not found in arrays");

        bool Report(Template[] list, string line)
        {
            if (!FindPattern(patternToLookFor, list)) return false;
            Log.Info(line);
            return true;
        }
    }

    public static bool checkIfArrayIsUnique(Template?[] array)
    {
        foreach (var (index, entry) in array.Index())
        {
            if (entry == null)
            {
                Log.Error($"Object at index [{index}] is NULL");
                continue;
            }
            // Starting at index + 1 keeps an entry from matching itself: in [A, B, A], entry 0
            // finds its twin at 2. Nulls were skipped above, so they never count as duplicates.
            int twin = Array.IndexOf(array, entry, index + 1);
            if (twin < 0) continue;
            Log.Error($"Name of duplicate = {entry.Name}");
            Log.Error($"Index of first instance = {index}");
            Log.Error($"Index of duplicate = {twin}");
            return false;
        }
        return true;
    }

    public static void CompareArrays(Template[] first, Template[] second)
    {
        // Index runs after the filter, so the total is a running count of misses, not a place in
        // the list.
        foreach (var (index, missing) in first.Where(entry => !second.Contains(entry)).Index())
            Log.Error($"This pattern is not present in one list = {missing} - total: {index + 1}");
    }

    public static bool FindPattern(Template? pattern, Template[] array)
    {
        foreach (var (index, entry) in array.Index())
            if (entry == pattern) Log.Info($"Pattern found at index {index}");
        return array.Contains(pattern);
    }

    static void ReportDuplicates(Template[] list)
    {
        if (checkIfArrayIsUnique(list)) Log.Info("No duplicate");
        else Log.Error("There are some duplicate");
    }
}
