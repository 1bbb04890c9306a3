using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The top bar "Player_Background": her portrait, nickname, level, coins, diamonds, stamina and VIP badge,
/// redrawn as the player state announces its changes; its buttons buy coins and stamina, open the diamond shop
/// and open the player window. Other features find it by its object's name.
/// </summary>
public partial class PlayerInfo : Behaviour
{
    static PlayerInfo() => ProcessState.Register(() => powerBuyCount = powerBuyTotal = coinBuyCount = coinBuyTotal = 0);

    public const string LevelText = "20223", VipText = "20217", SvipText = "101124";
    public const string PlayerInfoEftEvent = "PlayerInfoEft";
    public const string VipPicture = "3_VIP_1", SvipPicture = "UI/VIP/1_svip_8_6";
    public const float PortraitSize = 183;
    /// <summary>The purse rows of the bar, which are also the rows of its buy buttons.</summary>
    public const int CoinRow = 0, DiamondRow = 1, PowerRow = 2;

    /// <summary>Power purchases left today, and allowed at the player's VIP level.</summary>
    public static int powerBuyCount, powerBuyTotal;
    /// <summary>Coin purchases made today, and allowed at the player's VIP level.</summary>
    public static int coinBuyCount, coinBuyTotal;

    public Button? btnPower;
    public Button? mplayerInfo;
    public UserPlayer? user;
    /// <summary>The player window once this bar opened it.</summary>
    public SceneObject? mPlayInfo;
    /// <summary>Set on the reskinned bar's template: its coin and diamond buttons do nothing, and it asks for fresh player data.</summary>
    public bool isChinese;

    /// <summary>How often other features asked for each redraw (the bar's own change handler is not counted).</summary>
    public int CoinRefreshes { get; private set; }
    public int MasonryRefreshes { get; private set; }
    public int VipRefreshes { get; private set; }

    // The hub the bar sits in; none for a bar on an object of its own (the ball's senders carry one), which
    // follows the changes without displays.
    private SceneObject? Hub => GameMainLayout.TopBar.RootOrNull(SceneObject) is { } root && GameMainLayout.TopBar.GetOrNull(root) == this ? root : null;
    private SceneObject Root => Hub!;

    // The portrait goes on as the bar is made: a scene's first frame is drawn before its Starts run.
    protected override void Awake()
    {
        if (Hub is null) return;
        PlayerInfoPlane.mHeadKey = (UserPlayer.Instance.Head + PlayerInfoPlane.PortraitBase).ToString(CultureInfo.InvariantCulture);
        HeadChange(PlayerInfoPlane.HeadSpr);
    }

    protected override void Start()
    {
        user = UserPlayer.Instance;
        // Every other follower of the player state keeps its own handler.
        user.DelChange += PlayerInfoUpdate;
        if (Hub is null) return;
        btnPower = GameMainLayout.Buy.Get(Root, PowerRow);
        mplayerInfo = GameMainLayout.PlayerWindow.Get(Root);
        mplayerInfo.OnClick.AddListener(OnClickPlayerInfo);
        EventDispatch.Instance.AddEvent<Material?>(PlayerInfoPlane.HeadChangeEvent, HeadChange);
        EventDispatch.Instance.AddEvent<bool>(PlayerInfoEftEvent, OpenCloseEffect);
        btnPower.OnClick.AddListener(OnClickPower);
        if (isChinese)
            NetRefresh.Instance.MsgSendCheak();
        else
        {
            GameMainLayout.Buy.Get(Root, CoinRow).OnClick.AddListener(OnClickCoin);
            GameMainLayout.Buy.Get(Root, DiamondRow).OnClick.AddListener(OnClickShop);
        }
        SetUpdata();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<Material?>(PlayerInfoPlane.HeadChangeEvent, HeadChange);
        EventDispatch.Instance.RemoveEvent<bool>(PlayerInfoEftEvent, OpenCloseEffect);
        foreach (var button in SceneObject.GetComponentsInChildren<Button>(true)) button.OnClick.RemoveAllListeners();
        if (user is not null) user.DelChange -= PlayerInfoUpdate;
    }

