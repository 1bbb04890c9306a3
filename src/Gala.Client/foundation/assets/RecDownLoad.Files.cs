namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// The file steps of the re-download. Every name comes from a list a server sent, so each is resolved under its
// folder first and refused when it would leave it.
public partial class RecDownLoad
{
    /// <summary>
    /// Writes <paramref name="bytes"/> as <paramref name="name"/> (a relative path with '/') under the folder
    /// <paramref name="path"/>, making the folders it needs and replacing a file there. False, with a log line,
    /// when the name is refused or the file cannot be written.
    /// </summary>
    public static bool SaveAssets(string path, string name, byte[] bytes)
    {
        try
        {
            string? file = ContentPath.Resolve(path, name);
            if (file is null)
            {
                Log.Error(path + "保存出错！");
                return false;
            }
            FileTool.CreateDirectory(file);
            if (File.Exists(file)) File.Delete(file);
            File.WriteAllBytes(file, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error(path + "保存出错！" + e.Message);
            return false;
        }
    }

    /// <summary>Deletes the bundle <paramref name="name"/> under <paramref name="path"/> when it is there.</summary>
    private static void ResDelData(string path, string name)
    {
        string? file = ContentPath.Resolve(path, name);
        if (file is null)
        {
            Log.Error($"bundle path \"{name}\" refused: it would delete outside the persistent folder");
            return;
        }
        try
        {
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file}: {e.Message}");
        }
    }

    /// <summary>Replaces the kept list by <paramref name="content"/>; an empty file for none.</summary>
    private void VersionSvaeMD5(string? content)
    {
        string file = Path.Combine(mVecsionPath, ListName);
        try
        {
            Directory.CreateDirectory(mVecsionPath);
            File.WriteAllText(file, content ?? "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(mVecsionPath + "保存出错！" + e.Message);
        }
    }
}
