/*
 * Feeds hand-written "continue_chapter" answers to CountionDance.ContinueChapterSmg and reads back
 * the static state it leaves: the chapter, outfit, party counters and adventure. The second
 * argument says whether the answer was a success. CurrAllDanceNpc then rebuilds the NPCs from the
 * answer read last, so an answer must always be read before it is called. Both test classes derive
 * from ShippedPartiesTest, which puts the party tables in place first.
 */
using Gala.Client.Ball;
using Gala.Client.Tests.Data.Parties;

namespace Gala.Client.Tests.Boot;

/// <summary>What the "continue_chapter" answer leaves for the loading scene to offer.</summary>
public sealed class CountionDanceTests : ShippedPartiesTest
{
    private const string Chapter = """{"result":0,"data":{"adventure_id":0,"current_chapter":{"chapter_id":"3001001","status":"main","cloth_list":[1000002],"idiosoma_id":1005062},"party_time":4,"party_flower":2}}""";

    [Fact]
    public void An_unfinished_chapter_can_be_continued_with_its_outfit_and_body()
    {
        CountionDance.ContinueChapterSmg(Chapter, true);

        Assert.True(CountionDance.IsCountion);
        // The numeric ids of the outfit become strings, and the body id is appended after the
        // pieces.
        Assert.Equal(["1000002", "1005062"], CountionDance.ClothList);
        Assert.Equal(("3001001", "main", 4, 2), (CountionDance.chapterId, CountionDance.ChapterStatus, CountionDance.partyTime, CountionDance.partyFlower));
    }

    [Fact]
    public void A_refused_answer_leaves_nothing_to_resume()
    {
        // A good answer is read first so that the refusal has something to clear; without it
        // IsCountion could be false simply because nothing was ever set.
        CountionDance.ContinueChapterSmg(Chapter, true);

        CountionDance.ContinueChapterSmg("""{"result":19201,"data":{"msg":"none"}}""", false);

        Assert.False(CountionDance.IsCountion);
        Assert.Equal(0, CountionDance.AdventureId);
    }

    [Fact]
    public void An_adventure_under_way_is_kept_apart_from_chapters()
    {
        CountionDance.ContinueChapterSmg("""{"result":0,"data":{"adventure_id":7,"type":"chinese"}}""", true);

        Assert.Equal(7, CountionDance.AdventureId);
        Assert.Equal("chinese", CountionDance.adventureType);
        Assert.False(CountionDance.IsCountion);
    }
}

/// <summary>The saved outfit and NPCs of a ball to resume, rebuilt for the ball.</summary>
public sealed class CountionDanceRebuildTests : ShippedPartiesTest
{
    /// <summary>
    /// Raw JSON full of braces is awkward to interpolate, so upper-case words are replaced instead.
    /// The ordinal match is case-sensitive and leaves the keys "current_chapter" and "chapter_npc"
    /// alone. NPCS is replaced last, over the whole text, so the chapter JSON must not contain that
    /// word.
    /// </summary>
    private static string Reply(string chapter, string npcs = "{}") =>
        """{"result":0,"data":{"adventure_id":0,"current_chapter":CHAPTER,"party_time":4,"party_flower":2,"chapter_npc":NPCS}}"""
            .Replace("CHAPTER", chapter, StringComparison.Ordinal).Replace("NPCS", npcs, StringComparison.Ordinal);

    // Counts the favour-rise dialogues the party adds, by NPC.
    private sealed class CountingParty() : Gala.Client.Data.Parties.DanceType(Gala.Client.Data.Parties.Dance.rPartyType, "5000023", "3009999")
    {
        public readonly Dictionary<string, int> Added = [];

        /// <summary>
        /// Counts the call per NPC id in place of adding a real dialogue, and reports success. An
        /// NPC never offered a dialogue has no entry, which is why the tests read the count with a
        /// default of 0.
        /// </summary>
        public override bool LoveUpDialog(Gala.Client.Data.Npcs.DanceNPC? _danceNpc, string? _hobby)
        {
            Added[_danceNpc!.NPCId] = Added.GetValueOrDefault(_danceNpc.NPCId) + 1;
            return true;
        }
    }