    /// <summary>Redraws every display.</summary>
    public void SetUpdata()
    {
        Player_Name_Infomation();
        Player_Level_Infomation();
        Player_Power_Infomation();
        Player_Coin_Infomation();
        Player_Masonry_Infomation();
        Player_VIP_Information();
    }

    /// <summary>The player state's change of one property; names the bar does not show change nothing.</summary>
    public void PlayerInfoUpdate(string type)
    {
        switch (type)
        {
            case "Masonry":
                DrawVip();
                DrawMasonry();
                break;
            case "Coin": DrawCoin(); break;
            case "Power": Player_Power_Infomation(); break;
            case "Level": Player_Level_Infomation(); break;
            case "Nick": Player_Name_Infomation(); break;
        }
    }

    public void Player_Name_Infomation()
    {
        if (Hub is { } root) GameMainLayout.Nickname.Get(root).Content = UserPlayer.Instance.Nick;
    }

    public void Player_Level_Infomation()
    {
        if (Hub is { } root)
            GameMainLayout.Level.Get(root).Content = Language.Instance.Get(LevelText).Replace("{0}", UserPlayer.Instance.Level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public void Player_Coin_Infomation()
    {
        CoinRefreshes++;
        DrawCoin();
    }

    public void Player_Masonry_Infomation()
    {
        MasonryRefreshes++;
        DrawMasonry();
    }

    public void Player_VIP_Information()
    {
        VipRefreshes++;
        DrawVip();
    }

    private void DrawCoin() => Amount(CoinRow, UserPlayer.Instance.Coin);

    private void DrawMasonry() => Amount(DiamondRow, UserPlayer.Instance.Masonry);

    public void Player_Power_Infomation()
    {
        if (Hub is null) return;
        var player = UserPlayer.Instance;
        GameMainLayout.PowerFill.Get(Root).FillAmount = player.PowerMax == 0 ? 0 : player.Power / (float)player.PowerMax;
        Amount(PowerRow, player.Power);
        GameMainLayout.PowerMax.Get(Root).Content = "/" + player.PowerMax.ToString(CultureInfo.InvariantCulture);
    }

    private void DrawVip()
    {
        if (Hub is null) return;
        int level = UserVip.Instance.VipLevel;
        var badge = GameMainLayout.Vip.Get(Root);
        badge.SceneObject.SetActive(level >= 1);
        if (level < 1) return;
        bool svip = level > Vip.VipStyle.LastVipLevel;
        GameMainLayout.VipText.Get(Root).Content = Language.Instance.Get(svip ? SvipText : VipText)
            + (svip ? level - Vip.VipStyle.LastVipLevel : level).ToString(CultureInfo.InvariantCulture);
        var picture = svip
            ? Resources.Load<Sprite>(SvipPicture)
            : Resources.LoadAll<Sprite>(PalyerMenuPlane.TitleSheet).FirstOrDefault(s => s.Name.Contains(VipPicture, StringComparison.Ordinal));
        if (picture is not null) badge.Sprite = picture;
    }

    // Amounts are grouped by thousands, as the hub has always shown them.
    private void Amount(int row, int value)
    {
        if (Hub is { } root) GameMainLayout.PurseAmount.Get(root, row).Content = value.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the portrait material on the bar.</summary>
    public void HeadChange(Material? spr)
    {
        if (Hub is null) return;
        var portrait = GameMainLayout.Portrait.Get(Root);
        portrait.Sprite = null;
        portrait.Material = spr;
        portrait.Transform.Size = new Vector2(PortraitSize, PortraitSize);
    }

    /// <summary>Shows or hides the bar's decoration (a lottery screen hides it while open).</summary>
    public void OpenCloseEffect(bool isBool) => GameMainLayout.BarEffect.FindOrNull(Hub ?? SceneObject)?.SetActive(isBool);
}
