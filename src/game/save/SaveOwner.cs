namespace Veltrago.Game;

/// <summary>What becomes of a save owner that is created while another of its kind is in charge.</summary>
public enum SecondOwner { DestroysObject, DestroysObjectAndLoads, DestroysItselfAndLoads }

/// <summary>A component that owns one save file: it loads the file when created, and rewrites it whole at every change.</summary>
public abstract class SaveOwner<TSelf, TRecord> : Component where TSelf : SaveOwner<TSelf, TRecord> where TRecord : class, new()
{
    public static TSelf instance => Instance<TSelf>.Current;

    protected abstract string FileName { get; }

    protected virtual SecondOwner WhenSecond => SecondOwner.DestroysObject;

    public void Load() => Apply(SaveFile.Load(FileName, DefaultRecord));

    public virtual void SaveData() => SaveFile.Save(FileName, Capture());

    public void Deletedata() => DataFolder.Current.Delete(FileName);

    protected override void OnCreate()
    {
        if (!Instance<TSelf>.TryClaim((TSelf)this))
        {
            if (WhenSecond == SecondOwner.DestroysItselfAndLoads) Destroy();
            else Object.Destroy();
            if (WhenSecond == SecondOwner.DestroysObject) return;
        }
        Load();
    }

    protected virtual TRecord DefaultRecord() => new();

    protected abstract void Apply(TRecord record);

    protected abstract TRecord Capture();
}

/// <summary>A save owner whose state lives in shared variables. It reads its file back after every save.</summary>
public abstract class SharedSaveOwner<TSelf, TRecord> : SaveOwner<TSelf, TRecord>
    where TSelf : SharedSaveOwner<TSelf, TRecord> where TRecord : class, new()
{
    protected override SecondOwner WhenSecond => SecondOwner.DestroysItselfAndLoads;

    public override void SaveData()
    {
        base.SaveData();
        Load();
    }
}
