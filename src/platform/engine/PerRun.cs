namespace Veltrago.Platform;

/// <summary>A class-level value that outlives scene reloads, and is made afresh for each run of the game.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    T value = default!;
    int run;

    public T Value
    {
        get
        {
            if (run != Engine.Current.Run) Value = create();
            return value;
        }
        set => (this.value, run) = (value, Engine.Current.Run);
    }
}
