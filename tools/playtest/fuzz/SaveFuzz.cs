using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Veltrago.Playtest;

/// <summary>
/// Starts the game again and again on a data folder in which one save file, or the preferences, is damaged. A start is sound when
/// it reaches the menu within <see cref="MostFramesToMenu"/> frames, leaves every other file as it was, and sets the damaged file
/// aside, saying so, whenever it could not be read. Nor may a start ask for more than <see cref="MostBytesPerStart"/> of memory.
/// </summary>
public sealed partial class SaveFuzz : IDisposable
{
    /// <summary>From the launch to the menu. A sound start takes about a fifth of it, however its files were damaged.</summary>
    public const int MostFramesToMenu = 300;

    /// <summary>
    /// What a start may ask of memory. A sound one asks for under 30 MB; one that read a list at every reference to it, a gigabyte.
    /// </summary>
    public const long MostBytesPerStart = 256 << 20;

    public enum Damage { Noise, Cut, Flips, AbsurdNumbers, References, Tail, HugeTail }

    /// <summary>Every file that a start reads, with the record it holds; the preferences hold none.</summary>
    static readonly (string Name, Type? Record)[] Files =
    [
        (SaveFiles.Main, typeof(PlayerData)), (SaveFiles.Diamonds, typeof(DiamondsDataInFile)), (SaveFiles.Boss, typeof(BossDataInFile)),
        (SaveFiles.Keys, typeof(KeysDataInFile)), (SaveFiles.Challenges, typeof(ChallengeDataSerializable)),
        (SaveFiles.Decors, typeof(DecorDataSerializable)), (SaveFiles.Pucks, typeof(PuckDataSerializable)),
        (SaveFiles.RejectedShadows, typeof(ShadowsRejectedData)), (SaveFiles.TimeAttack, typeof(TimeAttackSerializable)),
        (SaveFiles.ZooExitTime, typeof(TimeDataInFile)), (SaveFiles.ZooExtensions, typeof(ZooMapExtensionsInFile)),
        (SaveFiles.CentralIsland, typeof(CentralIslandDataInFile)), (PreferencesName, null),
    ];

    static readonly int[] AbsurdNumbers = [int.MaxValue, int.MinValue, -1, 1 << 30, 1_000_000, 0x7FFF_FFF0];

    const string PreferencesName = "/" + Prefs.FileName;

    readonly HeadlessGame game;
    readonly Dictionary<string, byte[]> whole;

    /// <summary>The preferences that every start writes anew, such as the time of the last touch.</summary>
    readonly HashSet<string> stampedAtStart;

    /// <summary>Plays a while, so that every file holds more than its defaults, and keeps what they hold.</summary>
    public SaveFuzz()
    {
        game = HeadlessGame.AtLevel(18, services: """{"interstitials": false}""", prepare: Stock);
        game.WinLevel();
        game.GoToNextLevel();
        DataFolder.Current.Flush();
        whole = Files.ToDictionary(file => file.Name, file => File.ReadAllBytes(PathOf(file.Name)));
        game.Restart();
        DataFolder.Current.Flush();
        var before = Preferences(whole[PreferencesName]);
        var after = Preferences(File.ReadAllBytes(PathOf(PreferencesName)));
        stampedAtStart = [.. before.Select(pair => pair.Key).Where(key => !JsonNode.DeepEquals(before[key], after[key]))];
    }

    /// <summary>The most frames that a start has taken to reach the menu so far.</summary>
    public int MostFramesSeen { get; private set; }

    /// <summary>The most memory that a start has asked for so far, in bytes.</summary>
    public long MostBytesSeen { get; private set; }

    /// <summary>How many damaged files have been set aside so far; the others were read.</summary>
    public int SetAside { get; private set; }

    /// <summary>How many cases it takes for each file to meet each damage once.</summary>
    public static int EveryPairing => Files.Length * Enum.GetValues<Damage>().Length;

