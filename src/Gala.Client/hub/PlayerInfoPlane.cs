/*
 * Builds the player page on request and keeps its secondary windows. PlayerInfoGet instantiates
 * the template once, fills it from UserPlayer and UserVip, and hooks its buttons to the handlers;
 * ShowLevel and ShowVip do the parts that need arithmetic. The values are read while the page is
 * built, so later changes to the user do not reach its labels through this code. The portrait and
 * team windows are created at the first tap, hang under the page and are shown again from their
 * fields while alive.
 */
using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The first page of the player window: portrait, nickname, introduction, level and experience, id and VIP
/// badge; changing the nickname and the introduction, a gift code, the team window, the VIP view and logging
/// out. The instance lives for the run; its page object lives under the window and goes with it.
/// </summary>
public partial class PlayerInfoPlane : PlayerInfoBase
{
    public const string LoginScene = ScenceName.SNlogin;
    public const string la_20134 = "20134";
    public const string la_20030 = "20030";
    public const string head_3 = DefaultHead;
    /// <summary>
    /// Added to the user's head number to form the portrait key: head 3 gives "2045003".
    /// </summary>
    public const int PortraitBase = 2045000;
    public const string HiddenText = "20023", LevelText = "20223", ExpLeftText = "20257", IdText = "21416";
    public const string GiftCodeVariable = "redeem_code_open";
    public const string VipTemplate = Vip.VIPManage.Template;

    /// <summary>True while a logout this page started runs, so the host bridge's own reset does not reload the first scene too.</summary>
    public static bool loginOutCount;

    /// <summary>
    /// The introduction as the page last loaded it, default text included.
    /// </summary>
    public string mInfoContent = "";
    public SceneObject? changeName;
    public SceneObject? teamGame;
    public SceneObject? selectHead;
    public List<RewardTask>? rewardList;
    public int bigcurrIndex;
    public string oldText = "";

    /// <summary>
    /// Index 0 goes with the 1 and 2 of the attribute and options pages, so the three must stay
    /// distinct. The misspelt template name has to match the asset, as it does in
    /// PlayerInfoPlaneLayout.
    /// </summary>
    public PlayerInfoPlane()
    {
        index = 0;
        mTitle = "7_zi_1";
        mPath = InfoPath + "PalyerInfoPlan";
    }

    public override void PlayerInfoGet(Transform parent)
    {
        // A second call while the page exists would otherwise build another page and register the
        // logout handler again.
        if (HasPage) return;
        var user = UserPlayer.Instance;
        mHeadKey = (user.Head + PortraitBase).ToString(CultureInfo.InvariantCulture);
        SdkManage.SdkBridgeSame.AddSdkBridgeSameEvent(AppMsg.AccountLoginOut, LoadLogin);
        if (Resources.Load<Template>(mPath) is not { } template) return;
        var page = game = template.Instantiate(parent);

        PlayerInfoPlaneLayout.Portrait.Get(page).OnClick.AddListener(OnClickHead);
        var portrait = PlayerInfoPlaneLayout.PortraitImage.Get(page);
        // The picture comes from the material, so the sprite is cleared.
        portrait.Sprite = null;
        portrait.Material = HeadSpr;
        portrait.SetNativeSize();

        var hidden = PlayerInfoPlaneLayout.HiddenLabel.Get(page);
        hidden.SceneObject.SetActive(false);
        // This label is handed the text id itself, while the plain Text labels below get text
        // already looked up.
        hidden.Content = HiddenText;

        PlayerInfoPlaneLayout.Rename.Get(page).OnClick.AddListener(OnClickChangeName);
        PlayerInfoPlaneLayout.Nick.Get(page).Content = user.Nick;

        mInfoContent = user.infoContent;
        // An empty introduction is replaced by the default text, which is also written back to the
        // user, so both hold the same string.
        if (mInfoContent.Length == 0) mInfoContent = user.infoContent = Language.Instance.Get(la_20134);
        var intro = PlayerInfoPlaneLayout.Introduction.Get(page);
        // Set without notification, so filling the field does not count as a change by the player.
        intro.SetTextWithoutNotify(mInfoContent);
        intro.OnEndEdit.AddListener(OnEndIntroduction);

        ShowLevel(page, user);
        // Only the part before the first '#' is shown: "1001#7" reads 1001, and a uid without '#'
        // appears whole.
        PlayerInfoPlaneLayout.PlayerId.Get(page).Content = Language.Instance.Format(IdText, user.uid.Split('#')[0]);

        var gift = PlayerInfoPlaneLayout.GiftCode.Get(page);
        gift.OnClick.AddListener(OnClickGiftCode);
        // Only the exact value "0" hides the button; any other value, an empty one included,
        // leaves it visible.
        gift.SceneObject.SetActive(ZhLanguage.GetVariable(GiftCodeVariable) != "0");
        PlayerInfoPlaneLayout.Team.Get(page).OnClick.AddListener(OnClickTeam);
        PlayerInfoPlaneLayout.Logout.Get(page).OnClick.AddListener(OnClickLogout);
        // Passes the window's transform, not the page's, because the repair frame climbs from it
        // to find its host.
        PlayerInfoPlaneLayout.Repair.Get(page).OnClick.AddListener(() => OnClickLoadRepairFrame(parent));
        ShowVip(page);
    }

