namespace Veltrago.Platform;

public enum Haptic { Success, Selection, Medium, Heavy }

public interface IHaptics
{
    /// <summary>The global switch: nothing is felt while it is off.</summary>
    bool Enabled { get; set; }

    void Play(Haptic feedback);
}

public interface INetwork
{
    bool IsReachable { get; }
}

public interface IBrowser
{
    void Open(string address);
}
