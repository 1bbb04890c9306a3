using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Hub;

/// <summary>
/// The player's VIP standing and the privilege table "VIP.csv": one raw row per level, read by column number
/// when asked, and one privilege description per level from "VIPshow.csv". The replies set the level and the
/// paid experience; nothing here talks to the server.
/// </summary>
public partial class UserVip : Singleton<UserVip>
{
    public const string TableFile = "VIP.csv";
    public const string ShowFile = "VIPshow.csv";
    public const int RewardsPerLevel = 5;
    public const int FirstRewardColumn = 25;
    /// <summary>The column of the friend limit.</summary>
    public const int FriendLimitColumn = 23;

    public string last_refresh_time = "";
    private int power = 8;
    private int coin = 7;
    private int slum = 6;
    private int bar = 5;
    private int maid = 4;
    private int tower = 3;
    private int checkin = 17;
    private int store_refresh = 18;
    private int competition_reroll = 19;
    private int competition_show = 20;
    private int costum_suit = 21;
    public int vip_family_work_refresh_times = 24;
    public int gift_set = 22;
    private int desk = 9;
    private int mallitem1 = 12, mallitem2 = 14, mallitem3 = 16;
    private int mallitemid1 = 11, mallitemid2 = 13, mallitemid3 = 15;
    private int viplevel = -1;
    private int rmbexp = 1;
    private int friendlimit = 23;
    private int sweepMoneyDay = 40;
    public List<VipReward?[]> vipRewardArrayList = [];
    public List<string> vipArray = [];
    public string[] showArray = [];

    public UserVip()
    {
        VipInit();
        VipShowInit();
    }

    public int VipLevel
    {
        get => viplevel;
        set
        {
            if (viplevel < value && viplevel != -1 && value != 0) SdkManage.SdkBridgeSame.VipLevelUpSDK(value);
            viplevel = value;
            PlayerInfo.powerBuyTotal = GetTotalCount(8, value, 0);
            PlayerInfo.coinBuyTotal = GetTotalCount(7, value, 0);
        }
    }

    public int RMBexp { get => rmbexp; set => rmbexp = value; }
    public string Last_Refresh_Time { get => last_refresh_time; set => last_refresh_time = value; }

    public void VipInit()
    {
        vipArray = [];
        vipRewardArrayList = [];
        string[] lines = StreamTool.LoadStreamingText(TableFile);
        if (lines.Length < 3) return;
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            vipArray.Add(lines[i]);
            vipRewardArrayList.Add(ReadRewards(lines[i].Split(',')));
        }
    }

    // Cells are kept as written, so a count in the row's last cell still ends in the carriage return.
    private static VipReward?[] ReadRewards(string[] cells)
    {
        var rewards = new VipReward?[RewardsPerLevel];
        for (int j = 0; j < RewardsPerLevel; j++)
        {
            int type = FirstRewardColumn + 3 * j;
            if (type + 2 >= cells.Length) break;
            rewards[j] = new VipReward { giftType = cells[type], giftID = cells[type + 1], giftNum = cells[type + 2] };
        }
        return rewards;
    }

    public void VipShowInit()
    {
        string[] lines = StreamTool.LoadStreamingText(ShowFile);
        showArray = lines.Length < 3 ? [] : lines[2..];
    }

    /// <summary>The whole number in column <paramref name="str"/> of the row of level <paramref name="VIPLEVEL"/> + <paramref name="countadd"/>; 0 when missing.</summary>
    public int GetTotalCount(int str, int VIPLEVEL, int countadd)
    {
        if (Row(VIPLEVEL + countadd) is not { } cells || str < 0 || str >= cells.Length) return 0;
        return FontTool.tryParse(Cell(cells, str));
    }

    /// <summary>The extra purchases the current level allows of VIP mall item <paramref name="_mallId"/>; 0 when it is not one of the level's three.</summary>
    public int GetVipMallCount(int _mallId)
    {
        if (Row(viplevel) is not { } cells) return 0;
        string id = _mallId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (int column in (int[])[mallitemid1, mallitemid2, mallitemid3])
            if (column < cells.Length && cells[column] == id)
                return column + 1 < cells.Length ? FontTool.tryParse(Cell(cells, column + 1)) : 0;
        return 0;
    }

    /// <summary>The privilege description of a level, its lines joined by '$'; empty when there is none.</summary>
    public string GetShowString(int VIPLEVEL)
    {
        if (VIPLEVEL < 0 || VIPLEVEL >= showArray.Length) return "";
        string[] cells = showArray[VIPLEVEL].Split(',');
        return cells.Length > 1 ? cells[1] : "";
    }

    private string[]? Row(int level) => level >= 0 && level < vipArray.Count ? vipArray[level].Split(',') : null;

    // Only a carriage return is cut from a row's last cell: a last row without a line break keeps its digits.
    private static string Cell(string[] cells, int column) =>
        column == cells.Length - 1 && cells[column].EndsWith('\r') ? cells[column][..^1] : cells[column];
}
