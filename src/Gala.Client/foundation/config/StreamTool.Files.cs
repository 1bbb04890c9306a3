namespace Gala.Client.Foundation.Config;

// Small local text files: the gem file in the persistent folder and development dumps.
public static partial class StreamTool
{
    /// <summary>Appends one line, making the file when it does not exist.</summary>
    public static void CreateFile(string path, string name, string info) =>
        File.AppendAllText(path + "//" + name, info + Environment.NewLine);

    /// <summary>The file's lines, or null when it cannot be opened.</summary>
    public static List<string>? LoadFile(string path, string name)
    {
        try
        {
            return [.. File.ReadAllLines(path + "//" + name)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    public static void DeleteFile(string path, string name) => File.Delete(path + "//" + name);
}
