using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Net;

// The pump's prompts: the short message tip, the one-button prompt (also for the results that stop the game)
// and the network-failed prompt. Each is one window of the tip level, made once and shown again.
public partial class HttpLoop
{
    public const int TipKey = 50001, InfoPromptKey = 50002, NetworkPromptKey = 50003;
    public const int TipSound = 31;
    /// <summary>The values that make a code a text id.</summary>
    public const int CodeIsTextId = 10;
    private const string UnknownCodeText = "21017", NetworkFailedText = "21468", SignedInElsewhereText = "21418";

    /// <summary>
    /// Shows a failure: a ready text (tip id the code), a text id (values 10), or a server code through the
    /// prompt's own table and then the error-code table. The parent becomes the default parent of later screens.
    /// </summary>
    public static void ErrorSmgPrompt(int serverErrEnode, Transform? parent, string? errContent, int values, int otherId)
    {
        if (Instance.IsAlive()) Instance!.mParent = parent;
        int code = serverErrEnode;
        if (!UIViewWindows.isTip())
        {
            // Before the persistent root there is nowhere to show it; the log keeps the code and any text.
            Log.Warning(string.IsNullOrEmpty(errContent)
                ? $"server error {code} not shown, no tip level yet"
                : $"server error {code} not shown, no tip level yet: {errContent}");
            return;
        }
        if (!string.IsNullOrEmpty(errContent))
        {
            ErrorInfoShow(errContent, code);
            return;
        }
        if (values == CodeIsTextId)
        {
            string text = TextOf(code.ToString(CultureInfo.InvariantCulture));
            if (IsMissing(text))
            {
                if (code < 1)
                {
                    Log.Warning($"error {code} with no text to show");
                    return;
                }
                text = UnknownCode(code);
            }
            ErrorInfoShow(text, 0);
            return;
        }
        if (FindPromptCode(code) is { } known)
        {
            if (known.TextId is { } id) ErrorInfoShow(TextOf(id.ToString(CultureInfo.InvariantCulture)), known.TipId);
            return;
        }
        int tip = otherId != 0 ? otherId : code;
        string? textId = ErrorCodeMgr.Instance.GetLaZhId(code);
        if (string.IsNullOrEmpty(textId))
        {
            ErrorInfoShow(UnknownCode(code), tip);
            return;
        }
        string listed = TextOf(textId);
        if (IsMissing(listed))
        {
            Log.Warning($"error {code} with no text to show");
            return;
        }
        ErrorInfoShow(listed, tip);
    }

    /// <summary>The short message tip with a text and a tip id; showing it again replaces both and restarts its time.</summary>
    public static void ErrorInfoShow(string content, int value)
    {
        var tip = ShowTipWindow(PromptPaths.NetErrorInfomation, TipKey, content);
        if (Instance.IsAlive()) Instance!.mErrorPromt = tip;
        if (tip is null) return;
        var text = tip.GetComponentsInChildren<Text>(true).FirstOrDefault();
        if (text is not null) text.Content = content;
        if (tip.GetComponent<ErrorRpomptInfo>() is { } info)
        {
            info.errorID = value;
            info.timeWait = 0;
        }
        PlaySounds.Instance.PlayBtnSounds(TipSound);
    }

    /// <summary>The one-button prompt; isDestroy true makes its button close it, false quit the game.</summary>
    public static void ErrorInfoExit(string content, bool isDestroy)
    {
        var prompt = ShowTipWindow(PromptPaths.PromptInfoView, InfoPromptKey, content);
        if (Instance.IsAlive()) Instance!.errorGame = prompt;
        if (prompt is null) return;
        prompt.GetComponent<_PromptInfo>()?.Enter(_PromptInfo.InfoName + "#" + content + "#");
        if (PromptInfoViewLayout.Button.GetOrNull(prompt) is not { } button) return;
        if (!isDestroy)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(QuitGame);
        }
        else
        {
            button.OnClick.AddListener(() => { if (prompt.IsAlive()) prompt.SetActive(false); });
        }
    }

    /// <summary>The network-failed prompt with Retry and Back to login; not shown again while it is open.</summary>
    public static void NetworkFailedInfoShow()
    {
        var loop = Instance.OrNull();
        if (loop is null)
        {
            Log.Warning("network failed prompt: no pump to retry or go back with");
            return;
        }
        if (loop.networkFailedPrompt.IsAlive() && loop.networkFailedPrompt!.ActiveInHierarchy) return;
        var prompt = ShowTipWindow(PromptPaths.NetworkPrompt, NetworkPromptKey, "network failed");
        loop.networkFailedPrompt = prompt;
        if (prompt is null || NetworkPromptLayout.Back.FindOrNull(prompt) is not { } back) return;
        var text = NetworkPromptLayout.Body.Find(prompt).GetComponentsInChildren<Text>(true).FirstOrDefault();
        if (text is not null) text.Content = TextOf(NetworkFailedText);
        Bind(NetworkPromptLayout.Retry.Find(prompt), loop, l => l.RetryFailedRequests());
        Bind(back, loop, l => l.BackToLogin());
    }

    /// <summary>The prompt of a result that stops the game (70002, 74000, 74001, 74005); its button quits.</summary>
    public static void ShowStopPrompt(int result, string replyText)
    {
        string? text = result switch
        {
            70002 or 74000 => StopReply(replyText)?["data"]?["msg"]?.ToString(),
            74001 => TextOf(SignedInElsewhereText),
            74005 => StopReply(replyText)?["data"] is { } data
                ? data.GetValueKind() == System.Text.Json.JsonValueKind.String ? data.GetValue<string>() : data.ToJsonString()
                : null,
            _ => null,
        };
        if (text is null)
        {
            if (result is not (70002 or 74000 or 74001 or 74005)) return;
            text = "";
        }
        // The login screen's start button waits for a new login after these.
        if (result is 70002 or 74000 && Gala.Client.Boot.NoticeUIForm.Inistance.IsAlive())
            Gala.Client.Boot.NoticeUIForm.Inistance!.isSending = 3;
        ErrorInfoExit(text, false);
    }
}
