using System.Collections;

namespace Veltrago.Platform;

/// <summary>A value that several components share, and that outlives scene reloads.</summary>
public abstract class Variable;

public sealed class IntVariable : Variable
{
    public int Value { get; set; }
}

public sealed class FloatVariable : Variable
{
    public float Value { get; set; }
}

/// <summary>Shared flags. One beyond the end reads as clear, and the list grows only when such a flag is set.</summary>
public sealed class FlagList : Variable, IReadOnlyList<bool>
{
    readonly List<bool> flags = [];

    public int Count => flags.Count;

    public bool this[int index]
    {
        get => index >= 0 && index < flags.Count && flags[index];
        set
        {
            while (value && flags.Count <= index) flags.Add(false);
            if (index < flags.Count) flags[index] = value;
        }
    }

    public void ReplaceWith(ReadOnlySpan<bool> values)
    {
        flags.Clear();
        flags.AddRange(values);
    }

    public IEnumerator<bool> GetEnumerator() => flags.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A shared catalogue of templates. An index outside it gives item 0.</summary>
public sealed class TemplateList(IReadOnlyList<Template> templates) : Variable, IReadOnlyList<Template>
{
    public int Count => templates.Count;

    public Template this[int index] => templates[index >= 0 && index < Count ? index : 0];

    public IEnumerator<Template> GetEnumerator() => templates.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
