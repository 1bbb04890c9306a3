/*
 * Checks the sorted tag list and the lookups between a tag's word, text id and resource name.
 * WriteTags must run before TagMgr.Instance is first used. A tag of weight 0 is left out of the
 * list but still answers the lookups.
 */
using Gala.Client.Data.Clothes;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class TagMgrTests : ClientTest
{
    private void WriteTags(params string[] rows) => WriteTable(ShippedFolder, "Tag",
        "tags\r\ntheme_name,theme_language_id,theme_resource_name,theme_weight,theme_type,theme_id\r\n" + string.Join("\r\n", rows) + "\r\n");

    [Fact]
    public void The_tag_list_holds_weighted_tags_by_weight_then_text_id_as_text()
    {
        WriteTags("heavy,1,r_heavy,2,t,1", "light,2,r_light,1,t,2", "hidden,3,r_hidden,0,t,3", "nine,9,r9,5,t,4", "ten,10,r10,5,t,5");

        var tags = TagMgr.Instance;

        // Lower weights come first. The tags nine and ten share weight 5, and compared as text
        // "10" sorts before "9".
        Assert.Equal(["light", "heavy", "ten", "nine"], tags.GetTagList().Select(t => t.theme_name));
        Assert.Equal(1, tags.GetTagListIndex(1));
        // A known tag outside the list gives -1, while the unknown id 77 gives 0, which is also
        // the place of the first tag.
        Assert.Equal(-1, tags.GetTagListIndex(3));
        Assert.Equal(0, tags.GetTagListIndex(77));
        Assert.Equal("3", tags.GetTagLanguageId("hidden"));
        Assert.Equal("hidden", tags.GetTagName(3));
        Assert.Equal("r_hidden", tags.GetTagResourceByName("hidden"));
        Assert.Equal("r_hidden", tags.GetTagResourceByLanguageId(3));
    }

    [Fact]
    public void What_the_table_does_not_hold_reads_as_0_or_empty()
    {
        WriteTags("gold,910001,tag_gold,1,color,1");
        var tags = TagMgr.Instance;

        Assert.Equal("0", tags.GetTagLanguageId(""));
        Assert.Equal("0", tags.GetTagLanguageId(null));
        Assert.Equal("0", tags.GetTagLanguageId("silver"));
        // A missing name reads as an empty string, where the other lookups give "0". The 1 does
        // stand in the weight and theme_id columns, but a name is not found by them.
        Assert.Equal("", tags.GetTagName("1"));
        Assert.Equal("", tags.GetTagName(null));
        Assert.Equal("0", tags.GetTagResourceByName(null));
        Assert.Equal("0", tags.GetTagResourceByLanguageId(5));
    }

    [Fact]
    public void A_repeated_word_answers_from_the_first_row()
    {
        WriteTags("gold,1,first,1,c,1", "gold,2,second,2,c,2");

        Assert.Equal("first", TagMgr.Instance.GetTagResourceByName("gold"));
        // The second row still answers for its own text id 2, although the word itself leads to
        // the first row.
        Assert.Equal("gold", TagMgr.Instance.GetTagName(2));
    }
}