    /// <summary>Case n damages file n modulo the files with damage n modulo the damages, so that the pairings take turns.</summary>
    /// <returns>What was wrong with the start, or null when it was sound.</returns>
    public string? Run(int seed, int number)
    {
        var random = new Random(seed * 1_000_003 + number);
        var (name, record) = Files[number % Files.Length];
        var damage = (Damage)(number % Enum.GetValues<Damage>().Length);
        var description = $"case {number}: {name.TrimStart('/')}, {damage}";

        game.Relaunch();
        foreach (var aside in Directory.GetFiles(game.DataDirectory, "*.damaged*")) File.Delete(aside);
        foreach (var (other, bytes) in whole) File.WriteAllBytes(PathOf(other), bytes);
        var (spoilt, length) = Spoil(PathOf(name), whole[name], record, damage, random);
        int reported = game.Errors.Length;
        long allocated = GC.GetTotalAllocatedBytes();

        try
        {
            int frames = 0;
            for (; !(game.IsReady && game.Screen == "Menu"); frames++)
            {
                if (frames == MostFramesToMenu) return $"{description}: not at the menu after {frames} frames. {game.Describe()}";
                game.RunFrames(1);
            }
            MostFramesSeen = Math.Max(MostFramesSeen, frames);
            long asked = GC.GetTotalAllocatedBytes() - allocated;
            MostBytesSeen = Math.Max(MostBytesSeen, asked);
            if (asked > MostBytesPerStart) return $"{description}: asked for {asked >> 20} MB of memory";
            DataFolder.Current.Flush();
        }
        catch (Exception fault)
        {
            return $"{description}: {fault}";
        }

        foreach (var (other, bytes) in whole)
            if (other != name && !IsAsItWas(other, File.ReadAllBytes(PathOf(other))))
                return $"{description}: {other.TrimStart('/')} changed";

        var setAside = PathOf(name) + ".damaged";
        var asides = Directory.GetFiles(game.DataDirectory, "*.damaged*");
        if (asides.Any(aside => aside != setAside)) return $"{description}: set aside {string.Join(", ", asides)}";
        bool isAside = asides.Length == 1;
        if (isAside && !IsWhatWasSpoilt(setAside, spoilt, length)) return $"{description}: what was set aside is not what was damaged";
        if (isAside && !game.Errors[reported..].Contains(setAside)) return $"{description}: set aside without a word";
        if (!isAside && MustBeUnreadable(damage, record)) return $"{description}: read, though no save could be so";
        if (isAside && damage == Damage.Tail && record != null) return $"{description}: set aside for what follows its record";
        SetAside += isAside ? 1 : 0;
        return null;
    }

    public void Dispose() => game.Dispose();

    static bool IsWhatWasSpoilt(string path, byte[] spoilt, long length)
    {
        using var file = File.OpenRead(path);
        var start = new byte[spoilt.Length];
        return file.Length == length && file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length
            && start.AsSpan().SequenceEqual(spoilt);
    }

    static JsonObject Preferences(byte[] bytes) => JsonNode.Parse(bytes)!.AsObject();

    bool IsAsItWas(string name, byte[] bytes)
    {
        if (name != PreferencesName) return bytes.AsSpan().SequenceEqual(whole[name]);
        var (before, now) = (Preferences(whole[name]), Preferences(bytes));
        foreach (var key in stampedAtStart) (before[key], now[key]) = (null, null);
        return JsonNode.DeepEquals(before, now);
    }

    static bool MustBeUnreadable(Damage damage, Type? record) =>
        damage is Damage.Noise or Damage.Cut or Damage.References or Damage.HugeTail || (damage == Damage.Tail && record == null);

