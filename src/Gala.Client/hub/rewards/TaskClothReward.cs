using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The cloth reward pop-up: one gained piece of clothing in its rarity frame, with the rarity word, stars and
/// effect, its name and count, its tags and strongest natures, a "new" mark for a first piece and, after a
/// draw, the pool's probability-up tag. A tap closes it; after the last reward of a paid draw it offers the
/// same draw again instead.
/// </summary>
public class TaskClothReward : LotteryRewardPopUp
{
    public const int TagSlots = 6, NatureSlots = 3;
    public const string CommonWord = "21340", RareWord = "21341", PreciousWord = "21342";
    public const string FrameSheet = "UI/FreeCloth/IconInfo", StarTemplate = "Prefab/Party/Rarity";
    public const string PoolsVariable = "probability_up_tag_lottery", CloseTimeVariable = "probability_up_tag_close_time",
        ClothesVariable = "probability_up_tag";
    public const int PlainSound = 27, RareSound = 28, AgainFromLevel = 4;
    private const float TapDelay = 1f;

    public delegate void RewardDelegate();

    /// <summary>1 the rarity word, 2 the icon, 3 the frame, 4 the name, 5 the stars, 6 the tag slots, 7 the natures.</summary>
    public SceneObject?[] GameArray = new SceneObject?[8];
    public Text? tClothTex;
    public SceneObject? gameNewCloth;
    public Button? Jump;
    public static string lotDia = "";
    public static string lotLove = "";
    public SceneObject? eftPlay1, eftPlay2, eftPlay3;
    public bool isDestroy;
    public string eventName = "";
    public event RewardDelegate? ClothRewardEvent;

    private Button? rootButton;

    static TaskClothReward() => ProcessState.Register(() => (lotDia, lotLove) = ("", ""));

    protected override void Awake()
    {
        var root = SceneObject;
        GameArray[1] = TaskClothRewardLayout.RarityWord.FindOrNull(root);
        GameArray[2] = TaskClothRewardLayout.Icon.FindOrNull(root);
        GameArray[3] = TaskClothRewardLayout.Frame.FindOrNull(root);
        GameArray[4] = TaskClothRewardLayout.Name.FindOrNull(root);
        GameArray[5] = TaskClothRewardLayout.Stars.FindOrNull(root);
        GameArray[6] = TaskClothRewardLayout.Tags.FindOrNull(root);
        GameArray[7] = TaskClothRewardLayout.Natures.FindOrNull(root);
        tClothTex ??= TaskClothRewardLayout.Count.GetOrNull(root);
        gameNewCloth ??= TaskClothRewardLayout.NewMark.FindOrNull(root);

        eftPlay1 = TaskClothRewardLayout.EffectRare5.FindOrNull(root);
        eftPlay2 = TaskClothRewardLayout.EffectRare6.FindOrNull(root);
        eftPlay3 = TaskClothRewardLayout.EffectPlain.FindOrNull(root);
        rootButton = root.GetComponent<Button>();
        if (rootButton is not null)
        {
            rootButton.OnClick.AddListener(OnclickClock);
            rootButton.Interactable = false;
        }
        Jump = TaskClothRewardLayout.Skip.GetOrNull(root);
        Jump?.OnClick.AddListener(OnClickJump);
        TaskClothRewardLayout.GroupClose.GetOrNull(root)?.OnClick.AddListener(OnClickGroupClose);
        TaskClothRewardLayout.Again.GetOrNull(root)?.OnClick.AddListener(() => LotteryAgain.OnClickAgain(this));
    }

    protected override void OnEnable() =>
        TaskClothRewardLayout.Again.FindOrNull(SceneObject)?.SetActive(UserPlayer.Instance.Level >= AgainFromLevel);

    protected override void OnDisable()
    {
        foreach (var effect in new[] { eftPlay1, eftPlay2, eftPlay3 })
            if (effect.IsAlive()) effect!.SetActive(false);
    }

