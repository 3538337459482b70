namespace Veltrago.Platform;

/// <summary>One record in one file of the data folder.</summary>
public static class SaveFile
{
    /// <summary>The file's record, or null when the file is missing or had to be set aside.</summary>
    public static T? Find<T>(string name) where T : class => DataFolder.Current.Read(name, RecordReader.Read<T>);

    /// <summary>The file's record. Where there is none, the file is created with a default one.</summary>
    public static T Load<T>(string name, Func<T> makeDefault) where T : class
    {
        if (Find<T>(name) is { } stored) return stored;
        var record = makeDefault();
        Save(name, record);
        return record;
    }

    public static void Save(string name, object record) => DataFolder.Current.Write(name, RecordWriter.Write(record));
}
