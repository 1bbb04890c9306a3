using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>
/// The VIP screen: the player's level, then one page per level with the paid experience still needed, the
/// privilege description, the level's gifts and its suit on a show doll. Levels above 10 are shown as SVIP
/// with their own art. Everything comes from <see cref="UserVip"/>; the screen sends no command.
/// </summary>
public partial class VIPManage : Behaviour
{
    public const string Template = VIPInterviewLayout.Template;
    public const string MaxLevelVariable = "max_vip_level";
    public const int DefaultMaxLevel = 10;
    public const string ShopClosedText = "21076", HelpTextId = "60253";
    public const string SuitText = "30110";
    public const int SuitLabelSize = 30;
    private static readonly Color UiInk = Color.FromBytes(0x5A, 0x3E, 0x55);
    public const string NeedText = "21078", MetText = "21077", FirstHeaderText = "21080", SecondHeaderText = "60251";
    public const int SuitColumn = 22, ExpColumn = 1, ExtraClothColumn = 43;
    /// <summary>The flag of the hub's shop entry in the hub's show flags.</summary>
    public const int ShopShowFlag = 9;

    public SceneObject? TagTitleTops;
    public SceneObject? TagTitleButtons;
    public SceneObject? interviewText;
    public Text?[] textArray = new Text?[9];
    public Transform? bar;
    public Button? exit;
    public UserVip? vip;
    public int currlevel;
    public Button? goshop;
    public Button? btnSet;
    public Button? btnQuestion, btnQuestionClose;
    public float barwidth, barheight;
    public int MaxVipLevel = 13;
    public Font? onginFont;
    public LoadWaitAnim? loadWaitAnim;
    public DancePvp? dancePvp;

    protected override void Start()
    {
        var root = SceneObject;
        if (bar is not null) (barwidth, barheight) = (bar.Size.X, bar.Size.Y);
        int max = FontTool.tryParse(ZhLanguage.GetVariable(MaxLevelVariable));
        MaxVipLevel = max == 0 ? DefaultMaxLevel : max;
        vip = UserVip.Instance;
        currlevel = vip.VipLevel;
        onginFont = textArray[0]?.Font;

        var style = VipStyle.Of(currlevel);
        ShowLevel(textArray[0], currlevel, style, style.IsSvip ? GameObjectDont.GDInstance?.fontSvip : GameObjectDont.GDInstance?.fontNum);
        SvipChangeTexture(VIPInterviewLayout.Header.GetOrNull(root), style.Header, Vector3.Zero, 0);
        SvipChangeTexture(VIPInterviewLayout.SecondHeader.GetOrNull(root), style.SecondHeader, Vector3.Zero, 0);
        SvipChangeTexture(VIPInterviewLayout.PlayerBadge.GetOrNull(root), style.LevelBadge, Vector3.Zero, 0);

        exit?.OnClick.AddListener(OnClickDestroy);
        goshop?.OnClick.AddListener(OnClickGotoShop);
        btnSet = InitImageBtnSet();

        var panel = VIPInterviewLayout.Panel.FindOrNull(root);
        btnQuestion = VIPInterviewLayout.Help.GetOrNull(root);
        btnQuestionClose = VIPInterviewLayout.HelpClose.GetOrNull(root);
        btnQuestion?.OnClick.AddListener(() => panel?.SetActive(true));
        btnQuestionClose?.OnClick.AddListener(() => panel?.SetActive(false));
        if (VIPInterviewLayout.HelpText.GetOrNull(root) is { } help) help.Content = Language.Instance.Get(HelpTextId);

        OnClickChange(vip.VipLevel);
    }

    /// <summary>The suit button: a picture beside the page header, shown on pages whose level has a suit.</summary>
    public Button InitImageBtnSet()
    {
        var obj = new SceneObject("btnSet");
        obj.SetParent(SceneObject, false);
        var image = obj.AddComponent<Image>();
        image.Sprite = HttpInitCreat.LoadSprite(VipStyle.Folder + "1_vip_9");
        image.SetNativeSize();
        obj.Transform.AnchoredPosition = new Vector2(425, 0);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(BtnSetShow);
        // The hanger alone did not say what it opens: its word under it.
        var label = new SceneObject("Label", obj.Transform).AddComponent<Text>();
        label.Content = Language.Instance.Get(SuitText);
        label.FontSize = SuitLabelSize;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = UiInk;
        label.RaycastTarget = false;
        label.Transform.SizeDelta = new Vector2(180, 44);
        label.Transform.AnchoredPosition = new Vector2(0, -(image.Transform.SizeDelta.Y / 2 + 24));
        return button;
    }

    /// <summary>Sets <paramref name="image"/> to the sprite at <paramref name="path"/> at its native size; a last argument other than 0 also places it.</summary>
    public static void SvipChangeTexture(Image? image, string path, Vector3 position, int place)
    {
        if (image is null) return;
        image.Sprite = HttpInitCreat.LoadSprite(path);
        if (image.Sprite is not null) image.SetNativeSize();
        if (place != 0) image.Transform.AnchoredPosition = new Vector2(position.X, position.Y);
    }

    // A level badge: its digits in the style's font and place, its label (a sibling text) the style's word.
    private static void ShowLevel(Text? digits, int level, VipStyle style, Font? font)
    {
        if (digits is null) return;
        digits.Content = (level - style.Offset).ToString(CultureInfo.InvariantCulture);
        if (font is not null) digits.Font = font;
        digits.Transform.AnchoredPosition = new Vector2(style.DigitsPosition.X, style.DigitsPosition.Y);
        if (digits.SceneObject.Parent?.GetComponentInChildren<LangageText>(true) is { } label) label.Content = style.LevelLabel;
    }

    public void OnClickGotoShop()
    {
        if (MianMenu.mMainShow.Length > ShopShowFlag && MianMenu.mMainShow[ShopShowFlag] != 0)
        {
            PartyMainDown.Instance?.LoadShopView(1);
            OnClickDestroy();
            return;
        }
        HttpLoop.ErrorSmgPrompt(0, SceneObject.Parent?.Transform, Language.Instance.Get(ShopClosedText), 0, 0);
    }

    public void OnClickDestroy() => Destroy(SceneObject);

    /// <summary>Shows or hides the two title groups by how far the description has scrolled.</summary>
    public void TagTitleTop(Transform trans)
    {
        float y = trans.AnchoredPosition.Y;
        if (y > 524) TagTitleButtons?.SetActive(false);
        else if (y < 214) TagTitleTops?.SetActive(false);
        else
        {
            TagTitleButtons?.SetActive(true);
            TagTitleTops?.SetActive(true);
        }
    }

    public void OnClickValue(int viplevel) { }

    protected override void OnDestroy()
    {
        if (dancePvp.IsAlive()) Destroy(dancePvp!.SceneObject);
        if (waitRoot.IsAlive()) Destroy(waitRoot);
    }
}
