/*
 * Turns one record, and all that it refers to, into the bytes of one stream. Write makes a writer
 * for a single call; WriteGraph writes the header, the library and the root, then works off a
 * queue. WriteValue puts numbers, flags, texts and enumerations in place, but for a list, array or
 * further record it writes a reference and queues the object, whose body follows later. Ids,
 * described classes and empty arrays hold for the whole stream, so an instance serves one graph.
 */
using System.Collections;

namespace Veltrago.Platform;

/// <summary>
/// Writes a record as an MS-NRBF stream. Its public fields may be whole numbers, texts, flag arrays, enumerations, and lists of
/// numbers, texts or further records.
/// </summary>
public sealed class RecordWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    const string BaseLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    enum Tag : byte
    {
        Header = 0, ClassWithId = 1, SystemClass = 4, Class = 5, Text = 6, Array = 7, Reference = 9, Null = 10, End = 11,
        Library = 12, FewNulls = 13, ManyNulls = 14, PrimitiveArray = 15, TextArray = 17,
    }

    enum Kind : byte { Primitive = 0, Text = 1, SystemClass = 3, Class = 4, TextArray = 6, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8 }

    readonly record struct Member(string Name, Type Type, object? Value);

    readonly BinaryWriter output;
    /// <summary>
    /// Keyed by identity, not equality: one instance met twice gets one id and one body, while two
    /// equal instances stay two objects.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Type, int> describedClasses = [];
    readonly Dictionary<Type, Array> emptyArrays = [];
    readonly Queue<object> referenced = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first free one is 3.
    /// </summary>
    int nextId = LibraryId + 1;

    RecordWriter(Stream stream) => output = new BinaryWriter(stream);

    public static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        new RecordWriter(stream).WriteGraph(record);
        return stream.ToArray();
    }

    void WriteGraph(object root)
    {
        Begin(Tag.Header, RootId);
        foreach (var headerIdAndVersion in (int[])[-1, 1, 0]) output.Write(headerIdAndVersion);
        Begin(Tag.Library, LibraryId);
        output.Write(root.GetType().Assembly.FullName!);
        WriteClass(root, RootId);
        // Writing one body can queue more, so this runs until nothing new turns up. Each object
        // got its id when the first reference to it was written.
        while (referenced.TryDequeue(out var next))
        {
            if (next is Array array) WriteArray(array, ids[next]);
            else WriteClass(next, ids[next]);
        }
        output.Write((byte)Tag.End);
    }

    void Begin(Tag tag, int number)
    {
        output.Write((byte)tag);
        output.Write(number);
    }

    void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value, type);
        // Only the first object of a type carries names and types. If records 3 and 5 share a
        // class, the later one is written as ClassWithId, 5, 3 and then its values.
        if (describedClasses.TryAdd(type, id))
        {
            var isList = value is IList;
            Begin(isList ? Tag.SystemClass : Tag.Class, id);
            output.Write(NameOf(type));
            output.Write(members.Length);
            foreach (var member in members) output.Write(member.Name);
            foreach (var member in members) output.Write((byte)KindOf(member.Type));
            foreach (var member in members) WriteTypeDetails(member.Type);
            if (!isList) output.Write(LibraryId);
        }
        else
        {
            Begin(Tag.ClassWithId, id);
            output.Write(describedClasses[type]);
        }
        // Values carry no names, so they must follow the order in which the names were written.
        foreach (var member in members) WriteValue(member.Value);
    }

    Member[] MembersOf(object value, Type type)
    {
        // Unboxing to int works only for an enumeration whose underlying type is int; another
        // throws.
        if (type.IsEnum) return [new(RecordShape.EnumValue, typeof(int), (int)value)];
        if (value is not IList list)
            return [.. RecordShape.FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];

        // The array is as long as the list's capacity, not its count: 3 items with capacity 4 give
        // four entries, the last null or zero, and a size of 3.
        var items = Array.CreateInstance(RecordShape.ListElementOf(type)!, (int)type.GetProperty("Capacity")!.GetValue(list)!);
        list.CopyTo(items, 0);
        if (items.Length == 0 && !emptyArrays.TryAdd(type, items)) items = emptyArrays[type];
        return
        [
            new(RecordShape.ListItems, items.GetType(), items),
            new(RecordShape.ListSize, typeof(int), list.Count),
            new(RecordShape.ListVersion, typeof(int), 0),
        ];
    }

    void WriteValue(object? value)
    {
        // The order of these tests matters. Numbers and flags go bare, their type being declared
        // already. Enumerations come before the id lookup, since each boxing is a new object; with
        // nextId at 7, one is written in place as -7. A failed TryAdd uses up no id.
        if (value == null) output.Write((byte)Tag.Null);
        else if (value is int number) output.Write(number);
        else if (value is bool flag) output.Write(flag);
        else if (value is Enum) WriteClass(value, -nextId++);
        else if (!ids.TryAdd(value, nextId)) Begin(Tag.Reference, ids[value]);
        else if (value is string text)
        {
            Begin(Tag.Text, nextId++);
            output.Write(text);
        }
        else
        {
            Begin(Tag.Reference, nextId++);
            referenced.Enqueue(value);
        }
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        var kind = KindOf(element);
        Begin(kind switch { Kind.Primitive => Tag.PrimitiveArray, Kind.Text => Tag.TextArray, _ => Tag.Array }, id);
        if (kind == Kind.Class)
        {
            const byte singleDimension = 0;
            const int rank = 1;
            output.Write(singleDimension);
            output.Write(rank);
        }
        output.Write(array.Length);
        if (kind == Kind.Class) output.Write((byte)kind);
        WriteTypeDetails(element);

        var nulls = 0;
        foreach (var entry in array)
        {
            if (entry == null)
            {
                nulls++;
                continue;
            }
            WriteNulls(nulls);
            nulls = 0;
            WriteValue(entry);
        }
        // Nulls at the end have no entry after them to write them out: 3 records in a capacity of
        // 8 leave five here.
        WriteNulls(nulls);
    }

    void WriteNulls(int count)
    {
        // The short form counts in one byte, so 255 nulls still fit it and 256 need the four-byte
        // count.
        if (count > byte.MaxValue) Begin(Tag.ManyNulls, count);
        else if (count > 1) output.Write([(byte)Tag.FewNulls, (byte)count]);
        else if (count == 1) output.Write((byte)Tag.Null);
    }

    void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write((byte)((type.GetElementType() ?? type) == typeof(bool) ? Primitive.Boolean : Primitive.Int32));
        if (kind is Kind.SystemClass or Kind.Class) output.Write(NameOf(type));
        if (kind is Kind.Class) output.Write(LibraryId);
    }

    static Kind KindOf(Type type)
    {
        if (type == typeof(int) || type == typeof(bool)) return Kind.Primitive;
        if (type == typeof(int[]) || type == typeof(bool[])) return Kind.PrimitiveArray;
        if (type == typeof(string)) return Kind.Text;
        if (type == typeof(string[])) return Kind.TextArray;
        // Whatever no test above caught counts as a class of the library, enumerations and arrays
        // of records included. A new primitive type needs a case here, in WriteTypeDetails and in
        // WriteValue.
        return RecordShape.ListElementOf(type) != null ? Kind.SystemClass : Kind.Class;
    }

    static string NameOf(Type type)
    {
        if (RecordShape.ListElementOf(type) is not { } element) return type.Name;
        // A list's name spells out its element's assembly. Numbers and texts get the fixed
        // BaseLibrary name, as the running core library goes by another.
        var elementName = KindOf(element) == Kind.Class
            ? $"{element.Name}, {element.Assembly.FullName}"
            : $"{element.FullName}, {BaseLibrary}";
        return $"System.Collections.Generic.List`1[[{elementName}]]";
    }
}
