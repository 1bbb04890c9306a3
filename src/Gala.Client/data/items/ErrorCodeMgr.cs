using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>Server error code to the id of the text the error prompt shows.</summary>
public class ErrorCodeMgr : Singleton<ErrorCodeMgr>
{
    /// <summary>The text shown, before the code, for a code the table does not know.</summary>
    public const string UnknownCodeText = "21017";

    public Dictionary<int, ErrorCodeModel>? dicErrorCode;

    public void ReloadConfig()
    {
        dicErrorCode = new Dictionary<int, ErrorCodeModel>();
        try
        {
            LoadErrorCodeModels();
        }
        catch (Exception e)
        {
            // The prompt falls back to the generic text for every code that did not get in.
            Log.Error("ErrorCode.csv: " + e.Message);
        }
    }

    private void LoadErrorCodeModels()
    {
        foreach (var row in StreamTool.LoadStreamingTextModel<ErrorCodeModel>("ErrorCode.csv"))
        {
            if (!dicErrorCode!.TryAdd(row.ErrCode_id, row))
                Log.Error(string.Format(CultureInfo.InvariantCulture, "error code {0} already exist", row.ErrCode_id));
        }
    }

    /// <summary>The text id of a code; null when the table does not list it or was never read.</summary>
    public string? GetLaZhId(int errorCode) =>
        dicErrorCode is { } map && map.TryGetValue(errorCode, out var row) ? row.la_zh_id : null;

    /// <summary>
    /// The prompt's text for a code the prompt does not map itself: the listed text; for an unlisted code the
    /// generic text, a colon, a blank and the code; the empty text, with a warning, when the listed id has no text.
    /// </summary>
    public string GetErrorText(int errorCode)
    {
        string? textId = GetLaZhId(errorCode);
        if (textId is null)
            return Language.Instance.Get(UnknownCodeText) + ": " + errorCode.ToString(CultureInfo.InvariantCulture);
        string text = Language.Instance.Get(textId);
        // The English table answers a missing id with a blank.
        if (!string.IsNullOrWhiteSpace(text)) return text;
        Log.Warning($"error code {errorCode}: text {textId} is missing");
        return "";
    }
}
