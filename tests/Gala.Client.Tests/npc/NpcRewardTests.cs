/*
 * Checks that FrameOf groups rarities in pairs: 1 and 2 give 0, 3 and 4 give 1, 5 and 6 give 2.
 */
using Gala.Client.Npc;

namespace Gala.Client.Tests.Npc;

public sealed class NpcRewardTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    public void A_cloth_reward_s_frame_follows_its_rarity(int rarity, int frame) => Assert.Equal(frame, NpcReward.FrameOf(rarity));
}