    /// <param name="id">The cloth id in decimal.</param>
    /// <param name="num">The count gained.</param>
    /// <param name="isJump">Shows the skip button of a ten-draw.</param>
    /// <param name="isDestroy">A tap destroys the pop-up instead of hiding it.</param>
    /// <param name="mEventName">The close event, or empty.</param>
    /// <param name="isLottery">A lottery reward: the lottery mark and the probability-up tag.</param>
    /// <param name="isLotteryType">The draw currency when this reward ends a paid draw, else 0.</param>
    /// <param name="act">Runs at the end of the filling.</param>
    /// <param name="lotteryId">The pool of the probability-up tag.</param>
    public void Cloth_Loots(string id, int num, bool isJump, bool isDestroy, string mEventName, bool isLottery, int isLotteryType,
        Action? act, string? lotteryId)
    {
        var root = SceneObject;
        eventName = mEventName ?? "";
        this.isDestroy = isDestroy;
        if (Jump.IsAlive()) Jump!.SceneObject.SetActive(isJump);
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int clothId))
        {
            root.SetActive(false);
            if (eventName.Length > 0) EventDispatch.Instance.TriggerEvent(eventName, false);
            return;
        }
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(clothId);
        if (cloth is null)
        {
            // Nothing to show: the content stays as it was, and the player can still tap it away.
            if (rootButton is not null) rootButton.Interactable = true;
            act?.Invoke();
            return;
        }
        Fill(cloth, num, isLotteryType);
        if (isLottery)
        {
            TaskClothRewardLayout.LotteryMark.FindOrNull(root)?.SetActive(true);
            if (TaskClothRewardLayout.ProbabilityUp.FindOrNull(root) is { } tag) ClothProbabilityUp(clothId, tag, lotteryId);
        }
        else TaskClothRewardLayout.ProbabilityUp.FindOrNull(root)?.SetActive(false);
        TaskClothRewardLayout.Group.FindOrNull(root)?.SetActive(isLotteryType != 0);
        typeCost = isLotteryType;
        TaskClothRewardLayout.PlainMark.FindOrNull(root)?.SetActive(isLotteryType == 0);
        if (rootButton is not null) rootButton.Interactable = isLotteryType == 0;
        act?.Invoke();
    }

    private void Fill(ClothModle cloth, int num, int isLotteryType)
    {
        if (num >= 2 && tClothTex.IsAlive()) tClothTex!.Content = "x " + num.ToString(CultureInfo.InvariantCulture);
        else if (num == 1 && tClothTex.IsAlive()) tClothTex!.Content = "";

        int r = cloth.CCDrarity;
        var (word, frame, effect) = r switch
        {
            <= 2 => (CommonWord, 0, eftPlay3),
            3 or 4 => (RareWord, 1, eftPlay3),
            5 => (PreciousWord, 2, eftPlay1),
            6 => (PreciousWord, 2, eftPlay2),
            _ => (null, 0, null),
        };
        if (effect.IsAlive()) effect!.SetActive(true);
        SetText(1, word is null ? "" : Language.Instance.Get(word));
        SetText(4, cloth.CCDname ?? "");
        if (GameArray[3]?.GetComponent<Image>() is { } frameImage)
            frameImage.Sprite = HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + frame);

        int k = FontTool.GetClothesType(cloth.cCDType);
        if (k == 0)
        {
            CloseByFlag();
            return;
        }
        if (GameArray[2]?.GetComponent<Image>() is { } icon)
        {
            if (HttpPublishClient.loadMode == eLoadMode.Abundle)
                icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
            else icon.Sprite = HttpInitCreat.LoadSprite("AbundleIcon/" + k + "/" + cloth.cCDIcon);
            icon.SceneObject.SetActive(icon.Sprite is not null || icon.Material?.MainTex is not null);
        }
        RewardStar(r);
        RewardColor(cloth.CCDcolor);
        var natures = GameArray[7]?.GetComponentsInChildren<Text>(includeInactive: true) ?? [];
        for (int i = 0; i < Math.Min(NatureSlots, natures.Length); i++)
        {
            natures[i].Content = cloth.GetNatureSort(i) is { } nature ? FontTool.NpcAttribute1Tool(nature.EnumNature) : "";
            // Each word stands on its pill: a nature the cloth lacks leaves no empty pill.
            if (natures[i].Transform.Parent is { } pill && pill != GameArray[7]?.Transform) pill.SceneObject.SetActive(natures[i].Content.Length > 0);
        }
        if (gameNewCloth.IsAlive()) gameNewCloth!.SetActive(cloth.Num - num < 1);
        if (isLotteryType == 0) Invoke(OnclickExit, TapDelay);
    }

    private void SetText(int slot, string content)
    {
        if (GameArray[slot]?.GetComponent<Text>() is { } text) text.Content = content;
    }

    private void RewardStar(int r)
    {
        PlaySounds.Instance.PlayBtnSounds(r <= 4 ? PlainSound : RareSound);
        if (GameArray[5] is not { } holder) return;
        if (holder.ChildCount < r && Resources.Load<Template>(StarTemplate) is { } star)
            while (holder.ChildCount < r) star.Instantiate(holder.Transform);
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).SetActive(i < r);
    }

    private void RewardColor(List<string> tags)
    {
        if (GameArray[6] is not { } holder) return;
        int slot = 0;
        foreach (var tag in tags)
        {
            if (slot >= Math.Min(TagSlots, holder.ChildCount)) break;
            string text = FontTool.TagTool(tag);
            if (text.Length == 0) continue;
            var cell = holder.GetChild(slot++);
            if (cell.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault() is { } label) label.Content = text;
            cell.SetActive(true);
        }
        for (; slot < Math.Min(TagSlots, holder.ChildCount); slot++) holder.GetChild(slot).SetActive(false);
    }

    private void OnclickExit()
    {
        if (rootButton is not null) rootButton.Interactable = true;
    }

    /// <summary>
    /// Shows <paramref name="game"/>, the probability-up tag of cloth <paramref name="id"/>, when the pool is
    /// one of the tagged pools, the cloth one of the tagged clothes, and the tag's close time still ahead.
    /// </summary>
    public static void ClothProbabilityUp(int id, SceneObject game, string? lotteryId)
    {
        game.SetActive(false);
        var pools = (ZhLanguage.GetVariable(PoolsVariable) ?? "").Split('#');
        if (lotteryId is null || !pools.Contains(lotteryId)) return;
        var parts = (ZhLanguage.GetVariable(CloseTimeVariable) ?? "").Split('_');
        if (parts.Length < 5) return;
        string text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2} {3}:{4}:00", parts[1], parts[2], parts[0], parts[3], parts[4]);
        // Month/day/year whatever the machine's language.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var closeTime)) return;
        var clothes = (ZhLanguage.GetVariable(ClothesVariable) ?? "").Split('#');
        if ((closeTime - ServerTime.Now).TotalSeconds > 0 && clothes.Contains(id.ToString(CultureInfo.InvariantCulture))) game.SetActive(true);
    }

    /// <summary>A tap: hides the tags, then destroys or hides the pop-up and raises its close event and the listeners.</summary>
    public void OnclickClock()
    {
        CloseByFlag();
        ClothRewardEvent?.Invoke();
    }

    private void CloseByFlag()
    {
        if (GameArray[6] is { } tags)
            for (int i = 0; i < tags.ChildCount; i++) tags.GetChild(i).SetActive(false);
        if (rootButton is not null) rootButton.Interactable = false;
        if (isDestroy) Destroy(SceneObject);
        else SceneObject.SetActive(false);
        if (eventName.Length > 0) EventDispatch.Instance.TriggerEvent(eventName, isDestroy);
    }

    private void OnClickGroupClose()
    {
        if (Transform.Parent?.SceneObject is { } parent) parent.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
        OnclickClock();
    }

    public override string LotDia => lotDia;
    public override string LotLove => lotLove;
    public override bool IconsFromUiBundles => false;

    public override void BeforeNewDraw() => CloseByFlag();
}
