using Gala.Client.Battle;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Game.ModleMate;

namespace Gala.Client.Ball.State;

/// <summary>
/// The one record of the ball in progress. It outlives the ball scene, so that the scene can be left for a
/// debut, a battle or a dance and rebuilt from here when it opens again. Made on first access, never dropped.
/// </summary>
public partial class DanceLogic : Singleton<DanceLogic>
{
    public const string SetCurDanceEvent = "SetCurDance";
    public const string HttpPvpEvent = "HttpPvp";
    public const string HttpRivalEvent = "HttpRival";

    /// <summary>The file of intelligence items found in the ball, one id a line, in the persistent folder.</summary>
    public const string GenFile = "My_Gen.txt";

    static DanceLogic() => ProcessState.Register(() =>
    {
        m_Dance = null;
        mRivalPvpLogic = null;
        random = new Random();
    });

    /// <summary>The kind of the current party; null outside a ball or for a party of no ball kind.</summary>
    public static IDanceType? m_Dance;

    /// <summary>The name question's draw; tests put a seeded source here.</summary>
    public static Random random = new();

    private static RivalPvpLogic? mRivalPvpLogic;

    public int nDanceTime;
    public int nDanceInfluence;
    public int nDanceLoveNum;
    public int nRivalFlower;
    public string mDialogWordId = "";
    public string[] mDecutLoveNpc = [];
    public string[] arrayNpcChatDialogOption = [];
    public bool isFirstEnter;
    public bool isRavilWinFail;
    public Dance? mCurrDance;
    public List<DanceNPC> mCurrAllDanceNpc = new();
    public List<DanceNPC> mCurrAllLoveNpc = new();
    public Stack<int>? staSortPlayMusic;
    public List<DanceMusicMeta>? mCurrAllMusic;
    public List<DanceLoves> mCurrLoveNpc = new();
    public WalkType isDanceNpcFavor;
    public DanceType danceType;
    public int nDanceGenNum;
    public bool isTreamRival;
    public bool isDanceNpcHave;
    public bool isDanceNpcWith;
    public bool isFirstNpc;
    public bool isDanceNpc;
    public bool isDanceBegin;
    public DialogTreeModle? mCurrDialogTree;
    public DanceNPC? mCurrDanceNpc;
    public DanceNPC? mCurrRivalNpc;
    public DialogTreeModle? objectGenning;
    public string? mSprBackTuextur;
    public bool isMenuView;

    /// <summary>The dance-music widget carried from scene to scene.</summary>
    public Transform? damceMusic;

    public DanceNPC? mDanceMasterPvp;
    public bool isTaegetShow;

    /// <summary>The hearts changed; the argument is the new count.</summary>
    public event Action<int>? LoveNumEvent;
    public event Action? InfluenceEvent;
    public event Action? TimeEvent;

    public DanceLogic()
    {
        danceType = DanceType.Debut;
        mRivalPvpLogic = new RivalPvpLogic(this);
        EventDispatch.Instance.AddEvent<Dance?, string?>(SetCurDanceEvent, SetCurDance);
    }

    /// <summary>The rival and player-battle hand-off object, made with the ball state.</summary>
    public static RivalPvpLogic RivalPvpLgc
    {
        get
        {
            // Making the ball state makes its hand-off object; a second one would listen to every battle twice.
            var ball = Instance;
            return mRivalPvpLogic ??= new RivalPvpLogic(ball);
        }
    }

    /// <summary>The party being played. Setting it alone starts no ball; <see cref="SetCurDance"/> does.</summary>
    public Dance? CurrDance { get => mCurrDance; set => mCurrDance = value; }

    public string mCurrDanceId => mCurrDance?.Id ?? "";

    /// <summary>The ball's background; null while no name is set.</summary>
    public Material? SprBackTuextur => string.IsNullOrEmpty(mSprBackTuextur)
        ? null
        : Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleMateBack(mSprBackTuextur, mSprBackTuextur);

    public string? MSprBackTuextur => mSprBackTuextur;