    /// <summary>
    /// Writes the level, the bar and the experience still missing, all measured within the current
    /// level.
    /// </summary>
    private static void ShowLevel(SceneObject page, UserPlayer user)
    {
        PlayerInfoPlaneLayout.Level.Get(page).Content =
            Language.Instance.Get(LevelText).Replace("{0}", user.Level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // With a span of 200 and 50 gained, the bar is 0.25 and 150 is left. A span of 0 would
        // divide by zero, so it gives an empty bar and no text.
        int span = GameExp.GetUpAGameExp(user.Level), exp = user.Current_exp;
        PlayerInfoPlaneLayout.ExpBar.Get(page).Size = span != 0 ? (float)exp / span : 0;
        PlayerInfoPlaneLayout.ExpLeft.Get(page).Content =
            span != 0 ? Language.Instance.Format(ExpLeftText, (span - exp).ToString(CultureInfo.InvariantCulture)) : "";
    }

    // Up to level 10 the badge is VIP; above it SVIP, written as the level less 10 in the SVIP font.
    private void ShowVip(SceneObject page)
    {
        var holder = PlayerInfoPlaneLayout.VipHolder.Get(page);
        holder.SceneObject.SetActive(true);
        var button = PlayerInfoPlaneLayout.Vip.Get(page);
        button.OnClick.AddListener(OnClickVip);
        int level = UserVip.Instance.VipLevel;
        var digits = PlayerInfoPlaneLayout.VipLevel.Get(page);
        bool svip = level > Vip.VipStyle.LastVipLevel;
        // Level 10 still shows "10" as VIP, while level 11 shows "1" as SVIP.
        digits.Content = (svip ? level - Vip.VipStyle.LastVipLevel : level).ToString(CultureInfo.InvariantCulture);
        if (svip)
        {
            // Without a loaded SVIP font the digits keep the template's own.
            if (GameObjectDont.GDInstance?.fontSvip is { } font) digits.Font = font;
            digits.Transform.AnchoredPosition = new System.Numerics.Vector2(0, -10);
            PlayerInfoPlaneLayout.VipLabel.Get(page).Content = Vip.VipStyle.Svip.LevelLabel;
        }
        if (button.GetComponent<Image>() is { } badge) badge.Sprite = HttpInitCreat.LoadSprite(Vip.VipStyle.Folder + (svip ? "1_svip_8_2" : "1_vip_2"));
        holder.Sprite = HttpInitCreat.LoadSprite(Vip.VipStyle.Folder + (svip ? "1_svip_8_7" : "1_vip_1"));
    }

    /// <summary>
    /// Looked up at each use, so it is null until a page has been built.
    /// </summary>
    private Transform? PageParent => game?.Parent?.Transform;

    // A new VIP view at each tap, under the window that holds the page.
    private void OnClickVip()
    {
        if (Resources.Load<Template>(VipTemplate) is { } vip) vip.Instantiate(game?.Parent?.Parent?.Transform ?? PageParent);
    }

    /// <summary>
    /// Recomputes the key because the head may have changed since the page was built, then shows
    /// the living window again or creates one under the page.
    /// </summary>
    private void OnClickHead()
    {
        mHeadKey = (UserPlayer.Instance.Head + PortraitBase).ToString(CultureInfo.InvariantCulture);
        if (selectHead.IsAlive()) selectHead!.SetActive(true);
        else if (game is not null && Resources.Load<Template>(InfoPath + "HeadCollect") is { } collect) selectHead = collect.Instantiate(game.Transform);
    }

    private void OnClickTeam()
    {
        if (teamGame.IsAlive()) teamGame!.SetActive(true);
        else if (game is not null && Resources.Load<Template>(InfoPath + "UIWindowTeamLv2") is { } team) teamGame = team.Instantiate(game.Transform);
    }

    /// <summary>
    /// Does nothing before the page is built, so callers need not check first.
    /// </summary>
    public override void SetActive(bool isActive)
    {
        if (HasPage) game!.SetActive(isActive);
    }

    public override string TitleName => mTitle;

    public override void RemoveAllPlaneOnClick()
    {
        // Puts the key back to the default head before the base class does its own clearing.
        mHeadKey = head_3;
        base.RemoveAllPlaneOnClick();
        foreach (var window in new[] { changeName, selectHead })
            if (window.IsAlive())
                foreach (var button in window!.GetComponentsInChildren<Button>(true)) button.OnClick.RemoveAllListeners();
    }
}
