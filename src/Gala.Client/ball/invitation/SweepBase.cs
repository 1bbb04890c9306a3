using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// One sweep request of one kind of party: it sends, and on the reply writes the extras, its own section and the
/// prestige, shows the result and runs its end step. It lives for that one request.
/// </summary>
public abstract class SweepBase(SweepSuitGet panel) : InitSweepSmg
{
    public const string ExtrasText = "101014", ExtraLineText = "101015";
    public const string Name = "<color=#ff8190>", NameEnd = "</color>";

    public Button? btnSweep;

    protected SweepSuitGet Panel { get; } = panel;

    public static SweepManager SetSweepManager(string chapterid, string dressnum, string currtime)
    {
        var record = new SweepManager { chapter_id = chapterid, dress_num = dressnum, current_time = currtime };
        record.Set();
        return record;
    }

    public void SmgInit(string chapterid, string dressnum, string currtime, Button btnSweep)
    {
        this.btnSweep = btnSweep;
        btnSweep.Interactable = false;
        _ = new HttpPublishClient(JsonRecords.ToJson(SetSweepManager(chapterid, dressnum, currtime)), HttpTcpPort.Chapter_Sweep,
            SweepCallBack, HttpPublishClient.GamePort);
    }

    public void SweepCallBack(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, btnSweep?.Transform.Parent, null, 0, 0);
            if (btnSweep is not null) btnSweep.Interactable = true;
            return;
        }
        var data = ReplyText.Parse(smg)?["data"] as JsonObject ?? [];
        var text = new System.Text.StringBuilder("\n");
        Extras(data["extras"], text);
        // A part of the reply missing or of the wrong shape ends the section there; what was written still shows.
        try
        {
            if (data["base"] is JsonObject section) Section(section, text);
        }
        catch (InvalidOperationException) { }
        catch (FormatException) { }
        Prestige(data["base"]?["prestige"] as JsonObject);
        Panel.ShowResult(text.ToString());
        End();
    }

    /// <summary>The kind's own part of the result.</summary>
    protected abstract void Section(JsonObject section, System.Text.StringBuilder text);

    /// <summary>The kind's end step on the panel.</summary>
    protected abstract void End();

    protected static string Say(string id) => Language.Instance.Get(id);

    /// <summary>"{0}", "{1}", "{2}" of a text filled in order; a text without them keeps its words.</summary>
    protected static string Fill(string text, params string[] values)
    {
        for (int i = 0; i < values.Length; i++) text = text.Replace("{" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}", values[i]);
        return text;
    }

    private static void Extras(JsonNode? extras, System.Text.StringBuilder text)
    {
        if (extras is not JsonArray list || list.Count == 0) return;
        var lines = new System.Text.StringBuilder(Fill(Say(ExtrasText), "\n"));
        try
        {
            foreach (var node in list)
            {
                if (node is not JsonObject extra) throw new FormatException("an extra reward that is not an object");
                string num = ReplyText.Value(extra["num"]);
                AwardMgr.RewardIcon(ReplyText.Value(extra["type"]), ReplyText.Value(extra["id"]), num, out string caption);
                int cut = caption.IndexOfAny(['+', 'x']);
                lines.Append(Fill(Say(ExtraLineText), (cut < 0 ? caption : caption[..cut]).Trim(), num, "\n"));
            }
        }
        catch (FormatException)
        {
            return;
        }
        text.Append(lines).Append('\n');
    }

    private static void Prestige(JsonObject? prestige)
    {
        if (prestige is null) return;
        int exp = ReplyText.Int(prestige["prestige_exp"]), level = ReplyText.Int(prestige["prestige_level"]);
        var player = UserPlayer.Instance;
        if (exp != 0) player.PrestigeExp = exp;
        if (level != 0) player.PrestigeLv = level;
    }
}
