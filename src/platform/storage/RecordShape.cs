using System.Collections.Concurrent;
using System.Reflection;

namespace Veltrago.Platform;

/// <summary>What the record reader and writer agree on: the fields of a class, and the members of lists and enumerations.</summary>
static class RecordShape
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>The public fields, in declaration order.</summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type,
        record => [.. record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    /// <summary>The element type of a list; null for any other type.</summary>
    public static Type? ListElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
}
