/*
 * Fills the suit store from the suit table. Read maps the column names to positions, passes each
 * non-blank row from the third line on to ReadSuit, then takes the key list and adds the outfit
 * placeholders. ReadSuit builds one suit, and also feeds the body-part table and the list of suits
 * whose vote has begun. Placeholders go into their own dictionary, so they never appear in the key
 * list.
 */
using System.Globalization;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

// "Set.csv" is line-style, read by the column names of its second line.
public partial class SuitModleMgr
{
    private const string SetFile = "Set.csv";
    private const int PartColumns = 14;
    private const string VoteTimePattern = "yyyy_MM_dd_HH_mm";

    private void Read()
    {
        string[] lines = StreamTool.LoadStreamingText(SetFile);
        var names = lines.Length > 1 ? StreamTool.GetDataName(lines[1]) : new Dictionary<string, int>();
        dicSetVote = new List<int>();
        if (lines.Length >= 3)
            for (int i = 2; i < lines.Length; i++)
            {
                if (lines[i].TrimEnd('\r', '\0').Length == 0) continue;
                ReadSuit(lines[i].Split(','), names);
            }
        // A copy of the keys, so it has to be taken after the last row is read.
        listSuitKeys = dicSuit.Keys.ToList();
        AddPlaceholders();
    }

    private void ReadSuit(string[] cells, Dictionary<string, int> names)
    {
        // A missing column and a row too short to reach it both give an empty text.
        string Cell(string name) =>
            names.TryGetValue(name, out int at) && at < cells.Length ? StreamTool.DelNullString(cells[at]) : "";
        int Number(string name) => FontTool.tryParse(Cell(name));

        var suit = new Suit
        {
            id = Number("set_id"), rarity = Number("set_rarity"), name = Cell("set_name"), flavor = Cell("set_flavor"),
            mType = Cell("set_type"), icon = Cell("set_icon"), AbundleName = Cell("abundle"), kind = SuitKind,
        };
        // Zeros are left out and the list closes up: parts 5, 0, 9 become [5, 9], so an index does
        // not tell the column.
        for (int n = 1; n <= PartColumns; n++)
            if (Number("part" + n) is var part and not 0) suit.suitPartModle.Add(part);
        for (int n = 1; n <= 3; n++) suit.tag.Add(Cell("tag" + n));
        // Computed before the body id is appended below, so only the ids of the part columns are
        // passed.
        suit.nature = Nature(suit.suitPartModle);
        suit.mSkill = Number("set_reward_num");
        suit.artist = Number("artist");
        suit.cgopen = Number("set_cg_open") == 1;
        suit.cgName = Cell("set_cg_name");
        suit.cgText = Cell("set_cg_text");
        suit.cgDt = Cell("set_cg_dt");
        suit.cgQuestID = Number("set_cg_quest");
        suit.cgLv = Number("set_cg_lv");
        suit.cgNpcID = Number("set_cg_npc");
        suit.set_open = names.ContainsKey("set_open") ? Number("set_open") : 1;
        string bodies = Cell("set_apply_body_id");
        // Only the first body is kept, at the end of the list: "12#15" appends 12.
        if (bodies.Length > 0 && int.TryParse(bodies.Split('#')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int body))
            suit.suitPartModle.Add(body);
        suit.cgNpcFavor = Number("set_cg_npc_favor");
        // Stops at the first absent column, while an unusable cell is only passed over.
        for (int n = 1; n <= 5; n++)
        {
            if (!names.ContainsKey("set_cg_" + n)) break;
            string cg = Cell("set_cg_" + n);
            if (cg.Length > 0 && cg.Contains("bg_cg_", StringComparison.Ordinal)) suit.setCgs.Add(cg);
        }

        // A suit that is not open stays out of the store, yet its body parts and vote are still
        // handled below.
        if (suit.set_open == 1) dicSuit.TryAdd(suit.id, suit);

        string bodyParts = Cell("body_apply_set_part");
        if (names.ContainsKey("body_apply_set_part") && bodyParts.Length > 0 && bodies.Length > 0)
            ClothIdiosomaMgr.Instance.SetSuitDics(suit.id, bodies, bodyParts, suit.suitPartModle);

        // A vote may have begun for a suit that is not in the game yet.
        string vote = Cell("vote_begin_time");
        // Compared once, while the table is read; a vote that begins later is not added by the
        // passing of time.
        if (vote.Length > 0 && DateTime.TryParseExact(vote, VoteTimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var begin)
            && Clock.Current.LocalNow.DateTime > begin)
            dicSetVote.Add(suit.id);
    }

    private void AddPlaceholders()
    {
        // Both ends are included, which makes 20, 3 and 5 placeholders.
        foreach (var (first, last, kind) in new[] { (1, 20, SavedKind), (1001, 1003, ChapterKind), (2001, 2005, ChampionshipKind) })
            for (int id = first; id <= last; id++)
                dicSetSuit.TryAdd(id, new Suit { id = id, kind = kind });
    }
}
