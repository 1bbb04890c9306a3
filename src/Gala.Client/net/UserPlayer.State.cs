using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;

namespace Gala.Client.Net;

public partial class UserPlayer
{
    public const int LovePool = 2060001, MasonryPool = 2060002, MusicPool = 2060012;

    /// <summary>The account id, copied into every request record.</summary>
    public string uid = "";
    /// <summary>The player's self-introduction.</summary>
    public string infoContent = "";
    /// <summary>True while a ball is being played.</summary>
    public bool isDance;

    /// <summary>Receives the name of every changed property. Screens add their handler and remove it when they close.</summary>
    public ValueChange? DelChange;
    /// <summary>Receives a draw pool's counter and the pool's id.</summary>
    public ValueDelChance? DelUpdataAmple;

    private string nick = "";
    private int level, currentExp, powerMax, recevor;
    private int masonryAmple, loveAmple, musicAmple;
    // Read through on every use: an account change drops the suit table, and a reference kept from
    // construction would send the new player's pieces to the dropped one.
    private static SuitModleMgr suitTable => SuitModleMgr.Instance;
    private readonly IconRead iconTable;
    private MateriaStream? materiaTable;

    public UserPlayer()
    {
        ReadReadingSettings();
        LotteryGift = new LotterGift();
        userMatch = new UserMatch();
        _ = SuitModleMgr.Instance;
        iconTable = IconRead.Intante;
    }

    public string Nick
    {
        get => nick;
        set
        {
            nick = value;
            Changed("Nick");
        }
    }

    /// <summary>
    /// The level. A rise during play is reported to the SDK; the first fill after login (from 0) and a reset
    /// to 1 are not.
    /// </summary>
    public int Level
    {
        get => level;
        set
        {
            int old = level;
            level = value;
            if (value != 1 && old != 0 && value > old)
            {
                SdkManage.SdkBridgeSame.UpgradRole();
                SdkManage.SdkBridgeSame.LevelUpSDK(value);
            }
            Changed("Level");
            AndroidBackButtonController.levelMask = value;
        }
    }

    /// <summary>Experience inside the current level; never below 0.</summary>
    public int Current_exp
    {
        get => currentExp;
        set => currentExp = Math.Max(0, value);
    }

    public int PowerMax
    {
        get => powerMax;
        set
        {
            powerMax = value;
            Changed("PowerMax");
        }
    }

    /// <summary>The portrait number; its picture key is this plus 2045000.</summary>
    public int Head { get; set; } = 1;
    public int PrestigeExp { get; set; }
    public int PrestigeLv { get; set; }
    /// <summary>1 while the outfit-share reward can still be claimed.</summary>
    public int IsShare { get; set; }
    /// <summary>1 while the experience card is active.</summary>
    public int Expcard { get; set; }
    public int AchievementPoint { get; set; }

    /// <summary>The workshop's cost kind 2; nothing in the client fills it yet.</summary>
    public int Recevor
    {
        get => recevor;
        set
        {
            recevor = value;
            Changed("Recevor");
        }
    }

    public int MasonryAmple
    {
        get => masonryAmple;
        set
        {
            // Stored first: with no listener a null-conditional call would skip the assignment in its argument.
            masonryAmple = value;
            DelUpdataAmple?.Invoke(value, MasonryPool);
        }
    }

    public int LoveAmple
    {
        get => loveAmple;
        set
        {
            // Stored first: with no listener a null-conditional call would skip the assignment in its argument.
            loveAmple = value;
            DelUpdataAmple?.Invoke(value, LovePool);
        }
    }

    public int MusicAmple
    {
        get => musicAmple;
        set
        {
            // Stored first: with no listener a null-conditional call would skip the assignment in its argument.
            musicAmple = value;
            DelUpdataAmple?.Invoke(value, MusicPool);
        }
    }

    public int MaxMasonryAmple { get; set; }
    public int MaxLoveAmple { get; set; }
    public int MaxMusicAmple { get; set; }

    /// <summary>The draw pools' gift lists, owned by the lottery feature.</summary>
    public LotterGift LotteryGift { get; }

    private void Changed(string name) => DelChange?.Invoke(name);
}
