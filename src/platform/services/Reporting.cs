namespace Veltrago.Platform;

public interface IAnalytics
{
    void DesignEvent(string name);
    void DesignEvent(string name, float value);
    void StartTimer(string name);

    /// <summary>The whole seconds since the timer was started; 0 for one that is not running.</summary>
    long StopTimer(string name);
}

/// <summary>The install-attribution SDK.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}

public interface IAdQuality
{
    void Start(string applicationKey);
}

/// <summary>The rate-the-app prompt.</summary>
public interface IRating
{
    void IncreaseCustomCounter();
    void ShowPrompt();
}
