/*
 * Reads the dialogue trees and the chat pools as JSON and checks the links within a tree, between
 * trees and pools, and from the content tables into both. Trees supplies the trees keyed by file
 * name, and Text turns each JSON value into a string so that ids can be compared whatever their
 * JSON type. Most tests gather the names in use into one list and then assert that none is
 * missing, so a failure shows all of them together.
 */
using System.Text.Json.Nodes;

namespace Gala.Content.Data.Tests;

/// <summary>Dialogue trees hold together, and every tree a pool or a table names exists.</summary>
public class DialogueTreeTests
{
    private static Dictionary<string, JsonObject> Trees() =>
        ContentFolder.TreeFiles().ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => (JsonObject)JsonNode.Parse(File.ReadAllText(f))!);

    /// <summary>
    /// A number 12 and a string "12" both read as "12", and a missing node reads as empty text,
    /// which the checks treat as no value.
    /// </summary>
    private static string Text(JsonNode? node) => node?.ToString() ?? "";

    [Fact]
    public void Every_tree_is_named_after_its_file_and_its_links_resolve()
    {
        var all = Trees();
        var pools = ContentFolder.Pools().Select(p => Text(p!["pool_id"])).ToHashSet();
        // A successor may also name another tree ("DT...") or a pool ("5000..."), as the interpreter reads them.
        bool Elsewhere(string t) => t.Contains("DT", StringComparison.Ordinal) ? all.ContainsKey(t)
            : t.Contains("5000", StringComparison.Ordinal) && pools.Contains(t);
        foreach (var (key, tree) in all)
        {
            Assert.Matches(@"^DT\d+$", key);
            Assert.Equal(key, Text(tree["dialog_tree_id"]));
            var lines = tree["Item"]!.AsArray().Select(l => l!.AsObject()).ToList();
            var ids = lines.Select(l => Text(l["word_Id"])).ToList();
            Assert.Equal(ids.Count, ids.Distinct().Count());
            Assert.Contains(lines, l => Text(l["jump_Type"]) == "3");
            foreach (var line in lines)
            {
                var jump = int.Parse(Text(line["jump_Type"]));
                var targets = new List<string> { Text(line["direct_id"]), Text(line["compete_win_target"]), Text(line["compete_lose_target"]) };
                // A line without options or conditions counts as having an empty list, so the
                // checks below need no null case.
                var options = line["Option"]?.AsArray() ?? [];
                var terms = line["Term"]?.AsArray() ?? [];
                targets.AddRange(options.Select(o => Text(o!["option_Jump_id"])));
                targets.AddRange(terms.Select(t => Text(t!["terms_Goal"])));
                // "" and "-1" stand for no target. Any other must be a line of this tree, a tree
                // such as "DT12" or a pool such as "5000011".
                Assert.All(targets.Where(t => t is not ("" or "-1")), t => Assert.True(ids.Contains(t) || Elsewhere(t), $"{key} {line["word_Id"]}: {t}"));
                // The check above lets "" and "-1" through; a line of type 0 has no such
                // exemption, so its direct_id must lead somewhere.
                if (jump == 0) Assert.True(ids.Contains(Text(line["direct_id"])) || Elsewhere(Text(line["direct_id"])), $"{key} {line["word_Id"]} leads nowhere");
                if (jump == 1) Assert.NotEmpty(options);
                if (jump == 2) Assert.True(terms.Count >= 2, $"{key}: a branching line needs two conditions");
                Assert.False(string.IsNullOrWhiteSpace(Text(line["word"])), $"{key} {line["word_Id"]} says nothing");
            }
        }
    }

    [Fact]
    public void Every_self_reference_reads_with_the_third_person_verbs_the_lines_give_it()
    {
        // The lines put an NPC's own word for herself where a name would stand ("{me} is ashamed of nothing"), so a
        // self-reference that is a first-person pronoun makes "I is", "I remembers".
        var thirdPerson = Trees().Values.SelectMany(t => t["Item"]!.AsArray()).Select(l => Text(l!["word"]))
            .Where(w => System.Text.RegularExpressions.Regex.IsMatch(w, @"\{me\} (?:is|was|has|\w+s)\b")).ToList();
        // The rule on pronouns rests on lines that use {me} with a third-person verb, so the test
        // fails if there are none left to justify it.
        Assert.NotEmpty(thirdPerson);
        var npcs = ContentFolder.Table("Npc.csv");
        string[] firstPerson = ["I", "me", "we", "myself"];
        // The whole trimmed cell is compared without regard to case: " Me" is caught, "Mei" is
        // not.
        Assert.Empty(npcs.Rows.Where(r => firstPerson.Contains(npcs.Cell(r, "npc_selfname").Trim(), StringComparer.OrdinalIgnoreCase))
            .Select(r => npcs.Cell(r, "npc_id") + ": " + npcs.Cell(r, "npc_selfname")));
    }

    [Fact]
    public void Trees_named_by_pools_and_tables_exist()
    {
        var trees = Trees().Keys.ToHashSet();
        var named = ContentFolder.Pools().SelectMany(p => p!["Tree"]!.AsArray()).Select(e => Text(e!["dialog_tree_id"])).ToList();
        named.AddRange(ContentFolder.Table("Set.csv").Column("set_cg_dt").Where(t => t.Length > 0));
        var partners = ContentFolder.Table("EducationPartnerList.csv");
        named.AddRange(Enumerable.Range(1, 5).SelectMany(i => partners.Column($"education_story{i}_dt")).Where(t => t.Length > 0));
        var specials = ContentFolder.Table("SpecialDialog.csv");
        // These columns also use "0" for no tree, so it is skipped along with empty cells.
        named.AddRange(specials.Column("party_dialog_tree_id").Concat(specials.Column("quest_dialog_tree_id")).Where(t => t is not ("" or "0")));
        var stories = ContentFolder.Table("AdventureStoryBook.csv");
        named.AddRange(Enumerable.Range(1, 10).SelectMany(i => stories.Column($"adventure_story_dt{i}")).Where(t => t.Length > 0));
        Assert.Empty(named.Where(t => !trees.Contains(t)).Distinct());
    }

    [Fact]
    public void Pools_the_client_draws_from_exist()
    {
        // The second argument of Range is a count: Range(5000012, 10) ends at 5000021.
        int[] drawn =
        [
            .. Enumerable.Range(5000001, 10), 5000059, 5000238, 5000239, .. Enumerable.Range(5000012, 10),
            5000011, 5000022, 5000023, 5000024, 5000025, 5000026, 5000033, 5000034, 5000035, 5000041, 5000044, 5000045, 5000046, 5000047, 5000048, 5000050,
            5000051, 5000052, 5000053, 5000054, 5000055, 5000056, 5000057, 5000058, 5000064, 5000256, 5000237, 5000242, 5000243, 5000244, 5000246,
        ];
        var npc = ContentFolder.Table("Npc.csv");
        var variables = ContentFolder.Table("Variable.csv");
        // The hobby columns are not filtered, so each NPC must name an existing pool in both, and
        // an empty cell fails.
        var named = drawn.Select(i => i.ToString())
            .Concat(npc.Column("npc_hobby1_talk")).Concat(npc.Column("npc_hobby2_talk"))
            .Append(variables.Cell(variables.RowWhere("id", "made_incense_text_pool"), "num"));
        // Kept as a list, because a set would swallow the duplicates the next check looks for.
        var pools = ContentFolder.Pools().Select(p => Text(p!["pool_id"])).ToList();
        Assert.Equal(pools.Count, pools.Distinct().Count());
        Assert.Empty(named.Where(p => !pools.Contains(p)).Distinct());
    }

    [Fact]
    public void Topic_pools_lead_the_document_in_hobby_order()
    {
        // The topic draw picks among the first ten topic pools in document order; those must be the hobbies.
        string[] topics = [.. Enumerable.Range(5000001, 10).Select(i => i.ToString()), "5000059", "5000238", "5000239"];
        // Filtering keeps document order and other pools may stand in between. Should 5000059 come
        // before 5000010, it would take one of the ten places and the comparison would fail.
        var order = ContentFolder.Pools().Select(p => Text(p!["pool_id"])).Where(topics.Contains).Take(10);
        Assert.Equal(topics.Take(10), order);
    }

    [Fact]
    public void Pool_entries_have_weights_and_name_people_who_exist()
    {
        var npcs = ContentFolder.Table("Npc.csv").Keys("npc_id");
        foreach (var entry in ContentFolder.Pools().SelectMany(p => p!["Tree"]!.AsArray()))
        {
            // A missing weight reads as empty text, on which int.Parse throws, so the entry fails
            // either way.
            Assert.True(int.Parse(Text(entry!["weight"])) > 0, Text(entry["dialog_tree_id"]));
            var npc = Text(entry["cond_jump_res_x"]);
            Assert.True(npc == "0" || npcs.Contains(npc), npc);
        }
    }
}
