/*
 * Turns the rows of activeList, with the figures activeDic holds for them, into cards under the
 * centre's own object. ActiveCenterShowUI is the coroutine that drives it: for each row it takes a
 * card, runs LayOut, waits a fixed step and runs LayOutAfterStep. The two halves share a slot
 * count, which LayOut raises for each button it stacks and the second half uses to place buttons
 * above them. Cards are reused by position, so a button the new row lacks has to be hidden and an
 * old action replaced, which Show, Bind and NoWholeCard do.
 */
using System.Collections;
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;

namespace Gala.Client.Activity;

// Laying out the cards: each card's banner, counter, red dot and the buttons its activity offers, stacked in the
// card's button column from the bottom up.
public partial class ActiveCenterShow
{
    // The button column stands clear of the card's rounded rim: its pills, 130 wide, end 20 short of the card's
    // edge, where at 407 (and the lottery's 415) they ran onto the rim. The lottery keeps to the same column.
    public const float SlotX = 395, SlotStep = 80, SlotBase = -200, LotteryX = SlotX, CardHeight = 370, ListMargin = 5;
    public const string Pictures = "UI/UIPartyMain/Offers/", FreeSelectPicture = Pictures + "1_huodongzhongxin_4",
        ScratchPicture = Pictures + "1_button_hdzx_3", StoryPicture = Pictures + "1_huodongzhongxin_19", GoPicture = Pictures + "8_huodongzhongxin_1",
        WelfareLinkPicture = Pictures + "1_button_hdzx_2", LinkPicture = Pictures + "1_huodongzhongxin_16";
    /// <summary>
    /// Language keys: the recharge text is formatted with one number, the quest text with two, the
    /// first total and then the quest total.
    /// </summary>
    public const string RechargeText = "60016", QuestText = "60017";

    /// <summary>The anchored position of button slot <paramref name="slot"/>, 1 the lowest.</summary>
    public static Vector2 SlotPosition(int slot) => new(SlotX, SlotStep * slot + SlotBase);

    /// <summary>Lays out one card per running activity, one fixed step apart, then sizes the list to the cards.</summary>
    public IEnumerator ActiveCenterShowUI()
    {
        var cards = SceneObject;
        for (int i = 0; i < activeList.Count; i++)
        {
            // The centre can be destroyed during the wait of the previous turn, so it is checked
            // again before its children are touched.
            if (!this.IsAlive()) yield break;
            var card = Card(i);
            // Without the card template the run ends here: cards already laid out stay, and the
            // list keeps its old size.
            if (card is null) yield break;
            card.SetActive(true);
            var row = activeList[i];
            // Null when no figures are held for this activity; the cases in LayOut and the open
            // actions have to allow for that.
            var figures = activeDic.GetValueOrDefault(row.Id);
            int slots = 0;
            LayOut(card, row, figures, ref slots);
            yield return Wait.FixedStep;
            // The row was taken before the wait, so both halves work on the same activity even if
            // activeList changes meanwhile; only the card itself may have gone.
            if (!card.IsAlive()) yield break;
            LayOutAfterStep(card, row, slots);
        }
        // Three cards give 370 * 3 + 5 = 1115.
        if (this.IsAlive()) cards.Transform.SizeDelta = new Vector2(0, CardHeight * activeList.Count + ListMargin);
    }

    // Card i: the list's child i, or a new copy of the card's look.
    private SceneObject? Card(int i)
    {
        // Child index and row index must agree: ActiveCenterPopupDevScene also finds a row's card
        // by its index in activeList.
        if (i < SceneObject.ChildCount) return SceneObject.GetChild(i);
        if (Resources.Load<Template>(ActiveCenterItemLayout.Template)?.Instantiate(SceneObject.Transform) is not { } made) return null;
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalScale = Vector3.One;
        return made;
    }

