namespace Gala.Client.Lottery;

/// <summary>What a window of activity pools is given: its pools by id or by row, and the server's data of its pool.</summary>
public interface ILotteryInterface
{
    void SetLotteryData(int[] lotteryIds);
    void SetLotteryData(LotteryData lottery);
    void GetServerLotteryData(string smg, int error);
}
