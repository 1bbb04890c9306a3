using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The item reward pop-up: one gained material, currency, blueprint, ticket, month card, prestige or
/// intelligence item on its rarity background, with a title, the name and the count. A tap closes it and
/// raises its close event; after the last reward of a paid draw it offers the same draw again instead.
/// </summary>
public class MateriaReward : LotteryRewardPopUp
{
    public const string Currency = "AwardCurrency", Degian = "AwardDegianEnd", LotteryEnd = "AwardLotteryEnd",
        MonthCard = "AwardMonthCardEnd", Prestige = "AwardPrestigeEnd", Intelligence = "AwardIntelligenceEnd";
    public const string BackgroundFolder = "UI/UIPartyMain/GenList/";
    public const int OpenSound = 27;
    private const float TapDelay = 1f;

    public Button? materiaBtn;
    public Image? texBackground;
    public Image? texMateria;
    public Text? texName;
    public Text? texNum;
    public string mEventName = "";
    public static string lotDia = "";
    public static string lotLove = "";

    static MateriaReward() => ProcessState.Register(() => (lotDia, lotLove) = ("", ""));

    /// <summary>The art set of the reward pop-ups: 1 for the Chinese set, 0 for the normal one.</summary>
    public static int GetPrefabPathIndex() => FontTool.IsChinese() ? 1 : 0;

    /// <summary>The template of the art set in use.</summary>
    public static string TemplatePath => GetPrefabPathIndex() == 1 ? MateriaRewardLayout.ChineseTemplate : MateriaRewardLayout.Template;

    protected override void Awake()
    {
        var root = SceneObject;
        if (root.GetComponent<GraphicRaycaster>() is null) root.AddComponent<GraphicRaycaster>();
        materiaBtn = MateriaRewardLayout.Root.GetOrNull(root);
        materiaBtn?.OnClick.AddListener(OnClickDestroy);
        texName = MateriaRewardLayout.Name.GetOrNull(root);
        texNum = MateriaRewardLayout.Num.GetOrNull(root);
        texBackground = MateriaRewardLayout.Background.GetOrNull(root);
        texMateria = MateriaRewardLayout.Picture.GetOrNull(root);
        PlaySounds.Instance.PlayBtnSounds(OpenSound);
        MateriaRewardLayout.Skip.GetOrNull(root)?.OnClick.AddListener(OnClickJump);
        MateriaRewardLayout.GroupClose.GetOrNull(root)?.OnClick.AddListener(OnClickGroupClose);
        MateriaRewardLayout.Again.GetOrNull(root)?.OnClick.AddListener(() => LotteryAgain.OnClickAgain(this));
    }

    protected override void OnDestroy()
    {
        materiaBtn?.OnClick.RemoveAllListeners();
        MateriaRewardLayout.Skip.GetOrNull(SceneObject)?.OnClick.RemoveAllListeners();
    }

    /// <param name="path">The item's picture.</param>
    /// <param name="eventName">The close event, <see cref="Currency"/> for a currency (then <paramref name="path"/> is its name), or empty.</param>
    /// <param name="isLottery">Shows the skip button of a ten-draw.</param>
    /// <param name="typeLottery">The draw currency when this reward ends a paid draw, else 0.</param>
    /// <param name="rates">The rarity 1 to 4 that picks the background.</param>
    public void SetMateriaShow(string path, string name, int num, string eventName, bool isLottery, int typeLottery, int rates)
    {
        var root = SceneObject;
        mEventName = eventName ?? "";
        if (texNum.IsAlive()) texNum!.Content = "x " + num.ToString(CultureInfo.InvariantCulture);
        if (texName.IsAlive()) texName!.Content = name;
        typeCost = typeLottery;

        int r = rates is >= 1 and <= 4 ? rates : 1;
        if (texBackground.IsAlive()) texBackground!.Sprite = HttpInitCreat.LoadSprite(BackgroundFolder + r + "_di");
        MateriaRewardLayout.Skip.FindOrNull(root)?.SetActive(isLottery);
        ShowPicture(path);

        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = false;
        if (typeLottery == 0) Invoke(OnClickWait, TapDelay);
        MateriaRewardLayout.Group.FindOrNull(root)?.SetActive(typeLottery != 0);
        MateriaRewardLayout.Mark.FindOrNull(root)?.SetActive(typeLottery == 0);
    }

