/*
 * Covers the music table, the shuffled index stack and the scores and flowers of a dance.
 * ReadConfigDanceMusic loads the table once into static state that GetCurrentMusicTag filters by
 * type. RangeIndex deals numbers through the replaceable static Dealer, which lets a test fix or
 * record the draws. EnterDance keeps its scores and flower counts per instance until
 * NatureScoreClear.
 */
using Gala.Client.Foundation.Text;
using Game.ModleMate;

namespace Gala.Client.Tests.Data.Parties;

public sealed class ConfigDanceMusicTests : ClientTest
{
    /// <summary>Always draws the last position left, so the stack pops in ascending order.</summary>
    private sealed class LastLeft : Random
    {
        /// <summary>
        /// The bounds of each draw in order, from which a test can see the range shrink.
        /// </summary>
        public List<(int, int)> Draws { get; } = new();

        public override int Next(int minValue, int maxValue)
        {
            Draws.Add((minValue, maxValue));
            return maxValue - 1;
        }
    }

    private void WriteMusic(string header, params string[] rows) =>
        WriteTable(ShippedFolder, "Music", "music\r\n" + header + "\r\n" + string.Concat(rows.Select(r => r + "\r\n")));

    [Fact]
    public void Pieces_of_a_party_type_come_in_table_order_and_a_last_type_cell_loses_its_line_end()
    {
        // Rows end in a carriage return and line feed and music_type is the last column, so
        // "party" matches only once the return is gone. The row with id "x" is dropped because its
        // id is no number.
        WriteMusic("music_id,music_name,music_attribute_1,music_attribute_2,music_type",
            "2090001,Waltz,grace,lovely,party", "x,Broken,pure,pure,party", "2090002,Galop,cool,lively,tower", "2090003,Minuet,pure,grace,party");

        ConfigDanceMusic.ReadConfigDanceMusic();

        Assert.Equal([2090001, 2090003], ConfigDanceMusic.GetCurrentMusicTag("party").Select(m => m.Id));
        var waltz = ConfigDanceMusic.GetCurrentMusicTag("party")[0];
        Assert.Equal(("Waltz", "grace", "lovely", "party"), (waltz.Name, waltz.Attribute_1, waltz.Attribute_2, waltz.Type));
        // A type without pieces gives an empty list, not null.
        Assert.Empty(ConfigDanceMusic.GetCurrentMusicTag("maid"));
    }

    [Fact]
    public void A_type_column_that_is_not_last_keeps_its_cell_whole_and_the_table_is_read_once()
    {
        // With the type in the middle there is no line end to remove, and "party" must not lose
        // its last letter.
        WriteMusic("music_id,music_type,music_name,music_attribute_1,music_attribute_2", "2090001,party,Waltz,grace,lovely");
        ConfigDanceMusic.ReadConfigDanceMusic();
        WriteMusic("music_id,music_type,music_name,music_attribute_1,music_attribute_2", "2090002,party,Other,grace,lovely");

        // The table on disk now holds 2090002, but the second read changes nothing.
        ConfigDanceMusic.ReadConfigDanceMusic();

        var piece = Assert.Single(ConfigDanceMusic.GetCurrentMusicTag("party"));
        // Only the type cell is trimmed; Attribute_2 is last here and keeps its carriage return.
        Assert.Equal((2090001, "lovely\r"), (piece.Id, piece.Attribute_2));
    }

    [Fact]
    public void Without_a_table_there_is_no_music()
    {
        ConfigDanceMusic.ReadConfigDanceMusic();

        Assert.Empty(ConfigDanceMusic.GetCurrentMusicTag("party"));
    }

    [Fact]
    public void A_deal_draws_each_index_of_the_range_once_from_the_positions_left()
    {
        var dealer = new LastLeft();
        ConfigDanceMusic.Dealer = dealer;

        var stack = ConfigDanceMusic.RangeIndex(0, 3);

        // The bound falls by one per draw because a dealt number leaves the positions, so no draw
        // can repeat one.
        Assert.Equal([(0, 3), (0, 2), (0, 1)], dealer.Draws);
        // The draws take 2, then 1, then 0; the last pushed lies on top, so the stack reads 0, 1,
        // 2.
        Assert.Equal([0, 1, 2], stack);
        // The end of the range is excluded, so equal bounds deal nothing.
        Assert.Empty(ConfigDanceMusic.RangeIndex(2, 2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Any_source_deals_a_permutation(int seed)
    {
        ConfigDanceMusic.Dealer = new Random(seed);

        var stack = ConfigDanceMusic.RangeIndex(4, 12);

        // From 4 up to but not including 12 there are eight numbers; sorting removes the order,
        // which depends on the seed.
        Assert.Equal(Enumerable.Range(4, 8), stack.Order());
    }

    [Fact]
    public void The_first_score_of_a_nature_wins_and_other_words_record_nothing()
    {
        var entry = new EnterDance();

        entry.NatureScore("pure", 30);
        // A later score for the same nature is ignored, so 30 stands.
        entry.NatureScore("pure", 50);
        entry.NatureScore("charm", 70);
        entry.NatureScore(null, 70);

        Assert.Equal(30, entry.NatureScore(NatureEnum.cNEpure));
        // A nature without a score reads 0 and gets no entry, as the single entry below confirms.
        Assert.Equal(0, entry.NatureScore(NatureEnum.cNEcool));
        Assert.Single(entry.Nature_Score_Dic!);
        // Cool is the last of the ten natures, index 9; unknown and null words give -1.
        Assert.Equal((9, -1, -1), (entry.NatureIndex("cool"), entry.NatureIndex("charm"), entry.NatureIndex(null)));
    }

    [Fact]
    public void Flower_counts_take_indexes_0_to_9_and_a_clear_drops_scores_and_flowers()
    {
        var entry = new EnterDance();
        entry.NatureScore("cool", 12);

        // The count comes first and the nature index second. Indexes 10 and -1 lie outside the ten
        // places and are ignored without an exception.
        entry.NatureFlower(7, 9);
        entry.NatureFlower(7, 10);
        entry.NatureFlower(7, -1);
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 7], entry.Nature_Flower_Array);

        entry.NatureScoreClear();

        // The dictionary becomes null on a clear, while the flower array stays usable with ten
        // zeros.
        Assert.Null(entry.Nature_Score_Dic);
        Assert.Equal(new int[10], entry.Nature_Flower_Array);
        // Scoring after a clear must create the dictionary again.
        entry.NatureScore("cool", 5);
        Assert.Equal(5, entry.NatureScore(NatureEnum.cNEcool));
    }
}
