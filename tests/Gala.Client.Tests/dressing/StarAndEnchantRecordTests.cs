/*
 * Checks two small conversions: NetStarCloth.IsStarred reads a loosely written flag, ignoring the
 * case of "false" and taking null as not starred, and JsonRecords.ToJson writes the enchant
 * records.
 */
using Gala.Client.Dressing;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Dressing;

public sealed class StarAndEnchantRecordTests
{
    [Theory]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("yes", true)]
    [InlineData("false", false)]
    [InlineData("False", false)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_star_flag_is_set_by_any_value_but_false_0_and_empty(string? value, bool starred) =>
        Assert.Equal(starred, NetStarCloth.IsStarred(value));

    [Fact]
    public void An_empty_switch_map_is_sent_as_two_empty_lists()
    {
        // Empty lists must appear as [] and not be left out, and EnchantSuit's suit_id comes after
        // the shared fields.
        Assert.Equal("""{"uid":"","cloth_list":[],"enchant_list":[]}""", JsonRecords.ToJson(new EnchantCloth([], [])));
        Assert.Equal("""{"uid":"","cloth_list":[5],"enchant_list":[false],"suit_id":8}""", JsonRecords.ToJson(new EnchantSuit([5], [false], 8)));
    }
}
