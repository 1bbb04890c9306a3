/*
 * Takes a fixed pool's draw from a click to the client. A buy button opens LotteryActivePropmt,
 * whose confirm listener chooses a draw method by kind; that method compares the held currency
 * with the row's price and either calls SendDrawLottery or shows an error code. The free button
 * calls LotteryMasonryLove directly, without the prompt or its waiting time. The draws depend on
 * type and lotteryId, so SetType has to run first. TimerDis and gameSpeed are static, so fixed
 * pool windows share one waiting time and one odds panel.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The fixed pool's purchase: the confirmation, the draws it sends, the odds table and the egg it opens.
public partial class LotteryLoveMasonry
{
    public const string PromptTitle = "20248", PromptQuestion = "20249", PromptConfirm = "20027", PromptCancel = "20028";
    public const string SpeedTemplate = "Prefab/Shop/LotterySpeedShow", SpeedItemTemplate = "Prefab/Shop/LotterySpeedItem";
    /// <summary>
    /// NoHearts and NoDiamonds are codes for ErrorSmgPrompt, not amounts.
    /// </summary>
    public const int PromptSortingOrder = 2645, NoHearts = 20003, NoDiamonds = 20002;
    public const float ConfirmInterval = 2;
    public const float SpeedWidth = 798, SpeedRow = 99, SpeedMargin = 22;

    /// <summary>
    /// Three levels up, so that prompts and the odds panel are not laid out inside this window; a
    /// shorter chain falls back to the direct parent, then to the window itself.
    /// </summary>
    private Transform Above => Transform.Parent?.Parent?.Parent ?? Transform.Parent ?? Transform;

    /// <summary>The confirmation of a purchase: kind 1 one diamond draw, 2 ten, 3 one heart draw, 4 ten.</summary>
    public SceneObject? LotteryActivePropmt(string name, string price, int kind)
    {
        if (Resources.Load<Template>(RefreshPromptLayout.Template) is not { } template) return null;
        var prompt = template.Instantiate(Above);
        prompt.Transform.LocalPosition = Vector3.Zero;
        // The prompt sorts by its own canvas order instead of its place among its siblings, and
        // the raycaster goes with that canvas so its buttons receive clicks.
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PromptSortingOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        var language = Language.Instance;
        RefreshPromptLayout.Title.Get(prompt).Content = language.Get(PromptTitle);
        RefreshPromptLayout.Body.Get(prompt).Content = language.Get(PromptQuestion);
        RefreshPromptLayout.PriceText.Get(prompt).Content = price;
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(PromptConfirm);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(PromptCancel);
        // The name only picks the currency picture; kind decides what is bought.
        LotteryPricePrompt.PriceBeside(prompt, MonetaryMgr.Instance.GetCurrencyTaskIcon(name));
        var confirm = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        void Close()
        {
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        }
        confirm.OnClick.AddListener(() =>
        {
            // Confirmed at 10.0, a press at 11.5 is refused and leaves the prompt open, while one
            // at 12.0 passes. The starting value of negative infinity lets the first press
            // through.
            if (Time.Now - TimerDis < ConfirmInterval)
            {
                HttpLoop.ErrorSmgPrompt(0, Transform, language.Get(NetLottery.TooFastText), 0, 0);
                return;
            }
            // Stamped before the draw checks the purse, so a purchase refused for lack of currency
            // starts the wait too.
            TimerDis = (float)Time.Now;
            // Kinds 1 and 3 both reach the default case, where the window's type tells diamonds
            // from hearts.
            switch (kind)
            {
                case 2: LotteryMasonry(); break;
                case 4: LotteryLoveTen(); break;
                default: LotteryMasonryLove(); break;
            }
            Close();
        });
        cancel.OnClick.AddListener(Close);
        return prompt;
    }

    /// <summary>One draw, free while the free button shows; otherwise paid when she holds the price.</summary>
    public void LotteryMasonryLove()
    {
        var client = NetLottery.Instate;
        // The visible free button is the only sign of a due free draw, so a confirmed purchase
        // also goes out as free while it shows.
        bool free = freeGet.IsAlive() && freeGet!.SceneObject.ActiveInHierarchy;
        // The pool's type settles three things together: the kind sent, the purse checked and the
        // code shown when it is short. The music pool spends diamonds under a kind of its own.
        int price = lotteryId?.monery ?? 0;
        (string kind, int held, int shortCode) = type switch
        {
            HeartPool => ("heart", userPalyer.Love, NoHearts),
            DiamondPool => ("diamond", userPalyer.Masonry, NoDiamonds),
            MusicPool => ("music_diamond", userPalyer.Masonry, NoDiamonds),
            _ => ("", 0, NoDiamonds),
        };
        // A type outside the three pools has an empty kind: it shows the message and sends
        // nothing. Below, the second argument of SendDrawLottery is 1 for a free draw and 0 for a
        // paid one.
        if (kind.Length == 0) HttpLoop.ErrorSmgPrompt(shortCode, null, "", 0, 0);
        else if (free) client?.SendDrawLottery(kind, 1, lotteryId);
        else if (held >= price) client?.SendDrawLottery(kind, 0, lotteryId);
        else HttpLoop.ErrorSmgPrompt(shortCode, null, "", 0, 0);
    }

    /// <summary>Ten diamond draws, of the row after the pool's.</summary>
    public void LotteryMasonry()
    {
        // For the diamond pool this is the row whose price SetReset writes on the ten button.
        var row = LotteryVersion.GetLotteryVersion(type + 1);
        if (userPalyer.Masonry < (row?.monery ?? 0))
        {
            HttpLoop.ErrorSmgPrompt(NoDiamonds, null, "", 0, 0);
            return;
        }
        if (type == DiamondPool) NetLottery.Instate?.SendDrawLottery("diamond_ten_times", 0, row);
        else if (type == MusicPool) NetLottery.Instate?.SendDrawLottery("music_diamond_ten_times", 0, row);
    }

    /// <summary>
    /// Ten heart draws. Their row is the constant HeartTenRow, not the row after the pool's as with
    /// diamonds.
    /// </summary>
    public void LotteryLoveTen()
    {
        var row = LotteryVersion.GetLotteryVersion(HeartTenRow);
        if (userPalyer.Love < (row?.monery ?? 0))
        {
            HttpLoop.ErrorSmgPrompt(NoHearts, null, "", 0, 0);
            return;
        }
        NetLottery.Instate?.SendDrawLottery("heart_ten_times", 0, row);
        if (loveNum is not null) loveNum.Content = userPalyer.Love.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A free draw without checks, for binding to a control.</summary>
    public void LotteryAmple()
    {
        string? kind = type switch
        {
            HeartPool => "heart",
            DiamondPool => "diamond",
            MusicPool => type.ToString(CultureInfo.InvariantCulture),
            _ => null,
        };
        if (kind is not null) NetLottery.Instate?.SendDrawLottery(kind, 1, null);
    }

    /// <summary>The odds table: the heart pool's file for the heart pool, the diamond file for the others.</summary>
    public void SpeedShow()
    {
        if (LotterySpeed.GetLotterySpeed(type == HeartPool ? "heart.csv" : "diamond.csv") is not { } list) return;
        // The close button only hides the panel, so a later call finds it alive and refills it.
        if (!gameSpeed.IsAlive())
        {
            if (Resources.Load<Template>(SpeedTemplate) is not { } template) return;
            gameSpeed = template.Instantiate(Above);
            // The listener holds this local, so it hides the panel it was made for even after the
            // static field is cleared.
            var shown = gameSpeed;
            LotterySpeedShowLayout.Close.Get(shown).OnClick.AddListener(() => shown.SetActive(false));
        }
        var panel = gameSpeed!;
        panel.SetActive(true);
        var grid = LotterySpeedShowLayout.Grid.Find(panel).Transform;
        // The list is flat, name then rate: 10 entries make 5 rows, and an odd last entry is left
        // out.
        int rows = list.Count / 2;
        for (int k = 0; k < rows; k++)
        {
            var row = k < grid.ChildCount ? grid.GetChild(k).SceneObject : Resources.Load<Template>(SpeedItemTemplate)?.Instantiate(grid);
            if (row is null) continue;
            row.SetActive(true);
            LotterySpeedItemLayout.Name.Get(row).Content = list[2 * k];
            LotterySpeedItemLayout.Rate.Get(row).Content = list[2 * k + 1];
        }
        // Five rows give a height of 99 * 5 + 22 = 517.
        grid.SizeDelta = new Vector2(SpeedWidth, SpeedRow * rows + SpeedMargin);
        // Rows left from a longer list are hidden, not destroyed, so the next longer list can use
        // them again.
        for (int k = rows; k < grid.ChildCount; k++) grid.GetChild(k).SceneObject.SetActive(false);
    }

    /// <summary>The single egg of a heart draw, once, over the pools tab.</summary>
    public void OnceLotteryAnim()
    {
        // An instance is looked up by its template's name plus "(Clone)"; while one is alive no
        // second egg is made.
        if (SceneObject.Find(OnceLotteryEgg.SceneName + "(Clone)") is { } shown && shown.IsAlive()) return;
        var parent = SceneObject.Find(LotteryManage.PoolsWindow) is { } pools && pools.IsAlive() ? pools.Transform : BackMainManage.Instance?.parentPlane;
        if (parent is null || Resources.Load<Template>("Prefab/Shop/" + OnceLotteryEgg.SceneName) is not { } template) return;
        var egg = template.Instantiate(parent);
        egg.Transform.LocalScale = Vector3.One;
        egg.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The big egg of a diamond draw.</summary>
    public void OpenEggEftPlay(int value)
    {
        // Other display values are ignored, as the event is not meant for this window then.
        if (value != NetLottery.FixedDisplay) return;
        TalkWord.isPopUP = false;
        // The egg is not built here: the event carries the folder, parent, name and position for
        // it. The parent is null when fewer than four levels lie above.
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.Shop, Transform.Parent?.Parent?.Parent?.Parent, LotteryEgg.SceneName, Vector3.Zero);
    }
}
