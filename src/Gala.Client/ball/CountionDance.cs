using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball;

/// <summary>
/// A ball left unfinished, or an adventure under way, as the "continue_chapter" reply tells: the party, where it
/// stood, its time and flowers, the outfit worn and each NPC's state. Reading it rebuilds the party and starts
/// the ball state, so that continuing only has to dress the heroine and open the ball scene.
/// </summary>
public static class CountionDance
{
    public const string MAIN = "main", BEGIN = "begin", END = "end";
    /// <summary>Cloth ids above this are emote pieces.</summary>
    public const int EmoteIds = 100000000;

    static CountionDance() => ProcessState.Register(() =>
    {
        ClothList = null;
        IsCountion = false;
        AdventureId = 0;
        adventureType = chapterId = ChapterStatus = "";
        partyTime = partyFlower = LoveNum = 0;
        chapterNpc = [];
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
    public static ChapterNpc[] chapterNpc = [];

    /// <summary>The hearts of the saved ball: its own and the favour levels its NPCs reached.</summary>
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
        chapterNpc = Npcs(data["chapter_npc"] as JsonObject);
        var invitation = GameStartLogic.Instance.Invitation;
        invitation.DanceUserListClear();
        if (DanceMgr.Instance.DanceTypeGet(chapterId) is Dance party)
        {
            RebuildParty(party, chapter?["chapter_info"] as JsonObject);
            invitation.DanceUserListClear();
            // The ball state hears the event from its making on; at start-up it may not be made yet.
            var ball = DanceLogic.Instance;
            EventDispatch.Instance.TriggerEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, party, party.BG.Length > 0 ? party.BG : null);
            ball.AddInfluence(partyFlower);
            AskRisesNotPlayed(party);
        }
        IsCountion = true;
    }

    /// <summary>The party's NPCs as saved, with their favour levels and the favour dialogues still to play.</summary>
    public static List<DanceNPC> CurrAllDanceNpc(Dance party)
    {
        var list = new List<DanceNPC>();
        foreach (var saved in chapterNpc)
        {
            if (saved.npc_id == 0) continue;
            string id = saved.npc_id.ToString(CultureInfo.InvariantCulture);
            var npc = new DanceNPC(NpcModleMgr.Instance.GetNpcModle(id) ?? new NpcModle()) { NPCId = id };
            if (npc.NpcRival is { } rival && saved.fight_times != 0) rival.GetTreesObject(out _);
            if (DanceNPC.IsNorLove(id)) npc.Anity = 0;
            else
            {
                npc.Anity = saved.feeling_level;
                LoveNum += saved.feeling_level;
                npc.isTaskDialog = saved.feeling_level_used > 0;
                CreatTreeDialog(npc, party, saved.feeling_level - Math.Max(saved.feeling_level_used, 1));
            }
            npc.NPCIdSort = 0;
            list.Add(npc);
        }
        return list;
    }

    /// <summary>Adds <paramref name="count"/> favour-rise dialogues to the NPC, each for one of its two hobbies.</summary>
    public static void CreatTreeDialog(DanceNPC npc, Dance party, int count)
    {
        var kind = party as IDanceType;
        for (int i = 0; i < count; i++)
        {
            string? hobby = Dance.random.Next(0, 2) == 1 ? npc.PartyNpc?.npc_hobby2 : npc.PartyNpc?.npc_hobby1;
            kind?.LoveUpDialog(npc, hobby);
        }
    }

    /// <summary>The saved outfit as cloth records; ids the cloth table does not hold are skipped.</summary>
    public static List<ClothModle> GetListClothModle()
    {
        var list = new List<ClothModle>();
        foreach (string id in ClothList ?? [])
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(Foundation.Text.FontTool.tryParse(id)) is { } cloth) list.Add(cloth);
        return list;
    }

    private static void RebuildParty(Dance party, JsonObject? info)
    {
        LoveNum += ReplyText.Int(info?["dance_heart"]);
        party.configLevel = ReplyText.Int(info?["level"]);
        party.configTime = partyTime;
        party.configNpc = CurrAllDanceNpc(party);
        party.configBG = ReplyText.Text(info?["party_background"]) ?? "";
        party.configdiff = ReplyText.Int(info?["party_difficulty"]);
        party.configTitle = ReplyText.Text(info?["party_theme"]) ?? "";
        party.configNature = ReplyText.Text(info?["party_attribute"]) ?? "";
        party.nPoewrCost = ReplyText.Int(info?["party_power_cost"]);
        party.configFamliy = ReplyText.Text(info?["party_faction"]) ?? "";
    }

    // Favour levels reached but never played: the server is asked for each NPC's favour dialogue, and an NPC not
    // met yet is one whose favour rose.
    private static void AskRisesNotPlayed(Dance party)
    {
        var ball = DanceLogic.Instance;
        foreach (var saved in chapterNpc)
        {
            if (saved.npc_id == 0 || saved.feeling_level <= 0 || saved.feeling_level_used != 0) continue;
            string id = saved.npc_id.ToString(CultureInfo.InvariantCulture);
            if (ball.GetItemCurrAllLoveNpc(id) is not { } npc) continue;
            _ = new HttpPublishClient(JsonRecords.ToJson(new SpecialMode(UserPlayer.Instance.uid, id, party.Id, Net.NetSpecialDialog.HappySpecialType)),
                HttpTcpPort.Has_Special_Dialog, npc.NpcTaskDialog, HttpPublishClient.GamePort);
            if (saved.is_meet == 0 && !ball.mCurrAllLoveNpc.Contains(npc)) ball.mCurrAllLoveNpc.Add(npc);
        }
    }

    // The saved pieces in order, then the body: the chapter's own, or the default body when it names none; then
    // the partner's emote, unless the outfit holds an emote piece already.
    private static List<string> Outfit(JsonObject? chapter)
    {
        var list = new List<string>();
        bool emote = false;
        if (chapter?["cloth_list"] is JsonArray clothes)
            foreach (var id in clothes)
            {
                list.Add(ReplyText.Text(id) ?? "");
                if (ReplyText.Int(id) > EmoteIds) emote = true;
            }
        int body = ReplyText.Int(chapter?["idiosoma_id"]);
        list.Add((body == 0 ? ClothModleMgr.InitId : body).ToString(CultureInfo.InvariantCulture));
        string npcEmote = ReplyText.Text(chapter?["npc_emote_id"]) ?? "";
        if (!emote && npcEmote.Length > 0 && npcEmote.Split('_') is [var npcId, var number, ..]
            && NpcEventDatasMgr.Instance.GetNpcIdToClothId(npcId) is { Length: > 0 } partner && list.Contains(partner))
            list.Add((Foundation.Text.FontTool.tryParse(partner) * 100L + Foundation.Text.FontTool.tryParse(number)).ToString(CultureInfo.InvariantCulture));
        return list;
    }

    private static ChapterNpc[] Npcs(JsonObject? saved)
    {
        if (saved is null) return [];
        return saved.Select(p =>
        {
            var o = p.Value as JsonObject;
            return new ChapterNpc
            {
                npc_id = Foundation.Text.FontTool.tryParse(p.Key),
                feeling = ReplyText.Int(o?["feeling"]),
                fight_times = ReplyText.Int(o?["fight_times"]),
                is_meet = ReplyText.Int(o?["is_meet"]),
                feeling_level = ReplyText.Int(o?["feeling_level"]),
                feeling_level_used = ReplyText.Int(o?["feeling_level_used"]),
            };
        }).ToArray();
    }
}