    private void ShowPicture(string path)
    {
        var title = MateriaRewardLayout.Title.GetOrNull(SceneObject);
        var picture = texMateria.OrNull();
        int a = GetPrefabPathIndex();
        string? titlePath = null;
        switch (mEventName)
        {
            case Currency:
                if (picture is not null) picture.Sprite = MonetaryMgr.Instance.GetCurrencyIcon(path);
                mEventName = Currency + path;
                if (title is not null) title.Sprite = MonetaryMgr.Instance.GetCurrencyRewardTitle(path, a);
                break;
            case Degian:
                SetSprite(picture, "UI/UIPartyMain/Materia/" + path);
                titlePath = a == 0 ? "UI/Loots/1_zi_7" : "UI/Loots/Chinese/3_title_obtain_14";
                break;
            case LotteryEnd:
                if (picture is not null)
                    picture.Sprite = HttpInitCreat.LoadSprite("UI/UIPartyMain/Lottery/" + path)
                        ?? AssetsBundleManage.Instance.LoadAbundleTictik(LotteryAgain.EggBundle, path);
                titlePath = a == 0 ? "UI/Loots/1_zi_6" : "UI/Loots/Chinese/3_title_obtain_16";
                break;
            case MonthCard:
                SetSprite(picture, "UI/UIPartyMain/Lottery/" + path);
                if (picture is not null) picture.Transform.Size = new Vector2(200, 200);
                titlePath = a == 0 ? "UI/Loots/2_huodejinbi_9" : "UI/Loots/Chinese/3_title_obtain_12";
                break;
            case Prestige:
                SetSprite(picture, "UI/UIPartyMain/UITask/" + path);
                titlePath = a == 0 ? "UI/Prestige/1_shengwangtisheng_2" : "UI/Prestige/1_title_reputa_1";
                break;
            case Intelligence:
                if (picture is not null)
                {
                    picture.Sprite = null;
                    picture.Material = AssetsBundleManage.Instance.LoadETC1Material(BackgroundFolder, path);
                }
                titlePath = a == 0 ? "UI/Loots/1_di_6" : "UI/Loots/Chinese/3_title_obtain_15";
                break;
            default:
                if (picture is not null)
                {
                    picture.Sprite = null;
                    if (AssetsBundleManage.Instance.LoadETC1Material("UI/UIPartyMain/Materia/", path) is { } material) picture.Material = material;
                }
                break;
        }
        if (title is null) return;
        if (titlePath is not null) title.Sprite = HttpInitCreat.LoadSprite(titlePath);
        // A kind with no title picture (a material) shows none: an image without a picture draws as a blank band.
        title.SceneObject.SetActive(title.Sprite is not null);
        if (title.Sprite is not null) title.SetNativeSize();
    }

    private static void SetSprite(Image? image, string path)
    {
        if (image is not null) image.Sprite = HttpInitCreat.LoadSprite(path);
    }

    private void OnClickWait()
    {
        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = true;
    }

    /// <summary>A tap: hides the pop-up; with a close event it is destroyed and the event raised.</summary>
    public void OnClickDestroy()
    {
        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = false;
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWordEvent);
        SceneObject.SetActive(false);
        if (string.IsNullOrEmpty(mEventName)) return;
        Log.Warning("material reward destroed");
        Destroy(SceneObject);
        EventDispatch.Instance.TriggerEvent(mEventName, true);
    }

    /// <summary>The event the dialogue listens to for a closed pop-up.</summary>
    public const string TalkWordEvent = "TalkWord";

    private void OnClickGroupClose()
    {
        OnClickDestroy();
        EndDraw();
    }

    public override string LotDia => lotDia;
    public override string LotLove => lotLove;

    public override void BeforeNewDraw()
    {
        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = false;
        SceneObject.SetActive(false);
    }
}
