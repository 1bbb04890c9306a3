/*
 * Checks AwardMgr.RewardIcon, which takes a type, an id and a count as strings, returns a sprite
 * and hands the caption back through an out parameter. Two kinds of miss are kept apart: a
 * material, cloth or intelligence id that is not found still gives a picture with an empty
 * caption, while a missing suit or an unknown or null type gives null and an empty caption. The
 * base constructor runs first and switches the texts to English, so the captions compared here are
 * the English ones.
 */
using Gala.Client.Data.Items;
using Gala.Client.Hub;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>The list icon and one-line caption of each reward type over the shipped tables.</summary>
public sealed class RewardIconTests : RewardTest
{
    public RewardIconTests() => GenStream.Instance.Path(null);

    /// <summary>
    /// Captions are compared whole, so the leading space and the joiner count: cloth reads "x 1"
    /// after a colour tag, the others "+ n".
    /// </summary>
    [Theory]
    [InlineData("material", "2000001", "3", " Silk Thread + 3")]
    [InlineData("set", "8000001", "1", " Moonlit Waltz + 1")]
    [InlineData("ticket", "2080001", "2", " Ball Lottery Ticket + 2")]
    [InlineData("intelligence", "4005001", "1", " A Sketchbook Left Behind + 1")]
    [InlineData("info", "4005001", "4", " A Sketchbook Left Behind + 4")]
    [InlineData("coin", "", "50", " Coins + 50")]
    [InlineData("cloth", "1000104", "1", "<color=#B0701CFF> Recital Dress</color> x 1")]
    // A blueprint id names the cloth it makes.
    [InlineData("blueprint", "6000001", "1", " Clockwork Ballgown·Blueprint + 1")]
    [InlineData("npc_favor", "4000001", "5", " Valcourt's favour + 5")]
    [InlineData("npc_favor_lv", "4000001", "1", " Valcourt's favour level + 1")]
    [InlineData("npc_favor", "4999999", "5", " Someone unknown + 5")]
    [InlineData("prestige", "", "10", " Prestige + 10")]
    [InlineData("money_achievement", "", "10", " Achievement coins + 10")]
    // Not in their tables: the type's picture, no caption.
    [InlineData("material", "2999999", "1", "")]
    [InlineData("cloth", "1999999", "1", "")]
    [InlineData("intelligence", "x", "1", "")]
    public void Each_reward_type_has_its_picture_and_caption(string type, string id, string num, string caption)
    {
        var sprite = AwardMgr.RewardIcon(type, id, num, out string str);
        Assert.Equal(caption, str);
        Assert.NotNull(sprite);
    }

    [Theory]
    [InlineData("set", "9999999")]
    [InlineData("nonsense", "1")]
    [InlineData(null, "1")]
    public void A_missing_suit_and_an_unknown_type_give_no_picture_and_no_caption(string? type, string id)
    {
        Assert.Null(AwardMgr.RewardIcon(type, id, "1", out string str));
        Assert.Equal("", str);
    }

    [Fact]
    public void A_favour_and_a_favour_level_share_their_picture()
    {
        // Textures are compared by reference, so the two calls may return different sprite
        // objects.
        var favour = AwardMgr.RewardIcon("npc_favor", "4000001", "1", out _);
        Assert.NotNull(favour);
        Assert.Same(favour!.Texture, AwardMgr.RewardIcon("npc_favor_lv", "4000001", "1", out _)!.Texture);
    }
}
