/*
 * Lets the player pick a picture and share one, answering through host messages whose payload
 * starts with 0 for success or 1 for failure. StartPickPicture ends in Picked, which keeps the
 * file's bytes in _picked and then posts, or in Cancelled. Whoever receives the success message
 * can read the bytes with PickedPictureData and drop them with ClearPictureData. Share does not
 * touch that state: it copies an existing file into a folder of its own.
 */
using System.Diagnostics;

namespace Gala.Engine.Desktop.Host;

public sealed partial class DesktopHost
{
    public const string SharedFolder = "Shared";
    /// <summary>
    /// Holds the last picture read until ClearPictureData or the next successful pick; a cancelled
    /// pick leaves it as it was.
    /// </summary>
    private byte[]? _picked;

    /// <summary>
    /// The picture is the file the setting names when it exists; else the player chooses one in zenity's file
    /// dialog (without blocking the frame); else the pick is cancelled.
    /// </summary>
    public void StartPickPicture()
    {
        string preset = Settings.GetString(PictureSetting);
        if (preset.Length > 0 && File.Exists(preset)) { Picked(preset); return; }
        if (_o.Zenity is not { } zenity) { Cancelled(); return; }
        var psi = new ProcessStartInfo(zenity) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--file-selection", "--title=Choose a picture", "--file-filter=Pictures | *.png *.jpg *.jpeg" }) psi.ArgumentList.Add(a);
        Process? p;
        try { p = _o.StartProcess(psi); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException) { p = null; Log.Warning($"Host: file dialog failed: {e.Message}"); }
        if (p is null) { Cancelled(); return; }
        // The wait runs on a pool thread, so this answer is posted from there, while a preset
        // picture is answered before StartPickPicture returns.
        _ = Task.Run(async () =>
        {
            using (p)
            {
                // Output is drained before waiting for the exit, since a child blocked on a full
                // pipe would never end; Trim drops the line break after the path.
                string path = (await p.StandardOutput.ReadToEndAsync()).Trim();
                await p.WaitForExitAsync();
                if (p.ExitCode == 0 && File.Exists(path)) Picked(path); else Cancelled();
            }
        });
    }

    public byte[]? PickedPictureData() => _picked;
    public void ClearPictureData() => _picked = null;

    private void Picked(string path)
    {
        try
        {
            // The bytes are stored before the message is posted, so its receiver finds them ready.
            _picked = File.ReadAllBytes(path);
            Post(HostMessageTypes.PicturePicked, $"0&{path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Host: picture {path} cannot be read: {e.Message}");
            Cancelled();
        }
    }

    private void Cancelled() => Post(HostMessageTypes.PicturePicked, "1&");

    /// <summary>A desktop has no share sheet: the picture is kept in the data folder and its path reported.</summary>
    public void Share(string title, string content, string imagePath, string url)
    {
        Log.Info($"title:\t{title}\ncontent:\t{content}\nimg:\t{imagePath}\nurl:\t{url}");
        if (string.IsNullOrEmpty(imagePath) || !File.Exists(imagePath))
        {
            Log.Warning($"Host: nothing to share, picture '{imagePath}' does not exist.");
            Post(HostMessageTypes.Share, "1&");
            return;
        }
        try
        {
            string dir = Path.Combine(Folders.Persistent, SharedFolder);
            Directory.CreateDirectory(dir);
            string ext = Path.GetExtension(imagePath);
            // Milliseconds keep quick shares apart; should a name still clash, the copy throws
            // IOException instead of overwriting, and the share is answered with "1&".
            string target = Path.Combine(dir, $"share-{DateTime.Now:yyyyMMdd-HHmmss-fff}{ext}");
            File.Copy(imagePath, target, overwrite: false);
            Log.Info($"Host: shared picture saved to {target}");
            Post(HostMessageTypes.Share, $"0&{target}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, "share picture not saved");
            Post(HostMessageTypes.Share, "1&");
        }
    }
}
