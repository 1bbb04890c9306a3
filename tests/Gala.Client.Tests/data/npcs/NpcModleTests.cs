/*
 * Checks when an NPC counts as met: IsFirst turns true through a favour set at 0 or above and
 * stays so, while NpcNeet weighs the favour against the party type.
 */
using Gala.Client.Data.Npcs;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class NpcModleTests
{
    [Fact]
    public void Once_met_an_npc_stays_met_when_the_favour_drops_to_zero()
    {
        var npc = new NpcModle();
        npc.Npc_Favor = -1;
        Assert.False(npc.IsFirst);

        npc.Npc_Favor = 5;
        npc.Npc_Favor = 0;

        Assert.True(npc.IsFirst);
        Assert.Equal(0, npc.Npc_Favor);
    }

    /// <summary>
    /// A null type behaves like "party"; "maid" gives false at favour 0 and at favour 3 alike.
    /// </summary>
    [Theory]
    [InlineData("party", 0, true)]
    [InlineData("party", 2, false)]
    [InlineData("maid", 0, false)]
    [InlineData("maid", 3, false)]
    [InlineData(null, 0, true)]
    public void An_npc_is_unmet_at_a_party_without_favour_but_never_at_the_maids_house(string? type, int favour, bool unmet) =>
        Assert.Equal(unmet, new NpcModle { Npc_Favor = favour }.NpcNeet(type));
}
