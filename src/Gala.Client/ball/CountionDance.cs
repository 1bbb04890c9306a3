using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// An unfinished chapter waiting to be continued, or an adventure under way, as the "continue_chapter" reply
/// tells. A least stub: it reads whether there is something to resume, the chapter's id, time, flowers,
/// status and saved outfit; rebuilding the party and its NPCs for the ball comes with the ball.
/// </summary>
public static class CountionDance
{
    /// <summary>Cloth ids above this are emote pieces.</summary>
    public const int EmoteIds = 100000000;

    static CountionDance() => ProcessState.Register(() =>
    {
        ClothList = null;
        IsCountion = false;
        AdventureId = 0;
        adventureType = chapterId = ChapterStatus = "";
        partyTime = partyFlower = LoveNum = 0;
    });

    /// <summary>The cloth ids of the saved ball outfit as texts, the body last; null when there is none.</summary>
    public static List<string>? ClothList;

    /// <summary>True while an unfinished chapter can be continued.</summary>
    public static bool IsCountion { get; private set; }

    /// <summary>The adventure under way; 0 for none.</summary>
    public static int AdventureId { get; set; }

    public static string adventureType = "", chapterId = "";
    public static string ChapterStatus { get; private set; } = "";
    public static int partyTime, partyFlower;
    public static int LoveNum { get; private set; }

    public static void ResetIsCountion() => IsCountion = false;

    /// <summary>Reads the "continue_chapter" reply; a refused or unreadable one leaves nothing to resume.</summary>
    public static void ContinueChapterSmg(string smg, bool isContion)
    {
        LoveNum = 0;
        if (!isContion || ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data)
        {
            IsCountion = false;
            AdventureId = 0;
            return;
        }
        AdventureId = ReplyText.Int(data["adventure_id"]);
        if (AdventureId != 0)
        {
            adventureType = ReplyText.Text(data["type"]) ?? "";
            return;
        }
        var chapter = data["current_chapter"] as JsonObject;
        chapterId = ReplyText.Text(chapter?["chapter_id"]) ?? "";
        partyTime = ReplyText.Int(data["party_time"]);
        partyFlower = ReplyText.Int(data["party_flower"]);
        ChapterStatus = ReplyText.Text(chapter?["status"]) ?? "";
        ClothList = Outfit(chapter);
        IsCountion = true;
    }

    // The saved pieces in order, then the body: the chapter's own, or the default body when it names none.
    private static List<string> Outfit(JsonObject? chapter)
    {
        var list = new List<string>();
        if (chapter?["cloth_list"] is JsonArray clothes)
            foreach (var id in clothes) list.Add(ReplyText.Text(id) ?? "");
        int body = ReplyText.Int(chapter?["idiosoma_id"]);
        list.Add((body == 0 ? ClothModleMgr.InitId : body).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return list;
    }
}
