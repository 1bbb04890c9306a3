using System.Collections;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// A photograph of the whole screen in the persistent folder, handed to the host's share sheet with a text: the
/// share pictures of the competition and of the activity centre.
/// </summary>
public static class SharePicture
{
    public static string PathOf(string file) => Path.Combine(Folders.Persistent, file);

    /// <summary>Removes the last picture so that a failed photograph shares nothing stale; a file in use stays.</summary>
    public static void Forget(string file)
    {
        try { File.Delete(PathOf(file)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Info($"old share picture stays: {e.Message}"); }
    }

    /// <summary>Waits out the frame, photographs the screen into the file and shares it; <paramref name="shared"/> runs once it was handed over.</summary>
    public static IEnumerator Photograph(string file, string text, Action? shared = null)
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        // A relative name keeps the picture inside the persistent folder.
        var capture = ScreenCapture.Request(file, CaptureFormat.Jpg);
        yield return capture;
        yield return Wait.EndOfFrame;
        // Without a picture there is nothing to hand over: the share sheet would open on a missing file.
        if (!capture.Succeeded)
        {
            Log.Info("no share picture: " + capture.Error);
            yield break;
        }
        shared?.Invoke();
        AppBridge.openShare("", text, PathOf(file), PathOf(file));
    }
}
