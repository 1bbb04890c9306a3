/*
 * Checks that a progress file is read by name into a flat list of cells, row by row without its
 * head line, and that a list once read is kept while a miss is not.
 */
using Gala.Client.Data.Clothes;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class LotterySpeedTests : ClientTest
{
    [Fact]
    public void A_progress_file_gives_its_cells_in_pairs_and_is_read_once()
    {
        WriteTable(ShippedFolder, "AbundleLottery/speed1", "head,head\r\nA,B\r\nC,D\r\n");

        Assert.Equal(["A", "B", "C", "D"], LotterySpeed.GetLotterySpeed("speed1"));
        // With the file gone, the second call can answer from memory alone.
        File.Delete(Path.Combine(ShippedFolder, "AbundleConfig", "AbundleLottery", "speed1"));
        Assert.Equal(["A", "B", "C", "D"], LotterySpeed.GetLotterySpeed("speed1"));
    }

    [Fact]
    public void A_missing_file_gives_null_and_is_tried_again()
    {
        Assert.Null(LotterySpeed.GetLotterySpeed("speed2"));
        Assert.Null(LotterySpeed.GetLotterySpeed(""));
        Assert.Null(LotterySpeed.GetLotterySpeed(null));

        // A remembered null would hide the file written here.
        WriteTable(ShippedFolder, "AbundleLottery/speed2", "head\r\nE,F\r\n");
        Assert.Equal(["E", "F"], LotterySpeed.GetLotterySpeed("speed2"));
    }
}
