namespace Gala.Client.Data.Clothes;

/// <summary>
/// An old lottery record holder that nothing fills or reads: the lottery tables are read by the lottery's own
/// code. Kept so the name stays taken.
/// </summary>
public class LotteryModle
{
    public Dictionary<int, Lottery> dicLottery = new();

    /// <summary>Reads nothing.</summary>
    public void LoadLotteryFile() { }

    public class Lottery
    {
        public int IdLottery { get; set; }
        public string? TypeLottery { get; set; }
        public int NumLottery { get; set; }
        public int AmpleNumLottery { get; set; }
        public int ChargeLottery { get; set; }
        public int LimiteLottery { get; set; }
        public string? AmimeLottery { get; set; }
    }
}
