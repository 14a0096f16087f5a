namespace Quillmoor.Engine;

/// <summary>The current app's writable folder.</summary>
public static class DataFolder
{
    public static string Root => App.Current.Options.DataFolder;

    public static string PathOf(string name) => Path.Combine(Root, name);
}
