using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Net;

// What the pump's prompts share: their windows, their texts, quitting, and how a stop reply is read.
public partial class HttpLoop
{
    // Shown on the tip level at the origin, without the background blur; none when there is no tip level yet
    // (before the persistent root), which would leave nowhere to show it.
    private static SceneObject? ShowTipWindow(string path, int key, string what)
    {
        if (!UIViewWindows.isTip())
        {
            Log.Warning($"prompt {key} not shown, no tip level yet: {what}");
            return null;
        }
        var at = Vector3.Zero;
        if (Instance.IsAlive() && Instance!.vPromptPos is { } named)
        {
            at = named;
            Instance.vPromptPos = null;
        }
        return UIViewWindows.ShowWindows(path, at, key, IWindowsLayer.WinTip, null, false, isGetPush: true);
    }

    private static string TextOf(string id) => Language.Instance.Get(id);

    // The English column answers an id it lacks with a blank.
    private static bool IsMissing(string text) => string.IsNullOrWhiteSpace(text);

    private static string UnknownCode(int code) =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}", TextOf(UnknownCodeText), code);

    // One action per button however often the prompt is shown; each hides and forgets the prompt first.
    private static void Bind(SceneObject child, HttpLoop loop, Action<HttpLoop> action)
    {
        if (child.GetComponent<Button>() is not { } button) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            if (loop.networkFailedPrompt.IsAlive()) loop.networkFailedPrompt!.SetActive(false);
            loop.networkFailedPrompt = null;
            if (loop.IsAlive()) action(loop);
        });
    }

    private static void QuitGame()
    {
        Log.Info("Application Quit.");
        // The SDK manager's exit quits wherever no SDK exit dialog takes over.
        SdkManage.SdkBridgeSame.GameExit();
    }

    // None (and a warning) when the text is not JSON, so the stop prompt still opens and still quits.
    private static JsonObject? StopReply(string replyText)
    {
        try { return ReadReplyText(replyText ?? ""); }
        catch (Exception e) when (e is JsonException or ArgumentException or RegexParseException)
        {
            Log.Warning($"stop reply not readable: {e.Message}");
            return null;
        }
    }
}
