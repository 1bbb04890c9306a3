using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The activity pools of "LotteryActivity.csv", read on first use and kept.</summary>
public class LotteryDataMgr
{
    public const string FileName = "LotteryActivity.csv";

    static LotteryDataMgr() => ProcessState.Register(() => instance = null);

    private static LotteryDataMgr? instance;

    public static LotteryDataMgr Instance => instance ??= new LotteryDataMgr();

    public readonly Dictionary<int, LotteryData> lotteriesDic = new();
    private readonly List<LotteryData> inOrder = new();

    private LotteryDataMgr()
    {
        LotteryData[] rows;
        try
        {
            rows = StreamTool.LoadStreamingTextModel<LotteryData>(FileName);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or ArgumentException)
        {
            // A missing or malformed table leaves no pools rather than ending the screen that asked.
            Log.Error($"{FileName} not read: {e.Message}");
            return;
        }
        foreach (var row in rows)
        {
            if (!lotteriesDic.TryAdd(row.lottery_activity_id, row))
            {
                Log.Warning($"{FileName}: lottery {row.lottery_activity_id} is listed twice; the first row is kept");
                continue;
            }
            inOrder.Add(row);
        }
    }

    public LotteryData? GetActivityLottery(int id) => lotteriesDic.GetValueOrDefault(id);

    /// <summary>The pools listed on the lottery screen, in file order.</summary>
    public LotteryData[] GetBoxList() => inOrder.Where(r => r.lottery_activity_type == "box").ToArray();
}