    /// <summary>Handlers see -1 for a negative time; what stays stored is never below 0.</summary>
    public int DanceTime
    {
        get => nDanceTime;
        set
        {
            nDanceTime = value < 0 ? -1 : value;
            TimeEvent?.Invoke();
            if (value < 1) nDanceTime = 0;
        }
    }

    public int DanceInfluence
    {
        get => nDanceInfluence;
        set
        {
            nDanceInfluence = Math.Max(value, 0);
            InfluenceEvent?.Invoke();
        }
    }

    public int DanceLoveNum
    {
        get => nDanceLoveNum;
        set
        {
            nDanceLoveNum = value;
            LoveNumEvent?.Invoke(value);
        }
    }

    /// <summary>The bound 21 is tested on the value held, not on the new one.</summary>
    public int RivalFlower
    {
        set
        {
            if (value >= -20 && nRivalFlower <= 21) nRivalFlower = value;
        }
    }

    /// <summary>On a "maid" party the first set after any other value gives <see cref="WalkType.NpcGirl"/>.</summary>
    public WalkType IsDanceNpcFavor
    {
        get => isDanceNpcFavor;
        set => isDanceNpcFavor = mCurrDance?.Type == Dance.rBarsType && isDanceNpcFavor != WalkType.NpcGirl
            ? WalkType.NpcGirl
            : value;
    }

    /// <summary>Once left for a hand-off, the ball stays entered: any set makes it true.</summary>
    public bool IsFirstEnter
    {
        get => isFirstEnter;
        set
        {
            _ = value;
            isFirstEnter = true;
        }
    }

    public bool IsRavilWinFail { get => isRavilWinFail; set => isRavilWinFail = value; }
    public string DialogWordId { get => mDialogWordId; set => mDialogWordId = value; }
    public string[] ArrayNpcChatDialogOption { get => arrayNpcChatDialogOption; set => arrayNpcChatDialogOption = value; }
    public List<DanceNPC> CurrAllLoveNpc => mCurrAllLoveNpc;
    public List<DanceLoves> CurrLoveNpc => mCurrLoveNpc;

    public void AddInfluence(int n) => DanceInfluence = nDanceInfluence + n;

    /// <summary>Settles the flowers of the last rival battle into the ball's.</summary>
    public void ResetInfluence()
    {
        DanceInfluence = nDanceInfluence + nRivalFlower;
        nRivalFlower = 0;
    }

    public void GetDanceTimerToBuy() => DanceTime = nDanceTime + 15;

    public static bool IsGrilToDanceType() => m_Dance?.Type != Dance.rBarsType;

    public static string GetPoolIdToDanceType(string name) => (m_Dance as IDanceSpcial)?.SpcialFunc(name) ?? "";

    public bool NpcGenFavorDanceDialog(DanceNPC? npc, string? hobby) => m_Dance?.LoveUpDialog(npc, hobby) ?? false;

    /// <summary>Hands a battle request to the hand-off object, which listens for both events.</summary>
    public void HttpSendMsgGoServer(TypeRival type, Game.Sockets.HttpCheckClient? checker)
    {
        if (type == TypeRival.RivalPvp) EventDispatch.Instance.TriggerEvent(HttpPvpEvent, checker);
        else if (type == TypeRival.RivalNpc) EventDispatch.Instance.TriggerEvent(HttpRivalEvent, checker);
    }

    /// <summary>The next song of the party's kind; each plays once before any repeats.</summary>
    public DanceMusicMeta? GetNextMusicToSort()
    {
        if (mCurrAllMusic is null)
        {
            ConfigDanceMusic.ReadConfigDanceMusic();
            string? kind = m_Dance?.Type;
            // The maid's house dances to the party songs.
            mCurrAllMusic = ConfigDanceMusic.GetCurrentMusicTag(kind == Dance.rBarsType ? Dance.rPartyType : kind);
            staSortPlayMusic = ConfigDanceMusic.RangeIndex(0, mCurrAllMusic.Count);
        }
        if (mCurrAllMusic.Count == 0) return null;
        if (staSortPlayMusic is null || staSortPlayMusic.Count == 0) staSortPlayMusic = ConfigDanceMusic.RangeIndex(0, mCurrAllMusic.Count);
        return mCurrAllMusic[staSortPlayMusic.Pop()];
    }
}