    /// <summary>Writes the damaged file.</summary>
    /// <returns>What it begins with, and its length.</returns>
    static (byte[] Start, long Length) Spoil(string path, byte[] bytes, Type? record, Damage damage, Random random)
    {
        byte[] spoilt = damage switch
        {
            Damage.Noise => [.. Enumerable.Range(0, random.Next(2 * bytes.Length + 1)).Select(_ => (byte)random.Next(256))],
            Damage.Cut => bytes[..random.Next(bytes.Length)],
            Damage.Flips => Flipped(bytes, random),
            Damage.AbsurdNumbers when record == null =>
                Encoding.UTF8.GetBytes(Digits().Replace(Encoding.UTF8.GetString(bytes), _ => Absurd(random))),
            Damage.AbsurdNumbers => Overwritten(bytes, random),
            Damage.References => record == null ? TangledJson(random) : Tangled(record, random),
            Damage.Tail => [.. bytes, (byte)'x', .. Enumerable.Range(0, random.Next(1 << 16)).Select(_ => (byte)random.Next(256))],
            Damage.HugeTail => bytes,
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
        using var file = File.Create(path);
        file.Write(spoilt);
        // A sparse tail: the disk holds none of it, yet the file is hundreds of megabytes long.
        if (damage == Damage.HugeTail) file.SetLength(DataFolder.LargestFile + random.NextInt64(1, 512L << 20));
        return (spoilt, file.Length);
    }

    static byte[] Flipped(byte[] bytes, Random random)
    {
        var flipped = bytes.ToArray();
        for (int i = random.Next(1, 9); i > 0; i--) flipped[random.Next(flipped.Length)] = (byte)random.Next(256);
        return flipped;
    }

    static byte[] Overwritten(byte[] bytes, Random random)
    {
        var overwritten = bytes.ToArray();
        for (int i = random.Next(1, 4); i > 0; i--)
        {
            var place = overwritten.AsSpan(random.Next(overwritten.Length - 3));
            BitConverter.TryWriteBytes(place, AbsurdNumbers[random.Next(AbsurdNumbers.Length)]);
        }
        return overwritten;
    }

    static string Absurd(Random random) => random.Next(3) switch
    {
        0 => "99999999999999999999999",
        1 => $"{AbsurdNumbers[random.Next(AbsurdNumbers.Length)]}",
        _ => "1e999",
    };

    /// <summary>
    /// Lists that name one record again and again, each read as a record of its own: far more records than the file has bytes.
    /// A file that holds other records gets the same, which it must refuse as soon as it sees the class.
    /// </summary>
    static byte[] Tangled(Type record, Random random)
    {
        var animal = new AnimalVariationSerializable(AnimalType.Cow, AnimalRarity.common, "Cow", 1);
        if (record == typeof(CentralIslandDataInFile))
        {
            int count = random.Next(RecordReader.MostItems + 1, 4 * RecordReader.MostItems);
            return RecordWriter.Write(new CentralIslandDataInFile { animalVariationSerializable = [.. Enumerable.Repeat(animal, count)] });
        }
        var herd = Enumerable.Repeat(animal, random.Next(300, 3000)).ToList();
        var habitat = new ZooExtentionData(1, MapExtensionType.Habitat, 0, AnimalType.Cow, herd.Count, 0, 0, [], herd);
        return RecordWriter.Write(new ZooMapExtensionsInFile
        {
            unlockedExtensions = [1],
            allZooExtensions = [.. Enumerable.Repeat(habitat, random.Next(300, 3000))],
        });
    }

    /// <summary>Objects nested far deeper than any preference, or one key given again and again.</summary>
    static byte[] TangledJson(Random random)
    {
        int depth = random.Next(100, 100_000);
        return Encoding.UTF8.GetBytes(random.Next(2) == 0
            ? string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth)
            : "{" + string.Join(",", Enumerable.Repeat("\"a\":1", depth)) + "}");
    }

    static void Stock()
    {
        ZooSaves.Settle("Meadow", 1, "Snowy Rabbit", "Snowy Rabbit");
        ZooSaves.Buy("FarmBridge");
        ZooSaves.Rescue("Minty Pig", "Snowy Rabbit");
        KeysData.instance.AddKeys(3);
        DiamondsData.instance.AddDiamonds(250);
        BossData.instance.levelBoss = 2;
        BossData.instance.SaveData();
        TimeAttackData.instance.AddToTimeAttackLevel(4);
        TimerData.instance.ResetTime();
        Shared.Variables.UnlockedSkins[3] = true;
        Shared.Variables.SelectedSkin.Value = 3;
        Money.instance.AddMoneyToGeneral(1_234);
    }

    string PathOf(string name) => game.DataDirectory + name;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
