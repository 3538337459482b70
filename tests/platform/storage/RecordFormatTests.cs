/*
 * Checks the save-record format that RecordWriter writes and RecordReader reads against
 * BinaryFormatter, which acts as the reference in both directions. Sample records from Defaults
 * and Filled are written by one side and read by the other, and the results are compared as text
 * made by Describe. The other tests damage or forge files and require InvalidDataException through
 * AssertRefused, which also inspects the cause behind it. Read bridges from a runtime Type to the
 * generic reader, so one loop can cover records of many classes.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using System.Text.Json;

#pragma warning disable SYSLIB0011 // The base library's serializer is the judge of our format; the game never uses it.

namespace Veltrago.Tests;

public class RecordFormatTests
{
    /// <summary>
    /// BinaryFormatter throws NotSupportedException where this switch is off, so it is set before
    /// any test runs. BaseLibraryReading would hide that failure, as it turns every exception into
    /// null.
    /// </summary>
    static RecordFormatTests() => AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    static readonly object[] Defaults =
    [
        new PlayerData(), new DiamondsDataInFile(), new BossDataInFile(), new KeysDataInFile(), new ChallengeDataSerializable(),
        new DecorDataSerializable(), new PuckDataSerializable(), new ShadowsRejectedData(), new TimeAttackSerializable(),
        new TimeDataInFile { savedTimeData = "12/26/2026 13:00:00" }, new ZooMapExtensionsInFile(), new CentralIslandDataInFile(),
    ];

    /// <summary>
    /// Values at the edges of the format: negative and largest numbers, an empty array, 301 flags,
    /// and a string of 218 UTF-8 bytes, whose length prefix needs two bytes because one holds only
    /// up to 127. The last lists hold three animals in 3, 4, 9 or 600 slots. The unused slots are
    /// saved as nulls, so there are 0, 1, 6 or 597 of them, which the format writes as nothing, a
    /// single null, a run with a one-byte count and a run with a four-byte count.
    /// </summary>
    static readonly object[] Filled =
    [
        new PlayerData
        {
            bestLevelEver = 41, highScore = 2, speedLevel = 3, forceLevel = 4, agilityLevel = 5, money = -6, selectionnedSkin = 2,
            unlockedBoolSkins = [true, false, true],
        },
        new DiamondsDataInFile { numberOfDiamonds = int.MaxValue },
        new BossDataInFile { levelBossInData = 7 },
        new KeysDataInFile { numberOfKeys = -1 },
        new ChallengeDataSerializable { unlockedChallenge = [] },
        new DecorDataSerializable { unlockedDecor = [.. new bool[300], true], selectionnedDecor = 300 },
        new PuckDataSerializable { unlockedPuckBools = [false, true], selectionnedPuck = 1 },
        new ShadowsRejectedData { shadowRejectedBool = [true] },
        new TimeAttackSerializable { currentLevel = 30 },
        new TimeDataInFile { savedTimeData = "2026年12月26日 " + new string('x', 200) },
        Zoo(),
        Herds(),
        .. new[] { 3, 4, 9, 600 }.Select(capacity => new CentralIslandDataInFile { animalVariationSerializable = Animals(capacity) }),
    ];

    [Fact]
    public void Default_records_are_byte_for_byte_those_of_the_base_library() =>
        Assert.All(Defaults, record => Assert.Equal(BaseLibraryBytes(record), RecordWriter.Write(record)));

    [Fact]
    public void The_base_library_reads_what_we_write() => Assert.All([.. Defaults, .. Filled], record =>
        Assert.Equal(Describe(record), Describe(new BinaryFormatter().Deserialize(new MemoryStream(RecordWriter.Write(record))))));

    /// <summary>
    /// The three extra bytes come after the record that ends the message, so the reader must stop
    /// there and not insist on the end of the file.
    /// </summary>
    [Fact]
    public void We_read_what_the_base_library_writes_and_ignore_what_follows() => Assert.All([.. Defaults, .. Filled], record =>
        Assert.Equal(Describe(record), Describe(Read(record.GetType(), [.. BaseLibraryBytes(record), 9, 9, 9]))));

    [Fact]
    public void Files_name_the_library_at_version_zero_and_the_classes_without_a_namespace()
    {
        // Bytes that are not valid UTF-8 decode to replacement characters, which leaves the ASCII
        // type names whole and searchable. Zoo holds a list of ZooExtentionData, and a generic
        // list's type name carries its element's class and library in double brackets.
        var text = System.Text.Encoding.UTF8.GetString(RecordWriter.Write(Zoo()));
        Assert.Contains("[[ZooExtentionData, Veltrago.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null]]", text);
    }

    /// <summary>
    /// A changed byte is harmless when we read the record as it was, or as the base library reads the changed bytes; any other
    /// change is refused.
    /// </summary>
    [Fact]
    public void Damage_is_either_harmless_or_reported_as_invalid_data()
    {
        // A fixed seed repeats the same damage on every run, so a failure can be reproduced.
        var random = new Random(1);
        foreach (var record in Filled)
        {
            var whole = RecordWriter.Write(record);
            // Cuts the file to 0, 7, 14 bytes and so on. Each piece is shorter than the whole, so
            // even one that ends between two records must be refused.
            for (var length = 0; length < whole.Length; length += 7) AssertRefused(record.GetType(), whole[..length]);
            for (var trial = 0; trial < 150; trial++)
            {
                // A fresh copy for each trial keeps the damage to one byte. The random value may
                // equal the old one, and then the record must read as it was.
                var damaged = whole.ToArray();
                damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
                object? read = null;
                // BaseLibraryReading gives null when the base library refuses the bytes, and
                // Describe never does, so in that case only the undamaged reading is accepted.
                if (Record.Exception(() => read = Read(record.GetType(), damaged)) == null)
                    Assert.Contains(Describe(read!), (string?[])[Describe(record), BaseLibraryReading(damaged)]);
                else AssertRefused(record.GetType(), damaged);
            }
        }
    }

    /// <summary>Each file differs from a sound one in one way only, so that each check is shown to refuse it alone.</summary>
    [Fact]
    public void Another_class_a_missing_or_null_field_an_unknown_kind_and_an_absurd_or_negative_length_are_invalid()
    {
        var renamed = RecordWriter.Write(new KeysDataInFile());
        // Turns the first letter of the field name from n into o. The length stays the same, so
        // the file is still well formed and only the name is unknown.
        renamed[renamed.AsSpan().IndexOf("numberOfKeys"u8)]++;
        var endless = RecordWriter.Write(new CentralIslandDataInFile { animalVariationSerializable = new(0x123) });
        // An empty list with 0x123 slots stores that number twice, as the array's length and as
        // the count of its nulls. Each pass sets the high byte of the first match, making it
        // 0x70000123, or 1,879,048,483. That match is then gone, so the second pass finds the
        // other number and the two still agree.
        foreach (var _ in Enumerable.Range(0, 2)) endless[endless.AsSpan().IndexOf<byte>([0x23, 1, 0, 0]) + 3] = 0x70;
        static byte[] WithLength(int length)
        {
            var island = new CentralIslandDataInFile { animalVariationSerializable = Animals(4) };
            // A list does not let its count go below zero or past its capacity, so the private
            // field is set directly. BinaryFormatter saves a list field by field and copies the
            // false count into the file: -1 is negative, and 5 is more than the 4 slots.
            typeof(List<AnimalVariationSerializable>).GetField("_size", BindingFlags.NonPublic | BindingFlags.Instance)!
                .SetValue(island.animalVariationSerializable, length);
            return BaseLibraryBytes(island);
        }
        var unknownKind = new CentralIslandDataInFile { animalVariationSerializable = Animals(4) };
        // An enum can hold a number that it has no name for, so the file is sound apart from this
        // value.
        unknownKind.animalVariationSerializable[1].animalType = (AnimalType)99;

        Assert.All<(Type Type, byte[] Bytes, string Named)>(
        [
            (typeof(KeysDataInFile), Renamed(RecordWriter.Write(new KeysDataInFile()), nameof(KeysDataInFile), nameof(BossDataInFile)),
                "no KeysDataInFile"),
            (typeof(KeysDataInFile), renamed, "numberOfKeys is missing"),
            (typeof(PlayerData), BaseLibraryBytes(new PlayerData { unlockedBoolSkins = null! }), "unlockedBoolSkins"),
            (typeof(CentralIslandDataInFile), endless, "more than a save can"),
            (typeof(CentralIslandDataInFile), WithLength(-1), "animalVariationSerializable has an impossible length"),
            (typeof(CentralIslandDataInFile), WithLength(5), "animalVariationSerializable has an impossible length"),
            (typeof(CentralIslandDataInFile), RecordWriter.Write(unknownKind), "99 is no AnimalType"),
        ], file => Assert.Contains(file.Named, AssertRefused(file.Type, file.Bytes).Message));
    }

    /// <summary>A reference is read as a record of its own each time, so a small file can ask for a great many.</summary>
    [Fact]
    public void A_file_that_asks_for_more_records_than_its_size_is_invalid_and_a_long_honest_one_is_read()
    {
        var animal = new AnimalVariationSerializable(AnimalType.Cow, AnimalRarity.rare, "Cow", 2);
        // Every entry is the same object, so after the first the file holds only short references
        // to it. The same is done with the habitat below, and a reader that expands each reference
        // would make 1,000 × 1,000, or a million, animals.
        var herd = Enumerable.Repeat(animal, 1_000).ToList();
        var habitat = new ZooExtentionData(1, MapExtensionType.Habitat, 2, AnimalType.Cow, 9, 0, 0, [], herd);
        var repeated = RecordWriter.Write(new ZooMapExtensionsInFile { allZooExtensions = [.. Enumerable.Repeat(habitat, 1_000)] });
        // Ten thousand separate animals, each written out in full. The number of records grows
        // with the file here, so a limit that is too strict or ignores the size would fail on it.
        var honest = new CentralIslandDataInFile
        {
            animalVariationSerializable = [.. Enumerable.Range(0, 10_000).Select(i => new AnimalVariationSerializable(
                AnimalType.Pig, AnimalRarity.common, $"Pig {i}", 1))],
        };

        // Confirms the premise: the file is small although it asks for a million animals.
        Assert.InRange(repeated.Length, 1, 20_000);
        Assert.Throws<InvalidDataException>(() => RecordReader.Read<ZooMapExtensionsInFile>(repeated));
        Assert.Equal(Describe(honest), Describe(RecordReader.Read<CentralIslandDataInFile>(RecordWriter.Write(honest))));
    }

    /// <summary>
    /// The capacity matters because the spare slots are saved too; below 3 the list would grow by
    /// itself. Two animals share one name, so that string is stored once and then referred to, and
    /// the third name is not ASCII.
    /// </summary>
    static List<AnimalVariationSerializable> Animals(int capacity) => new(capacity)
    {
        new(AnimalType.Tiger, AnimalRarity.epic, "Rainbow", 3),
        new(AnimalType.Rabbit, AnimalRarity.common, "Rainbow", 1),
        new(AnimalType.Cow, AnimalRarity.rare, "奶牛", 2),
    };

    static ZooMapExtensionsInFile Zoo() => new()
    {
        unlockedExtensions = new(8) { 4, 1, 2 },
        allZooExtensions =
        [
            new(4, MapExtensionType.Habitat, 2, AnimalType.Tiger, 3, 0, 0, new(5) { "Rainbow", "Bo" }, Animals(4)),
            new(1, MapExtensionType.Habitat, 0, AnimalType.none, 0, 0, 0, [], []),
            new(2, MapExtensionType.Bridge, 0, AnimalType.none, 0, 0, 0, [], []),
        ],
    };

    /// <summary>Several habitats, each with animals and names, in lists with room to spare.</summary>
    static ZooMapExtensionsInFile Herds() => new()
    {
        unlockedExtensions = new(6) { 4, 7, 9 },
        allZooExtensions = new(4)
        {
            new(4, MapExtensionType.Habitat, 2, AnimalType.Tiger, 3, 0, 0, new(5) { "Rainbow", "Bo" }, Animals(4)),
            new(7, MapExtensionType.Habitat, 1, AnimalType.Rabbit, 2, 0, 0, new(3) { "Snowy" },
                new(6) { new(AnimalType.Rabbit, AnimalRarity.common, "Snowy", 1), new(AnimalType.Rabbit, AnimalRarity.rare, "Lilac", 2) }),
            new(9, MapExtensionType.Habitat, 0, AnimalType.Cow, 1, 0, 0, new(2) { "奶牛" },
                new(2) { new(AnimalType.Cow, AnimalRarity.epic, "Cocoa", 3) }),
        },
    };

    /// <summary>The same bytes with a class named otherwise; both names must have the same length.</summary>
    static byte[] Renamed(byte[] bytes, string name, string other)
    {
        var renamed = bytes.ToArray();
        // Only the first occurrence is replaced. Strings are stored behind their length, so names
        // of equal length, such as the two of 14 letters used above, leave the rest of the file
        // readable.
        System.Text.Encoding.UTF8.GetBytes(other).CopyTo(renamed, renamed.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(name)));
        return renamed;
    }

    /// <summary>
    /// The reader turns every fault into invalid data, so this also asks that a fault is one that the decoder reports damage
    /// with; a mistake in the reader's own code shows as another, such as a null reference or an index out of range.
    /// </summary>
    static InvalidDataException AssertRefused(Type type, byte[] bytes)
    {
        // Assert.Throws accepts this exact type only, not one derived from it.
        var refusal = Assert.Throws<InvalidDataException>(() => Read(type, bytes));
        if (refusal.InnerException is { } cause)
            Assert.True(cause is SerializationException or NotSupportedException or DecoderFallbackException or EndOfStreamException
                or KeyNotFoundException, $"The reader failed: {cause}");
        return refusal;
    }

    /// <summary>
    /// Gives null for whatever way the base library fails, since damaged bytes can make it throw
    /// many kinds of exception.
    /// </summary>
    static string? BaseLibraryReading(byte[] bytes)
    {
        try
        {
            return Describe(new BinaryFormatter().Deserialize(new MemoryStream(bytes)));
        }
        catch (Exception)
        {
            return null;
        }
    }

    static byte[] BaseLibraryBytes(object record)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>
    /// Calls through a delegate because MethodInfo.Invoke would wrap the reader's exception in a
    /// TargetInvocationException, and AssertRefused would not recognise it. The lookup by name
    /// needs RecordReader to have a single public Read.
    /// </summary>
    static object Read(Type type, byte[] bytes) => typeof(RecordReader).GetMethod(nameof(RecordReader.Read))!
        .MakeGenericMethod(type).CreateDelegate<Func<byte[], object>>()(bytes);

    /// <summary>
    /// Compares records by content, nested lists included, while a list's spare capacity does not
    /// show. The type name keeps two classes with equal contents apart, and IncludeFields is needed
    /// because JsonSerializer skips fields by default.
    /// </summary>
    static string Describe(object record) =>
        record.GetType().Name + JsonSerializer.Serialize(record, new JsonSerializerOptions { IncludeFields = true });
}
