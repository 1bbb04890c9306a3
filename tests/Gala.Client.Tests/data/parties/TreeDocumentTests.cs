/*
 * Checks how a dialogue tree document becomes a tree of lines: field types, defaults, choices,
 * conditions and malformed parts. Most tests parse the shared sample or a short document and
 * inspect trees_Dic, which is keyed by word_Id and keeps document order. Others go through the
 * store or SaveTreeData, to show which documents are refused and that nothing is stored for them.
 */
using System.Text.Json;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class TreeDocumentTests : TreeTest
{
    /// <summary>
    /// The sample mixes numbers and strings on purpose, and its lines S1 to S5 differ in which
    /// parts are present, empty or malformed. A changed value here affects several tests.
    /// </summary>
    private const string Lines = """
    { "dialog_tree_id": "DT1", "Item": [
      { "tree_Id": "DT1", "word": "no id, so not kept" },
      { "word_Id": "S1", "tree_Id": "DT1", "tree_Place": "1", "word_Sort_Id": 1, "left_NPC_Name": "主角", "right_NPC_Stand": "-1",
        "word": "Hello", "music": "waltz", "jump_Type": "1", "background_id": "BG1", "features": "coin", "features_Par_X": 100,
        "compete_win_target": "S7", "compete_lose_target": "S8",
        "Option": [ { "option_Jump_id": "S2", "option_Jump_word": "Yes" }, { "option_Jump_id": "S3" } ] },
      { "word_Id": "S2", "jump_Type": 2, "direct_id": "", "background_id": "hall_2",
        "Term": [ { "terms_Goal": "S3", "terms_Reach": "npc_sex", "terms_Par_X": "1" }, { "terms_Goal": "S4" } ] },
      { "word_Id": "S3", "jump_Type": "two", "word_Sort_Id": "x", "Option": [] },
      { "word_Id": "S4", "jump_Type": 3, "Option": [ "broken" ], "Term": { "terms_Goal": "S1" } },
      { "word_Id": "S5", "jump_Type": 3 }
    ] }
    """;

    [Fact]
    public void Lines_are_read_field_by_field_in_document_order()
    {
        var tree = Parse(Lines);

        // The first element has no word_Id and is skipped, so the tree starts at S1.
        Assert.Equal("S1", tree.First_id);
        Assert.Equal(["S1", "S2", "S3", "S4", "S5"], tree.trees_Dic.Keys);
        var s1 = tree.trees_Dic["S1"];
        // Numbers are accepted in either form: jump_Type "1" in quotes and word_Sort_Id 1 without
        // them both read as 1.
        Assert.Equal(("DT1", "1", 1, 1), (s1.Tree_Id, s1.Tree_Place, s1.Word_Sort_Id, s1.Jump_Type));
        Assert.Equal(("主角", "-1", "Hello", "waltz"), (s1.Left_NPC_Name, s1.Right_NPC_Stand, s1.Word, s1.MusicID));
        // The reverse also holds: features_Par_X is a bare 100 in the document and is read as
        // text.
        Assert.Equal(("coin", "100", "S7", "S8"), (s1.Features, s1.Features_Par_X, s1.WinWordId, s1.FailWordId));
        Assert.Equal(["S2:Yes", "S3:"], s1.Option.Select(o => o.Option_Jump_id + ":" + o.Option_Jump_word));
        Assert.Equal("S4", tree.GetNextDialog());
    }

    [Fact]
    public void Missing_and_odd_values_read_by_the_format_rules()
    {
        var tree = Parse(Lines);
        var (s1, s2, s3) = (tree.trees_Dic["S1"], tree.trees_Dic["S2"], tree.trees_Dic["S3"]);

        // S1 lacks direct_id and gets "-1", while S2 has an empty one, which is kept as it is.
        Assert.Equal("-1", s1.Direct_id);
        Assert.Equal("", s2.Direct_id);
        Assert.Equal(2, s2.Jump_Type);
        // "two" and "x" are not numbers and read as 0 without failing the line.
        Assert.Equal((0, 0), (s3.Jump_Type, s3.Word_Sort_Id));
        // The background_id BG1 gives no Back, whereas hall_2 is taken over unchanged.
        Assert.Null(s1.Back);
        Assert.Equal("hall_2", s2.Back);
        Assert.Equal(0, s1.Left_NPC_id);
    }

    [Fact]
    public void A_line_without_choices_offers_one_leading_nowhere_but_an_empty_list_stays_empty()
    {
        var tree = Parse(Lines);

        // S5 has no Option field, so it gets a single choice with target "-1" and no text. The
        // empty list of S3 is respected.
        var none = Assert.Single(tree.trees_Dic["S5"].Option);
        Assert.Equal(("-1", ""), (none.Option_Jump_id, none.Option_Jump_word));
        Assert.Empty(tree.trees_Dic["S3"].Option);
        // A list set to null reads back as empty, so callers can loop over it without a check.
        tree.trees_Dic["S3"].Option = null!;
        Assert.Empty(tree.trees_Dic["S3"].Option);
    }

    [Fact]
    public void Conditions_are_read_in_order_and_a_line_without_them_has_one_empty_condition()
    {
        var tree = Parse(Lines);

        // The second condition has only a goal; its missing fields read as empty strings, giving
        // "S4||".
        Assert.Equal(["S3|npc_sex|1", "S4||"], tree.trees_Dic["S2"].Terms.Select(t => $"{t.Terms_Goal}|{t.Terms_Reach}|{t.Terms_Par_X}"));
        var none = Assert.Single(tree.trees_Dic["S5"].Terms);
        Assert.Equal("", none.Terms_Goal + none.Terms_Place + none.Terms_Reach + none.Terms_Par_X + none.Terms_Par_Y);
    }

    [Fact]
    public void Malformed_choices_and_conditions_are_skipped_and_the_rest_of_the_line_loads()
    {
        // The Option of S4 holds a string where an object belongs, and its Term is an object where
        // a list belongs. Both end up with the same defaults as if they were absent.
        var s4 = Parse(Lines).trees_Dic["S4"];

        Assert.Equal("-1", Assert.Single(s4.Option).Option_Jump_id);
        Assert.Equal("", Assert.Single(s4.Terms).Terms_Goal);
        Assert.Equal(3, s4.Jump_Type);
    }

    [Fact]
    public void A_repeated_word_id_is_logged_and_the_first_line_kept()
    {
        string json = """{ "Item": [ { "word_Id": "S1", "word": "first" }, { "word_Id": "S1", "word": "second" }, { "word_Id": "S2" } ] }""";

        var tree = Parse(json);

        Assert.Equal("first", tree.trees_Dic["S1"].Word);
        Assert.Equal(["S1", "S2"], tree.trees_Dic.Keys);
        // The message has to name the repeated id, so that the line can be found in the document.
        Assert.Contains(Errors, e => e.Contains("S1", StringComparison.Ordinal) && e.Contains("twice", StringComparison.Ordinal));
    }

    [Fact]
    public void A_document_claiming_to_be_tree_44_is_kept_only_under_its_own_key()
    {
        // Both documents call themselves DT44, but the second is stored in the bundle as DT45 and
        // is refused when asked for under that key.
        WriteBundle(ShippedFolder, "dt001.vexa3d", ("DT44.json", Doc("DT44", "S1")), ("DT45.json", Doc("DT44", "S1")));

        Assert.NotNull(Store.GetItemObject("DT44"));
        Assert.Null(Store.GetItemObject("DT45"));
        Assert.Equal(["DT44"], Store.item.Keys);
    }

    [Fact]
    public void A_document_without_lines_is_a_tree_without_a_first_line()
    {
        var tree = Parse("""{ "dialog_tree_id": "DT1" }""");

        // With no Item list there is nothing to start from: First_id is null, while the next
        // dialogue is an empty string.
        Assert.Null(tree.First_id);
        Assert.Empty(tree.trees_Dic);
        Assert.Equal("", tree.GetNextDialog());
    }

    [Fact]
    public void A_document_the_JSON_reader_rejects_is_an_error_to_the_caller_and_stores_nothing()
    {
        // The text breaks off inside the list. ThrowsAny also accepts types derived from
        // JsonException, which the reader may throw.
        Assert.ThrowsAny<JsonException>(() => DialogTreeModleMgr.Instance.SaveTreeData("{ \"Item\": [ ", "DT1"));
        Assert.Empty(Store.item);
    }
}