    [Fact]
    public void An_adventure_leaves_a_ball_to_resume_as_it_was()
    {
        CountionDance.ContinueChapterSmg(Reply("""{"chapter_id":"3009999","status":"main"}"""), true);
        // This answer has no current_chapter, and that absence must not clear the chapter read
        // just before: both the adventure id and IsCountion hold afterwards.
        CountionDance.ContinueChapterSmg("""{"result":0,"data":{"adventure_id":5,"type":"chinese"}}""", true);
        Assert.Equal((5, true), (CountionDance.AdventureId, CountionDance.IsCountion));
    }

    [Fact]
    public void Without_a_body_the_outfit_ends_with_the_initial_body()
    {
        CountionDance.ContinueChapterSmg(Reply("""{"chapter_id":"3009999","status":"main","cloth_list":[1001,2002],"idiosoma_id":0}"""), true);
        // An idiosoma_id of 0 counts as no body, so InitId takes the last place instead of "0".
        Assert.Equal(["1001", "2002", Gala.Client.Data.Clothes.ClothModleMgr.InitId.ToString(System.Globalization.CultureInfo.InvariantCulture)], CountionDance.ClothList);
        Assert.True(CountionDance.IsCountion);
    }

    [Fact]
    public void An_emote_piece_in_the_outfit_leaves_the_partner_emote_out()
    {
        // The answer names a partner emote, "4000001_2", but the outfit already holds the emote
        // piece 100000005, so the list is just the pieces and then the body, 7.
        CountionDance.ContinueChapterSmg(Reply("""{"chapter_id":"3009999","cloth_list":[1001,100000005],"idiosoma_id":7,"npc_emote_id":"4000001_2"}"""), true);
        Assert.Equal(["1001", "100000005", "7"], CountionDance.ClothList);
    }

    /// <summary>
    /// The expected dialogue counts equal the level less the used level, with the used level taken
    /// as at least 1: level 3 gives 2 for used 0 or 1, and 0 for used 3. Level 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 2)]
    [InlineData(3, 1, 3, 2)]
    [InlineData(3, 3, 3, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Each_npc_takes_its_favour_level_and_the_dialogues_of_the_levels_not_played(int level, int used, int anity, int dialogues)
    {
        // With three dollar signs only triple braces interpolate, so the JSON's own braces stay
        // literal. The second NPC has level 1 and no used level, which covers a missing key and
        // must add no dialogue.
        CountionDance.ContinueChapterSmg(Reply("""{"chapter_id":"3009999"}""",
            $$$"""{"4000001":{"feeling":5,"fight_times":0,"is_meet":1,"feeling_level":{{{level}}},"feeling_level_used":{{{used}}}},"4000002":{"feeling_level":1}}"""), true);
        Gala.Client.Ball.NpcStandDialog.nLoveMax = 4;
        var party = new CountingParty();
        var npcs = CountionDance.CurrAllDanceNpc(party);
        Assert.Equal(["4000001", "4000002"], npcs.Select(n => n.NPCId));
        Assert.Equal(anity, npcs[0].Anity);
        Assert.Equal(used > 0, npcs[0].isTaskDialog);
        Assert.Equal(dialogues, party.Added.GetValueOrDefault("4000001"));
        Assert.Equal(0, party.Added.GetValueOrDefault("4000002"));
        // LoveNum is the sum of the favour levels over both NPCs: the row's level plus the second
        // NPC's 1, so level 3 gives 4.
        Assert.Equal(level + 1, CountionDance.LoveNum);
    }
}

/// <summary>The sample world's NPC and party tables, which reading a resumed ball looks its party up in.</summary>
public abstract class ShippedPartiesTest : PartyTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the tables are written before the test
    /// body reads any answer.
    /// </summary>
    protected ShippedPartiesTest()
    {
        WriteShipped("Party.csv", "Party");
        WriteShipped("PartyHen.csv", "PartyHen");
    }
}
