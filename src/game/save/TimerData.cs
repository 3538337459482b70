using System.Globalization;

namespace Veltrago.Game;

/// <summary>Keeps the time at which the zoo map was last left.</summary>
public sealed class TimerData : SaveOwner<TimerData, TimeDataInFile>
{
    public string savedTime = "";

    protected override string FileName => SaveFiles.ZooExitTime;

    protected override SecondOwner WhenSecond => SecondOwner.DestroysObjectAndLoads;

    public void ResetTime()
    {
        savedTime = Stamp();
        SaveData();
    }

    public string GetSavedDataString() => savedTime;

    /// <summary>Negative when the clock went back. A time that no longer parses, as after a change of region, counts as now.</summary>
    public int GetTotalSecondsLastSaveAndNow() => DateTime.TryParse(savedTime, CultureInfo.InvariantCulture, out var saved)
        ? (int)MathF.Floor((float)(Clock.Now - saved).TotalSeconds)
        : 0;

    protected override TimeDataInFile DefaultRecord() => new() { savedTimeData = Stamp() };

    protected override void Apply(TimeDataInFile record) => savedTime = record.savedTimeData;

    static string Stamp() => Clock.Now.ToString(CultureInfo.InvariantCulture);

    protected override TimeDataInFile Capture() => new() { savedTimeData = savedTime };
}
