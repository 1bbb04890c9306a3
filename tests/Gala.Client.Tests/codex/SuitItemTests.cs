/*
 * Checks that SuitItem.Frame gives rarities 1 to 6 one frame per pair, so 5 and 6 share frame 2.
 */
using Main.SuitSpace;

namespace Gala.Client.Tests.Codex;

public sealed class SuitItemTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    public void A_suit_cell_takes_the_frame_of_its_rarity(int rarity, int frame) => Assert.Equal(frame, SuitItem.Frame(rarity));
}
