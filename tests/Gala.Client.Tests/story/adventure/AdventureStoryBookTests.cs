/*
 * Checks the story table as two views of the same rows: an index by story id and a list for each
 * NPC. Tests write the table and the first lookup loads it. The two views treat a repeated id
 * differently, so a change to loading has to be checked against both. Server replies then set the
 * two condition marks on the loaded stories, and a later reply adds marks without clearing earlier
 * ones.
 */
using System.Text.Json.Nodes;
using Gala.Client.Story.Adventure;

namespace Gala.Client.Tests.Story.Adventure;

/// <summary>The NPC story books' table: its parts, its repeated ids, and the marks a server reply leaves on it.</summary>
public sealed class AdventureStoryBookTests : ClientTest
{
    private const string Header = "adventure_story_id,adventure_story_name,adventure_story_text,adventure_story_npc_id,adventure_story_npc_name,"
        + "adventure_story_sequence,adventure_story_condition1_npc_favor,adventure_story_condition2_counter_text,adventure_story_grid,"
        + "adventure_story_dt1,adventure_story_dt2,adventure_story_dt3,adventure_story_dt4,adventure_story_dt5,adventure_story_dt6,"
        + "adventure_story_dt7,adventure_story_dt8,adventure_story_dt9,adventure_story_dt10";

    /// <summary>
    /// The trees text must hold ten cells, that is nine commas, to fill the last ten columns. The
    /// sequence is the last digit of the id, so story 71 has sequence 1.
    /// </summary>
    private static string Row(int id, int npc, string trees = "DT1,,,,,,,,,") => $"{id},S{id},about {id},{npc},Colette,{id % 10},2,words,6,{trees}";

    private void WriteBook(params string[] rows) =>
        WriteTable(ShippedFolder, "AdventureStoryBook", "stories\r\n" + Header + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    [Fact]
    public void A_story_reads_its_conditions_and_only_the_filled_tree_columns_in_order()
    {
        // The gaps between DT2 and DT5 are closed up, so a position in the list does not tell the
        // column the tree came from.
        WriteBook(Row(71, 4000058, "DT1,DT2,,,DT5,,,,,"), Row(72, 4000058, ",,,,,,,,,DT10"));

        var story = AdventureStoryBook.GetAdventureStoryBook(71)!;
        Assert.Equal(("S71", "about 71", 4000058, 2, 1, "Colette", "words", "6"),
            (story.Name, story.Describe, story.NpcId, story.NpcLevel, story.Sequence, story.NpcName, story.Condition, story.Grid));
        Assert.Equal(new[] { "DT1", "DT2", "DT5" }, story.MListStory);
        // The last column ends the line: its carriage return is not part of the tree's id.
        Assert.Equal(new[] { "DT10" }, AdventureStoryBook.GetAdventureStoryBook(72)!.MListStory);
    }

    [Fact]
    public void A_repeated_id_is_listed_twice_for_its_npc_while_the_index_keeps_the_first_and_id_0_is_taken_once()
    {
        // "x" cannot be read as a number and becomes id 0, which is taken; the later row with a
        // real 0 is then refused. The second 71 is still added to the NPC's list, giving 71, 71,
        // 0, while the index keeps the one with DT1.
        WriteBook(Row(71, 4000058), "", Row(73, 4000060), Row(71, 4000058, "DT9,,,,,,,,,"), "x,blank,,4000058", "0,blank,,4000058");

        var colette = AdventureStoryBook.GetAdventureStoryBookNpc(4000058)!;
        Assert.Equal(new[] { 71, 71, 0 }, colette.Select(s => s.Id));
        Assert.Equal(new[] { "DT1" }, AdventureStoryBook.GetAdventureStoryBook(71)!.MListStory);
        Assert.Equal(new[] { 73 }, AdventureStoryBook.GetAdventureStoryBookNpc(4000060)!.Select(s => s.Id));
        Assert.Null(AdventureStoryBook.GetAdventureStoryBookNpc(4000001));
    }

    [Fact]
    public void A_missing_table_gives_empty_lookups()
    {
        Assert.Null(AdventureStoryBook.GetAdventureStoryBook(71));
        Assert.Null(AdventureStoryBook.GetAdventureStoryBookNpc(4000058));
    }

    [Fact]
    public void Reply_marks_are_set_for_known_stories_only_and_never_taken_back()
    {
        WriteBook(Row(71, 4000058), Row(72, 4000058));

        // Ids may come as numbers or as text. Id 99 matches no story and is passed over.
        AdventureStoryBook.ReadServerMarks(JsonNode.Parse("""{"counter1":[71,99],"counter2":["72"]}"""));
        // An empty list clears nothing, and a counter that is no list, a reply that is no object
        // and a null reply are all ignored without an exception.
        AdventureStoryBook.ReadServerMarks(JsonNode.Parse("""{"counter1":[],"counter2":7}"""));
        AdventureStoryBook.ReadServerMarks(JsonNode.Parse("[1]"));
        AdventureStoryBook.ReadServerMarks(null);

        var (first, second) = (AdventureStoryBook.GetAdventureStoryBook(71)!, AdventureStoryBook.GetAdventureStoryBook(72)!);
        Assert.Equal((true, false), (first.isCondition, first.isCondition2));
        Assert.Equal((false, true), (second.isCondition, second.isCondition2));
    }
}
