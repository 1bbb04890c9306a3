/*
 * Fills three list panels that are made on first opening, kept in fields and hidden by their close
 * buttons. The ranking and the defence log open empty-handed and send a request, and the reply
 * handlers registered in AddRankingEvents fill them; the grade table needs no reply and is drawn
 * at once from the config table. Rows are pooled as children of each list and rebound on every
 * fill. Views and strike backs pass on to ChampionOpponentInfo and ChangeUid, with PVPInfo
 * carrying the opponent's name between request and reply.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

// The arena's three lists: the ranking of the season's players with her own row, the grade table with her score
// points, and the defence log, from which she views an attacker or strikes back at a lost defence.
public partial class ChampionshipCircusView
{
    public const string RankingEvent = HttpTcpPort.Get_Arena_Rank_Info, HistoryEvent = HttpTcpPort.Get_Challenge_History;
    // Text ids: her score points in the grade table, and the open upper end of the highest grade.
    public const string OwnPointsText = "101135", OpenEndText = "101141";
    /// <summary>
    /// Only her own row is placed by hand; list rows are made without a position.
    /// </summary>
    public static readonly Vector2 OwnRowAt = new(355, -66);
    public const float RankRowHeight = 139, RankListWidth = 720, GradeRowHeight = 62, GradeListWidth = 706, RecordHeight = 141, RecordListWidth = 710,
        ListRoom = 20;
    /// <summary>The grade table lists the ids below this.</summary>
    public const int GradeIds = 100;

    /// <summary>
    /// The string type argument picks the ChampionshipArenRanking overload that takes the reply,
    /// not the one that opens the panel. RemoveRankingEvents must name the same pairs.
    /// </summary>
    public void AddRankingEvents()
    {
        EventDispatch.Instance.AddEvent<string>(RankingEvent, ChampionshipArenRanking);
        EventDispatch.Instance.AddEvent<string>(HistoryEvent, ChallengerHistory);
    }

    public void RemoveRankingEvents()
    {
        EventDispatch.Instance.RemoveEvent<string>(RankingEvent, ChampionshipArenRanking);
        EventDispatch.Instance.RemoveEvent<string>(HistoryEvent, ChallengerHistory);
    }

    /// <summary>Opens the arena ranking and asks for it.</summary>
    public void ChampionshipArenRanking()
    {
        arenRanking ??= MakePanel(ChampionshipArenRrankingLayout.Template, ChampionshipArenRrankingLayout.Close);
        arenRanking?.SetActive(true);
        SendArenaRankInfo();
    }

    /// <summary>The ranking reply: her own row, made once, and a row per ranked player, each of whose outfits can be viewed.</summary>
    public void ChampionshipArenRanking(string smg)
    {
        // A reply that comes before the panel was ever opened is dropped whole, so her rank isn't
        // updated either.
        if (arenRanking is not { } panel) return;
        var data = ReplyText.Parse(smg)?["data"] as JsonObject;
        var holder = ChampionshipArenRrankingLayout.Self.Find(panel);
        // The holder's first child is her row from an earlier reply; it is refilled, so repeated
        // replies don't stack rows.
        var own = holder.ChildCount > 0 ? holder.GetChild(0) : MakeRow(ArenRrankingItemLayout.Template, holder, OwnRowAt);
        var self = data?["self"] as JsonObject;
        if (own is not null)
        {
            FillRankRow(own, self);
            // Her own outfit is hers to see in the dress-change screen; her row offers no view.
            ArenRrankingItemLayout.View.Find(own).SetActive(false);
        }
        rankingSelf = ReplyText.Int(self?["index"]);
        // Copied to the shared fight data, so her rank there is as recent as the last ranking
        // reply.
        ChampionShipMainMenu.PVPInfo.rank = rankingSelf;

        var list = ChampionshipArenRrankingLayout.List.Find(panel);
        // The pool may be longer than this reply; only rows refilled below are shown again.
        for (int i = 0; i < list.ChildCount; i++) list.GetChild(i).SetActive(false);
        var ranked = data?["rank"] as JsonArray ?? [];
        for (int k = 0; k < ranked.Count; k++)
        {
            // The pool grows only when the reply has more players than any before; a template that
            // can't be loaded ends the filling.
            var row = k < list.ChildCount ? list.GetChild(k) : MakeRow(ArenRrankingItemLayout.Template, list, null);
            if (row is null) break;
            row.SetActive(true);
            var entry = ranked[k] as JsonObject;
            FillRankRow(row, entry);
            // These locals belong to one pass of the loop, so each view button captures its own
            // player's outfit and not the last one's.
            var dress = entry?["dress"] as JsonObject;
            var clothes = ChallengerEntry.Ints(dress?["cloth_list"]);
            var flowers = ChallengerEntry.Ints(entry?["flower"]);
            int body = ReplyText.Int(dress?["idiosoma_id"]);
            string nickname = ReplyText.Text(entry?["nickname"]) ?? "";
            // Rebind clears the listener left from the row's previous player. Hiding the arena
            // hides this panel with it, as its child, and closing the opponent view brings both
            // back.
            Rebind(ArenRrankingItemLayout.View.Get(row), () => ChampionOpponentInfo(clothes, flowers, body, nickname, SceneObject));
        }
        // Ten players give 10 * 139 + 20 = 1410; an empty ranking leaves the 20 of ListRoom.
        list.Transform.SizeDelta = new Vector2(RankListWidth, ranked.Count * RankRowHeight + ListRoom);
    }

    /// <summary>
    /// Used for her own row and for ranked players alike; a null entry still overwrites the row's
    /// texts, so a reused row keeps nothing of its former player.
    /// </summary>
    private static void FillRankRow(SceneObject row, JsonObject? entry)
    {
        var language = Language.Instance;
        ArenRrankingItemLayout.Grade.Get(row).Content = language.Format(GradeText, ReplyText.Value(entry?["grade"]));
        ArenRrankingItemLayout.Nickname.Get(row).Content = ReplyText.Text(entry?["nickname"]) ?? "";
        ArenRrankingItemLayout.Points.Get(row).Content = language.Format(PointsText, ReplyText.Value(entry?["v"]));
        // The score comes as a list of pairs whose second values are summed: [1, 120] and [2, 80]
        // give 200. Anything that isn't a pair counts as 0.
        int score = (entry?["score"] as JsonArray ?? []).Sum(pair => pair is JsonArray p && p.Count > 1 ? ReplyText.Int(p[1]) : 0);
        ArenRrankingItemLayout.Score.Get(row).Content = language.Format(SelfScoreText, score.ToString(CultureInfo.InvariantCulture));
        ShowPortrait(ArenRrankingItemLayout.Portrait.Get(row), ReplyText.Int(entry?["portrait"]));
        ArenRrankingItemLayout.Rank.Get(row).Content = ReplyText.Value(entry?["index"]);
    }

    /// <summary>Opens the grade table, drawn from the grades table each time: every grade with its range, reward and gift limit.</summary>
    public void IntegralRanking()
    {
        circusRanking ??= MakePanel(ChampionshipIntegralRankingLayout.Template, ChampionshipIntegralRankingLayout.Close);
        if (circusRanking is not { } panel) return;
        var grades = GameReadCtl.Instatic.ReadCsv<ChampionshipGradesCsv>(true);
        var list = ChampionshipIntegralRankingLayout.List.Find(panel);
        int rows = 0;
        // Probes each id from 0 to 99 and skips the gaps. Rows are counted apart from ids to stay
        // packed: ids 1, 2 and 4 fill rows 0, 1 and 2.
        for (int id = 0; id < GradeIds; id++)
        {
            if (grades?.FindToIdChampionshipGrades(id) is not { } grade) continue;
            var row = rows < list.ChildCount ? list.GetChild(rows) : MakeRow(IntegralRankingItemLayout.Template, list, null);
            if (row is null) break;
            rows++;
            IntegralRankingItemLayout.Name.Get(row).Content = grade.grades_name;
            IntegralRankingItemLayout.Range.Get(row).Content = GradeRange(grade);
            // Called for the reward text it hands out; its other result is not used here.
            AwardMgr.RewardIcon(grade.grades_gift_type, grade.grades_gift_id, grade.grades_gift_num, out string reward);
            IntegralRankingItemLayout.Reward.Get(row).Content = reward;
            IntegralRankingItemLayout.Limit.Get(row).Content = grade.grades_challenge_gift_limit;
        }
        list.Transform.SizeDelta = new Vector2(GradeListWidth, rows * GradeRowHeight + ListRoom);
        ChampionshipIntegralRankingLayout.Points.Get(panel).Content = Language.Instance.Format(OwnPointsText, integralSelf.ToString(CultureInfo.InvariantCulture));
        panel.SetActive(true);
    }

    /// <summary>A grade's score range: "min-max", or the minimum and the open end when it has no maximum.</summary>
    public static string GradeRange(ChampionshipGrades grade) => grade.grades_max_point < 1
        ? grade.grades_min_point.ToString(CultureInfo.InvariantCulture) + Language.Instance.Get(OpenEndText)
        : grade.grades_min_point.ToString(CultureInfo.InvariantCulture) + "-" + grade.grades_max_point.ToString(CultureInfo.InvariantCulture);

    /// <summary>Opens the defence log and asks for it.</summary>
    public void DefenseRecord()
    {
        defenseRecord ??= MakePanel(ChampionshipDefendJilLayout.Template, ChampionshipDefendJilLayout.Close);
        defenseRecord?.SetActive(true);
        SendChampionshipDefendJil();
    }

    /// <summary>The log reply: a row per attack with its points; a lost defence not answered yet offers the strike back.</summary>
    public void ChallengerHistory(string smg)
    {
        if (defenseRecord is not { } panel) return;
        // Here data is the array itself, unlike the ranking reply, where it is an object; anything
        // else counts as an empty log.
        var records = ReplyText.Parse(smg)?["data"] as JsonArray ?? [];
        var list = ChampionshipDefendJilLayout.List.Find(panel);
        for (int i = 0; i < list.ChildCount; i++) list.GetChild(i).SetActive(false);
        list.Transform.SizeDelta = new Vector2(RecordListWidth, records.Count * RecordHeight + ListRoom);
        // Looked up once for the whole log, because it depends on the season and not on the
        // record.
        var ticketIcon = TicketIcon();
        for (int k = 0; k < records.Count; k++)
        {
            var row = k < list.ChildCount ? list.GetChild(k) : MakeRow(DefendJilItemLayout.Template, list, null);
            if (row is null) break;
            row.SetActive(true);
            var record = records[k] as JsonObject;
            string nickname = ReplyText.Text(record?["nickname"]) ?? "", recordId = ReplyText.Text(record?["_id"]) ?? "";
            // Read as a long to match ChangeUid's player id; text that isn't a whole number gives
            // 0.
            long challenger = long.TryParse(ReplyText.Value(record?["challenger"]), NumberStyles.Integer, CultureInfo.InvariantCulture, out long c) ? c : 0;
            int change = ReplyText.Int(record?["change"]);
            DefendJilItemLayout.Nickname.Get(row).Content = nickname;
            // Negative numbers bring their own sign, so only gains get one added: 12 shows as +12,
            // -8 as -8 and 0 as 0.
            DefendJilItemLayout.Points.Get(row).Content = Language.Instance.Format(PointsText,
                (change > 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture));
            ShowPortrait(DefendJilItemLayout.Portrait.Get(row), ReplyText.Int(record?["portrait"]));
            var ticket = DefendJilItemLayout.Ticket.Get(row);
            ticket.SceneObject.SetActive(ticketIcon is not null);
            if (ticketIcon is not null)
            {
                ticket.Sprite = null;
                ticket.Material = ticketIcon;
            }
            Rebind(DefendJilItemLayout.StrikeBack.Get(row), () =>
            {
                // Must happen before ChangeUid asks for the attacker's outfit: with the arena
                // inactive, ChampionOpponentSmg stores the reply for the fight instead of opening
                // the opponent panel.
                SceneObject.SetActive(false);
                ChampionShipMainMenu.PVPInfo.nickname2 = nickname;
                ChangeUid(panel, recordId, challenger);
            });
            Rebind(DefendJilItemLayout.View.Get(row), () =>
            {
                // The detail reply is shown under this name. The arena stays active here, which
                // sends the reply to the opponent panel.
                ChampionShipMainMenu.PVPInfo.nickname2 = nickname;
                SendGetChallengerInfo(challenger.ToString(CultureInfo.InvariantCulture));
            });
            // State 0 with a change of -8 offers the strike back; state 1, or a change of 0 or
            // more, hides the button and its mark.
            bool strikeBack = ReplyText.Int(record?["state"]) == 0 && change < 0;
            // Replaces the visibility set above: the ticket shows only beside an offered strike
            // back, and only if its icon was found.
            ticket.SceneObject.SetActive(strikeBack && ticketIcon is not null);
            DefendJilItemLayout.StrikeBack.Find(row).SetActive(strikeBack);
            DefendJilItemLayout.Mark.Find(row).SetActive(strikeBack);
        }
    }

    // The season's ticket icon: the split-alpha material of the row's ticket material, none without the row.
    private Material? TicketIcon()
    {
        int ticketId = championshipCsv?.GetChampionshipModle(ChampionShipMainMenu.ChampionShipId)?.championship_arena_challenge_token_id ?? 0;
        if (ticketId == 0) return null;
        // The field is shared with the challenger panel: an icon already loaded there is reused,
        // and GetArenaChallenger replaces it with the ticket of its own reply. If nothing is found
        // it stays null and the next opening tries again.
        material ??= MateriaStream.Instance.GetMateria(ticketId) is { } held
            ? AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, held.icon.ToString(CultureInfo.InvariantCulture))
            : null;
        return material;
    }

    /// <summary>
    /// The file name is the portrait number added to PortraitBase: 3 loads 2045003.
    /// </summary>
    private static void ShowPortrait(Image portrait, int number)
    {
        portrait.Sprite = null;
        portrait.Material = AssetsBundleManage.Instance.LoadETC1Material(PortraitFolder, (number + PortraitBase).ToString(CultureInfo.InvariantCulture));
    }

    // A panel under the arena screen whose close button hides it.
    private SceneObject? MakePanel(string template, ChildPath<Button> close)
    {
        // Parented to the arena itself, so the panel disappears and returns with it. Closing only
        // deactivates it, which lets the callers keep it in their fields.
        var panel = HttpInitCreat.InitHttpInitCreat(template, Transform, Vector3.Zero, 1);
        if (panel is null) return null;
        Rebind(close.Get(panel), () => panel.SetActive(false));
        return panel;
    }

    /// <summary>
    /// Gives null when the template can't be loaded, which callers must check; a null position
    /// leaves the row where its template puts it.
    /// </summary>
    private static SceneObject? MakeRow(string template, SceneObject parent, Vector2? at)
    {
        var row = Resources.Load<Template>(template)?.Instantiate(parent.Transform);
        if (row is not null && at is { } position) row.Transform.AnchoredPosition = position;
        return row;
    }
}
