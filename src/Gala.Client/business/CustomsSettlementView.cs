/*
 * Shows the result of a sale when SettlementEvent brings the reply and the customer's id.
 * CustomsSettlement looks up the customer's shop row, then fills the talk, gifts, clothes and
 * money in one pass, while StarFlowerAnimtor leaves a repeating AnimStep to finish the rating.
 * CustomsSure does nothing until that animation has cleared isEndAnim. It then either plays the
 * talk kept in sEndDt, coming back through BackTaskDialogEvent, or opens the reception and
 * destroys the view.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using L = Gala.Client.Business.CustomsSettlementViewLayout;

namespace Gala.Client.Business;

/// <summary>
/// The screen after a sale: the customer with a line of her success or failure talk, the stars and score filled
/// by a short animation, the star gifts, the clothes she bought and those left, the budget and what the sale
/// earned. What she bought leaves the player's wardrobe. Confirming plays her closing talk, if she has one, and
/// leads back to the clothing reception.
/// </summary>
public class CustomsSettlementView : Behaviour
{
    static CustomsSettlementView() => ProcessState.Register(() => sMoneyType = "coin");

    public const string BudgetText = "101071", EarnedText = "101072";
    public const string FailStamp = "6_shibai_2", GiftEarned = "1_di_3", UnsoldMark = "3_weishouchu_1";
    public const float ListWidth = 476, ListRow = 175, FullScore = 50000, StepTime = 0.05f;
    /// <summary>
    /// Steps * StepTime * 0.5 has to stay 1, because DrawStep uses that product to bring the star
    /// fill to the star count; 40 steps of 0.05 s take 2 s.
    /// </summary>
    public const int Steps = 40;

    /// <summary>The served customer's budget currency, set by the editor before it raises the sale.</summary>
    public static string sMoneyType = "coin";

    public string path = "UI/UIPartyMain/CustomsHospitality/CustomsSettlement";
    /// <summary>
    /// Empty means there is no closing talk left to play, and CustomsSure goes straight to the
    /// reception.
    /// </summary>
    public string sEndDt = "";
    /// <summary>
    /// True while the rating animation runs, whatever the name suggests; StarFlowerAnimtor sets it
    /// and the last AnimStep clears it.
    /// </summary>
    public bool isEndAnim;

    private int animStar, animScore, animStep;
    private float animFill;

    protected override void Awake()
    {
        EventDispatch.Instance.AddEvent<string, int>(KaufhausCustomMadeClothView.SettlementEvent, CustomsSettlement);
        var sure = L.Sure.Get(SceneObject);
        sure.OnClick.RemoveAllListeners();
        sure.OnClick.AddListener(CustomsSure);
    }

    protected override void OnDestroy() =>
        EventDispatch.Instance.RemoveEvent<string, int>(KaufhausCustomMadeClothView.SettlementEvent, CustomsSettlement);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private Sprite? Picture(string name) => HttpInitCreat.SpritePackerGet(path, name);

    public void CustomsSettlement(string smg, int customsId)
    {
        Log.Info(smg);
        var root = SceneObject;
        isEndAnim = false;
        sEndDt = "";
        var shop = KaufhausClothCustomizeShopCsv.Instance;
        shop.ResetData(true);
        // Without a row for this customer the talk stays empty and the gift texts keep what they
        // had; the rating and money are still shown.
        var row = shop.GetKaufhausClothCustomizeShopModle(Decimal(customsId));
        if (row is not null) sEndDt = row.customer_story_end_dt ?? "";
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        int star = ReplyText.Int(data?["star"]);
        var stamp = L.Stamp.Get(root);
        string? tree = null;
        if (star < 1)
        {
            if (Picture(FailStamp) is { } fail)
            {
                stamp.Sprite = fail;
                stamp.SetNativeSize();
            }
            tree = row?.customer_lose_dt;
        }
        else tree = row?.customer_success_dt;
        Customer(tree);

        for (int i = 0; i < L.Stars; i++) L.Star.Get(root, i).FillAmount = 0;
        L.Bar.Get(root).FillAmount = 0;
        L.Score.Get(root).Content = "0";
        // The score is read as a decimal number and cut to a whole one: "1234.9" becomes 1234, and
        // text that is no number becomes 0.
        int score = double.TryParse(ReplyText.Text(data?["score"]), NumberStyles.Float, CultureInfo.InvariantCulture, out double read) ? (int)read : 0;
        StarFlowerAnimtor(star, score, score / FullScore);

        // The cap keeps a reply of more than three stars within the template's three gifts.
        for (int i = 0; i < Math.Min(star, L.Stars); i++)
            if (Picture(GiftEarned) is { } earned) L.Gift.Get(root, i).Sprite = earned;
        if (row is not null)
        {
            string[] gifts = [row.customer_1star_gift, row.customer_2star_gift, row.customer_3star_gift];
            for (int i = 0; i < L.Stars; i++) L.GiftText.Get(root, i).Content = FontTool.CustomerStarGiftTool(gifts[i]) ?? "";
        }

        Clothes(star, data?["sell_cloth"] as JsonArray);

        var earnings = data?["inspire"] as JsonObject;
        L.Inspire.Get(root).Content = "+" + Decimal(ReplyText.Int(earnings?["num"]));
        L.MoneyIcon.Find(root).SetActive(star >= 1);
        L.Money.Find(root).SetActive(star >= 1);
        int money = 0;
        if (star >= 1)
        {
            var sell = data?["sell"] as JsonObject;
            money = ReplyText.Int(sell?["num"]);
            string type = ReplyText.Value(sell?["type"]) ?? "";
            L.MoneyIcon.Get(root).Sprite = AwardMgr.RewardIcon(type, "-1", "", out _);
            L.Money.Get(root).Content = "+" + Decimal(money);
            // Each handled event adds the amount to the local balance; a type other than these two
            // changes neither balance, though the amount is still shown.
            if (type == "coin") UserPlayer.Instance.Coin += money;
            else if (type == "diamond") UserPlayer.Instance.Masonry += money;
        }
        var currency = AwardMgr.RewardIcon(sMoneyType, "-1", "", out _);
        L.BudgetIcon.Get(root).Sprite = currency;
        L.EarnedIcon.Get(root).Sprite = currency;
        var language = Language.Instance;
        L.Budget.Get(root).Content = language.Format(BudgetText, Decimal(ReplyText.Int(data?["base_budget"])) + " + <color=#6eff56>"
            + Decimal(ReplyText.Int(data?["plus_budget"])) + "</color>");
        L.Earned.Get(root).Content = language.Format(EarnedText, Decimal(money));
    }

    /// <summary>The customer's picture and line from the first node of her talk; pictures only when the node names a standing picture.</summary>
    private void Customer(string? tree)
    {
        var root = SceneObject;
        var face = L.Face.Get(root);
        var body = L.Body.Get(root);
        bool drawn = false;
        var node = string.IsNullOrEmpty(tree) ? null : DialogLogic.Instance.Dialog_Logic_Tree_First(tree);
        L.Dialog.Get(root).Content = node?.Word ?? "";
        if (node is not null)
        {
            // The left speaker is preferred; the right one's stand and facial are taken together
            // when the left names no stand, so face and body belong to one person.
            bool left = !string.IsNullOrEmpty(node.Left_NPC_Stand);
            string? stand = left ? node.Left_NPC_Stand : node.Right_NPC_Stand;
            string? facial = left ? node.Left_NPC_Facial : node.Right_NPC_Facial;
            if (!string.IsNullOrEmpty(stand))
            {
                var bundles = AssetsBundleManage.Instance;
                body.Material = bundles.LoadAbundleNpcMateStand(stand, "");
                face.Material = bundles.LoadAbundleNpcMateStand(stand, "_" + facial);
                // A picture the bundles do not hold would draw as a blank sheet over the card.
                drawn = body.Material is not null;
            }
        }
        face.SceneObject.SetActive(drawn);
        body.SceneObject.SetActive(drawn);
    }

    /// <summary>The clothes worn: first those she bought, in the reply's order, then those left with the unsold mark.</summary>
    private void Clothes(int star, JsonArray? bought)
    {
        var list = L.Clothes.Get(SceneObject);
        var left = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))?.CurrCloths ?? [];
        // The height is taken before the bought clothes are removed, as both groups go into this
        // list. Count / 2 drops the half: five clothes give 2 * 175 + 175 = 525.
        list.Transform.Size = new Vector2(ListWidth, left.Count / 2 * ListRow + ListRow);
        if (star >= 1)
            foreach (var node in bought ?? [])
            {
                int id = ReplyText.Int(node);
                // Taking the bought id out of left is what keeps it from being listed again by the
                // loop below, which marks the rest unsold.
                left.Remove(id);
                KaufhausSoldCloth.Take(id);
                Entry(list.Transform, id, false);
            }
        foreach (int id in left) Entry(list.Transform, id, true);
    }

    private void Entry(Transform list, int clothId, bool unsold)
    {
        if (HttpInitCreat.InitHttpInitCreat(SellCloth1Layout.Template, list, Vector3.Zero, 0) is not { } entry) return;
        var icon = SellCloth1Layout.Icon.Get(entry);
        icon.Sprite = null;
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothId) is { } cloth)
            icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        var mark = SellCloth1Layout.Mark.Get(entry);
        if (unsold && Picture(UnsoldMark) is { } picture)
        {
            mark.Sprite = picture;
            mark.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// The stars fill one after the other and the score counts up in 40 steps of 0.05 s of game time; a step is
    /// drawn at once and after each wait, and the last wait ends the animation with the exact score.
    /// </summary>
    public void StarFlowerAnimtor(int star, int score, float fill)
    {
        isEndAnim = true;
        (animStar, animScore, animFill, animStep) = (star, score, fill, 0);
        // A failure is stamped at once; a success has to wait for the last AnimStep to show the
        // stamp.
        if (star < 1) L.Stamp.Find(SceneObject).SetActive(true);
        // A timer still running from an earlier call would advance the same animStep alongside the
        // new one.
        CancelInvoke(nameof(AnimStep));
        DrawStep(0);
        Repeat(nameof(AnimStep), StepTime, StepTime);
    }

    private void AnimStep()
    {
        // Step 0 was drawn at the start, so the timer draws 1 to 39 and its fortieth call ends the
        // animation.
        if (++animStep < Steps)
        {
            DrawStep(animStep);
            return;
        }
        CancelInvoke(nameof(AnimStep));
        var root = SceneObject;
        L.Stamp.Find(root).SetActive(true);
        L.Bar.Get(root).FillAmount = animFill;
        L.Score.Get(root).Content = Decimal(animScore);
        isEndAnim = false;
    }

    private void DrawStep(int i)
    {
        var root = SceneObject;
        // Three stars at i = 19 give f = 1.5: the first star is full, the second half and the
        // third empty. At i = 39 f is 3 and all three are full; the end of the animation does not
        // draw the stars again.
        float f = (i + 1) * StepTime * animStar * 0.5f;
        for (int s = 0; s < L.Stars; s++) L.Star.Get(root, s).FillAmount = Math.Clamp(f - s, 0, 1);
        L.Bar.Get(root).FillAmount = animFill / Steps * (i + 1);
        // Whole-number division loses the remainder: a score of 1234 counts in steps of 30 up to
        // 1200, and AnimStep sets the exact 1234 at the end.
        L.Score.Get(root).Content = Decimal(animScore / Steps * (i + 1));
    }

    public void CustomsSure()
    {
        if (isEndAnim) return;
        if (string.IsNullOrEmpty(sEndDt))
        {
            GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
                ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
            Destroy(SceneObject);
            return;
        }
        // One dialog is shared: an existing one is switched on again, otherwise one is created
        // beside this view.
        var dialog = PartyTaskDialog.Instance;
        if (dialog is null)
            dialog = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Transform.Parent, Vector3.Zero, 0)?.GetComponentInChildren<PartyTaskDialog>(true);
        else dialog.SceneObject.SetActive(true);
        if (dialog is null)
        {
            // No player to tell the talk: leave as if she had none.
            sEndDt = "";
            // With sEndDt empty this second call takes the reception branch, so it cannot come
            // back here.
            CustomsSure();
            return;
        }
        dialog.PartyTaskDialogEvent += BackTaskDialogEvent;
        dialog.Windows_Action(sEndDt, null, true, false, false, true, false);
    }

    public void BackTaskDialogEvent()
    {
        // Emptied before CustomsSure, which would otherwise start the same talk again.
        sEndDt = "";
        // The dialog can outlast this view and be used again, so the handler is taken off before
        // CustomsSure destroys the view.
        if (PartyTaskDialog.Instance is { } dialog) dialog.PartyTaskDialogEvent -= BackTaskDialogEvent;
        CustomsSure();
    }
}
