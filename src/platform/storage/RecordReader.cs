using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Veltrago.Platform;

/// <summary>Reads a record from an MS-NRBF stream by class and field name. The stream never chooses a type to create.</summary>
public static class RecordReader
{
    /// <summary>A few bytes can claim an array of any length; no real save comes near this.</summary>
    const int LongestArray = 1_000_000;

    /// <exception cref="InvalidDataException">The bytes do not begin with a whole, well-formed <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes) where T : class
    {
        try
        {
            return (T)ReadRecord(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), typeof(T));
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            // The decoder reports damage through many exception types; to a caller they all mean the same.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    static object ReadRecord(ClassRecord stored, Type type)
    {
        if (stored.TypeName.FullName != type.Name) throw new InvalidDataException($"it holds no {type.Name}");
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in RecordShape.FieldsOf(type))
        {
            if (!stored.HasMember(field.Name)) throw new InvalidDataException($"{field.Name} is missing");
            field.SetValue(record, ReadValue(stored.GetRawValue(field.Name), field.FieldType, field.Name));
        }
        return record;
    }

    static object ReadValue(object? stored, Type type, string name) => stored switch
    {
        PrimitiveTypeRecord boxed => ReadValue(boxed.Value, type, name),
        int or string when stored.GetType() == type => stored,
        SZArrayRecord<bool> flags when type == typeof(bool[]) => Entries(flags),
        ClassRecord number when type.IsEnum => ReadEnum(number, type),
        ClassRecord list when RecordShape.ListElementOf(type) is { } element => ReadList(list, type, element, name),
        ClassRecord record => ReadRecord(record, type),
        _ => throw new InvalidDataException($"{name} is empty or of the wrong type"),
    };

    static object ReadEnum(ClassRecord stored, Type type)
    {
        var value = Enum.ToObject(type, stored.GetInt32(RecordShape.EnumValue));
        return Enum.IsDefined(type, value) ? value : throw new InvalidDataException($"{value} is no {type.Name}");
    }

    static IList ReadList(ClassRecord stored, Type type, Type element, string name)
    {
        Array items = stored.GetRawValue(RecordShape.ListItems) switch
        {
            SZArrayRecord<int> numbers => Entries(numbers),
            SZArrayRecord<string> texts => Entries(texts),
            SZArrayRecord<SerializationRecord> records => Entries(records),
            _ => throw new InvalidDataException($"{name} is no list"),
        };
        var count = stored.GetInt32(RecordShape.ListSize);
        if (count < 0 || count > items.Length) throw new InvalidDataException($"{name} has an impossible length");
        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < count; i++) list.Add(ReadValue(items.GetValue(i), element, name));
        return list;
    }

    static T?[] Entries<T>(SZArrayRecord<T> array) =>
        array.Length <= LongestArray ? array.GetArray() : throw new InvalidDataException("an array has an impossible length");
}