    /// <summary>
    /// The order of the Show calls is the order of the stack: notice, poster, the activity's own
    /// button, link, wheel, share. A card with notice, poster and link has them at heights -120,
    /// -40 and 40, and leaves slots at 3.
    /// </summary>
    private void LayOut(SceneObject card, ActiveCenter row, ActiveCenterData? figures, ref int slots)
    {
        var counter = ActiveCenterItemLayout.Counter.Get(card);
        // Both names must pass the check before anything is loaded; otherwise the sprite is
        // cleared, so a reused card does not keep another activity's banner.
        ActiveCenterItemLayout.Banner.Get(card).Sprite = PlainAssetName.Is(row.Icon) && PlainAssetName.Is(row.Package)
            ? AssetsBundleManage.Instance.LoadAbundleShopImage(row.Icon, row.Package) : null;
        bool poster = row.PosterIcon.Length > 0;
        var redDot = ActiveCenterItemLayout.RedDot.Find(card);

        // Has to come before the wheel and lottery steps, which make the whole card tappable again
        // for their own types.
        if (row.Type == TableShopType) WholeCard(card, () => OpenTableShop(row));
        else NoWholeCard(card);

        var notice = ActiveCenterItemLayout.NoticeButton.Get(card);
        if (Show(notice, row.Text.Length > 0, ref slots)) Bind(notice, () => OpenNotice(row, card));
        var posterButton = ActiveCenterItemLayout.PosterButton.Get(card);
        if (Show(posterButton, poster, ref slots)) Bind(posterButton, () => OpenPoster(row));
        var typeButton = ActiveCenterItemLayout.TypeButton.Get(card);
        // Hidden first because a reused card may still show it; only the cases below that need it
        // turn it on again.
        typeButton.SceneObject.SetActive(false);
        // The activity's own button takes the poster's place on a card without a poster.
        var own = poster ? typeButton : posterButton;

        switch (row.Type)
        {
            case RechargeType:
                if (figures is null) break;
                counter.Content = Language.Instance.Format(RechargeText, Count(figures.totalMoney));
                redDot.SetActive(false);
                break;
            case ConsumerType:
                if (figures is null) break;
                counter.Content = row.Tips + " ：" + Count(figures.totalMoney);
                redDot.SetActive(false);
                break;
            case QuestType:
                if (figures is null) break;
                counter.Content = Language.Instance.Format(QuestText, Count(figures.totalMoney), Count(figures.totalQuset));
                // Quest id 0 means there is no quest to open, so both the red dot and the button
                // go.
                bool next = figures.questId != 0;
                redDot.SetActive(next);
                if (Show(typeButton, next, ref slots))
                {
                    // Copied now, so the tap opens the quest the card was laid out for even if the
                    // figures change later.
                    int quest = figures.questId;
                    Bind(typeButton, () => OpenQuestDetail(row, quest, card));
                }
                break;
            case FreeSelectType:
                // With no figures the comparison is against null and gives false, which hides the
                // button and the dot.
                bool choose = figures?.questCanAccept.Count > 0;
                Picture(own, FreeSelectPicture, false);
                redDot.SetActive(choose);
                if (Show(own, choose, ref slots)) Bind(own, () => OpenFreeSelect(row, card, own));
                break;
            case ScratchType:
                Picture(own, ScratchPicture, false);
                Show(own, true, ref slots);
                Bind(own, () => OpenScratchCard(figures));
                break;
            case StoryType:
                OwnButton(own, StoryPicture, () => OpenStory(figures));
                break;
            case VeteranType:
                OwnButton(own, GoPicture, () => OpenVeteran(figures));
                break;
            case RetroType:
                OwnButton(own, GoPicture, () => OpenRetro(figures));
                break;
            case NoticeType:
                // The quest total serves as a flag here: only exactly 1 lights the dot.
                if (figures is not null) redDot.SetActive(figures.totalQuset == 1);
                counter.Content = "";
                break;
            case FestivalType:
                redDot.SetActive(PartyMainDown.Instance?.pushInfo.festival == 1);
                counter.Content = "";
                break;
            // Wheel cards pass through here too and get their red dot from the wheel step further
            // down, which therefore has to follow the switch.
            default:
                redDot.SetActive(false);
                counter.Content = "";
                break;
        }

        var link = ActiveCenterItemLayout.LinkButton.Get(card);
        if (Show(link, row.Url.Length > 0, ref slots))
        {
            Picture(link, row.Type == WelfareType ? WelfareLinkPicture : LinkPicture, true);
            Bind(link, () => OpenLink(row));
        }

        var wheel = ActiveCenterItemLayout.WheelButton.Get(card);
        bool isWheel = row.Type is WheelType or WheelSingleType;
        if (Show(wheel, isWheel, ref slots))
        {
            // Written to the shared wheel configuration while the card is laid out, not when it is
            // tapped.
            PrizeWheelConfig.Instance.Show_Count = row.Type == WheelSingleType ? 1 : 2;
            Bind(wheel, OpenPrizeWheel);
            WholeCard(card, OpenPrizeWheel);
            redDot.SetActive(PartyMainDown.Instance?.pushInfo.activePrize == 1);
        }

        var share = ActiveCenterItemLayout.ShareButton.Get(card);
        if (Show(share, poster && row.Share == 1, ref slots)) Bind(share, () => OpenShare(row, card));
    }

