using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Veltrago.Platform;

/// <summary>Reads a record from an MS-NRBF stream by class and field name. The stream never chooses a type to create.</summary>
public static class RecordReader
{
    /// <summary>
    /// How many records, list places and flags one stream may make, whatever its size. A reference to a record is read as a record
    /// of its own each time, so a few bytes that refer to one list again and again could otherwise ask for millions.
    /// </summary>
    public const int MostItems = 100_000;

    /// <exception cref="InvalidDataException">The bytes do not begin with a whole, well-formed <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] bytes) where T : class
    {
        try
        {
            // Every item takes at least a byte to store, so an honest stream never needs more than its length.
            var budget = new Budget(Math.Min(bytes.Length, MostItems));
            return (T)budget.ReadRecord(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)), typeof(T));
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            // The decoder reports damage through many exception types; to a caller they all mean the same.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    /// <summary>What is left of one stream's allowance of items.</summary>
    sealed class Budget(int items)
    {
        public object ReadRecord(ClassRecord stored, Type type)
        {
            if (stored.TypeName.FullName != type.Name) throw new InvalidDataException($"it holds no {type.Name}");
            Spend(1);
            var record = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in RecordShape.FieldsOf(type))
            {
                if (!stored.HasMember(field.Name)) throw new InvalidDataException($"{field.Name} is missing");
                field.SetValue(record, ReadValue(stored.GetRawValue(field.Name), field.FieldType, field.Name));
            }
            return record;
        }

        object ReadValue(object? stored, Type type, string name) => stored switch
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

        IList ReadList(ClassRecord stored, Type type, Type element, string name)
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

        /// <summary>Each time an array is met, even one met before, it costs its whole length.</summary>
        T?[] Entries<T>(SZArrayRecord<T> array)
        {
            Spend(array.Length);
            return array.GetArray();
        }

        void Spend(int cost)
        {
            if (cost > items) throw new InvalidDataException("it holds more than a save can");
            items -= cost;
        }
    }
}