    // What waits for the fixed step: the festival's button beside the others, the ranking and the lottery buttons.
    private void LayOutAfterStep(SceneObject card, ActiveCenter row, int slots)
    {
        bool poster = row.PosterIcon.Length > 0;
        var typeButton = ActiveCenterItemLayout.TypeButton.Get(card);
        // Decided by the jump key, not the type, so this button can join whatever the type has
        // already put on the card.
        if (row.GotoScene == FestivalTarget)
        {
            typeButton.SceneObject.SetActive(true);
            Picture(typeButton, GoPicture, false);
            // The first free slot: with two buttons stacked this is slot 3, at height 40. The
            // count itself is not raised.
            typeButton.Transform.AnchoredPosition = SlotPosition(slots + 1);
            Bind(typeButton, () => OpenFestival(row));
            BackMainManage.Instance?.playerInfomation?.Find("Player_Background/ForeEffect")?.SceneObject.SetActive(false);
        }

        var rank = ActiveCenterItemLayout.RankButton.Get(card);
        rank.SceneObject.SetActive(row.Type == RankType);
        if (row.Type == RankType)
        {
            // The ranking button takes over the type button's place, so this must follow the
            // festival step, which may have just moved it.
            if (poster) rank.Transform.AnchoredPosition = typeButton.Transform.AnchoredPosition;
            rank.SceneObject.GetComponent<Image>()?.SetNativeSize();
            Bind(rank, () => OpenRanking(row));
        }

        var lottery = ActiveCenterItemLayout.LotteryButton.Get(card);
        lottery.SceneObject.SetActive(row.Type == LotteryType);
        if (row.Type == LotteryType)
        {
            // The slot above the last one LayOut filled; without a poster the button stays where
            // it is.
            if (poster) lottery.Transform.AnchoredPosition = new Vector2(LotteryX, SlotStep * (slots + 1) + SlotBase);
            Bind(lottery, () => OpenLottery(row));
            WholeCard(card, () => OpenLottery(row));
        }
    }

    // A story, returning-player or retro button: shown where the card's look places it.
    private void OwnButton(Button own, string picture, Action open)
    {
        // No slot is counted for this button, so a link or share button shown after it is stacked
        // as if it were not there.
        Picture(own, picture, false);
        own.SceneObject.SetActive(true);
        Bind(own, open);
    }

    /// <summary>Shows or hides a button; a shown one takes the next slot.</summary>
    private static bool Show(Button button, bool shown, ref int slots)
    {
        button.SceneObject.SetActive(shown);
        // A hidden button uses no slot, so the ones after it close up without a gap.
        if (!shown) return false;
        slots++;
        button.Transform.AnchoredPosition = SlotPosition(slots);
        return true;
    }

    // Each button carries exactly one action: laying a card out again replaces the one it had.
    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    private static void Picture(Button button, string path, bool nativeSize)
    {
        if (button.SceneObject.GetComponent<Image>() is not { } image) return;
        image.Sprite = Resources.Load<Sprite>(path);
        // Must follow the new sprite, since the native size is taken from the picture the image
        // holds.
        if (nativeSize) image.SetNativeSize();
    }

    /// <summary>
    /// An existing Button on the card is reused, so a card laid out repeatedly does not gather
    /// several.
    /// </summary>
    private static void WholeCard(SceneObject card, Action action) => Bind(card.GetComponent<Button>() ?? card.AddComponent<Button>(), action);

    private static void NoWholeCard(SceneObject card)
    {
        if (card.GetComponent<Button>() is not { } button) return;
        button.OnClick.RemoveAllListeners();
        // Removed at once rather than later, so that a WholeCard call in the same layout, as for a
        // prize wheel, adds a fresh Button instead of finding this one.
        DestroyImmediate(button);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the system's language: 12.5 reads
    /// "12.5", not "12,5".
    /// </summary>
    private static string Count(float n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
