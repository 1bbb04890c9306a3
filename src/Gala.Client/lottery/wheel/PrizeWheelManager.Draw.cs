using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

// Starting a draw: the price prompt (none for a free single draw), "roll_wheel", and its reply.
public partial class PrizeWheelManager
{
    public const string PromptTitle = "20248", PromptQuestion = "20249", PromptConfirm = "20027", PromptCancel = "20028", ShortText = "30300";
    public const int PromptSortingOrder = 2645;

    public PrizeMode currentMehod = PrizeMode.ZERO;
    private bool _rolling;
    public SceneObject? pricePrompt;

    /// <summary>A draw from its button: a free single draw is sent at once, any other asks for its price first.</summary>
    public void StartPrize(PrizeMode methods, bool isFree)
    {
        if (_rolling || pricePrompt.IsAlive()) return;
        _alphaDelta = 1 / _flashTime;
        _prizeRewardList.Clear();
        config.GetCurrentDrawTimes(out int single, out int multi);
        if (isFree)
        {
            Roll(true, single);
            return;
        }
        int method = methods == PrizeMode.SINGLE ? 0 : 1;
        OpenPricePrompt(method, method == 0 ? single : multi);
    }

    private void Roll(bool free, int times)
    {
        _rolling = true;
        NetPrizeWheel.Instance.RollWheel(config.currentWheelType, free, times, RollWheelCallBack);
    }

    private void OpenPricePrompt(int method, int times)
    {
        if (Resources.Load<Template>(RefreshPromptLayout.Template) is not { } template) return;
        var way = method == 0 ? config.currentWheel?.method_1 : config.currentWheel?.method_2;
        if (way is null) return;
        // Over the wheel itself: three levels up lies the hub's scene root, outside the canvas that scales the
        // screens, where the prompt came out twice its size and cut off by the window.
        var prompt = pricePrompt = template.Instantiate(Transform);
        prompt.Transform.LocalPosition = Vector3.Zero;
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PromptSortingOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        var language = Language.Instance;
        int price = PriceOf(method);
        RefreshPromptLayout.Title.Get(prompt).Content = language.Get(PromptTitle);
        RefreshPromptLayout.Body.Get(prompt).Content = language.Get(PromptQuestion);
        RefreshPromptLayout.PriceText.Get(prompt).Content = price.ToString(CultureInfo.InvariantCulture);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(PromptConfirm);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(PromptCancel);
        LotteryPricePrompt.PriceBeside(prompt, MonetaryMgr.Instance.GetCurrencyTaskIcon(way.wheel_monetary_type));
        var confirm = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        void Close()
        {
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
            pricePrompt = null;
        }
        // The holding is held against the price the prompt shows, and that price is what comes off it.
        confirm.OnClick.AddListener(() =>
        {
            Close();
            if (SpecialCurrency < price)
            {
                HttpLoop.ErrorSmgPrompt(0, PromptParent, language.Get(ShortText), 0, 0);
                return;
            }
            SpecialCurrency -= price;
            Roll(false, times);
        });
        cancel.OnClick.AddListener(Close);
    }

    /// <summary>The reply of a draw: the counters, then one lattice as a single draw, or several (or none) as a multiple draw.</summary>
    public void RollWheelCallBack(string msg, int error)
    {
        _rolling = false;
        if (!Root.IsAlive()) return;
        if (error != 0)
        {
            ShowError(error);
            return;
        }
        var data = Data(msg);
        SpecialCurrency = ReplyText.Int(data?["currency"]);
        Points = ReplyText.Int(data?["points"]);
        Count = ReplyText.Int(data?["count"]);
        for (int b = 0; b < _boxButtons.Length; b++) _boxButtons[b].FreshBox(_boxFlag[b] == "1");
        var gifts = data?["gift"] as JsonArray ?? [];
        if (gifts.Count == 1)
        {
            SingleDraw(GiftStruct.From(gifts[0]));
            SetFreeOffer(ReplyText.Value(data?["next_free_time"]));
            return;
        }
        MultiDraw([.. gifts.Select(GiftStruct.From)]);
    }

    private void SingleDraw(GiftStruct gs)
    {
        currentMehod = PrizeMode.SINGLE;
        singlePrize = gs.Prize();
        _serverPrizeList.Clear();
        _serverPrizeList.Add(gs);
        iSkip = false;
        ShowSkipPanel(true);
        SetDrawButtons(false);
        _endIndex = gs.index;
        turning = StartRoutine(WheelTurn());
    }

    private void MultiDraw(List<GiftStruct> list)
    {
        ShowSkipPanel(true);
        _serverPrizeList.Clear();
        _serverPrizeList.AddRange(list);
        currentMehod = PrizeMode.MULTI;
        iSkip = false;
        skillcount = 0;
        MultiTurnningControl();
    }

    /// <summary>The next spin of a multiple draw, or its end with the result list.</summary>
    public void MultiTurnningControl()
    {
        Foundation.Events.EventDispatch.Instance.RemoveEvent(MultiTurnningEvent, MultiTurnningControl);
        if (_serverPrizeList.Count == 0)
        {
            ShowPrizePanel();
            SetDrawButtons(true);
            ShowSkipPanel(false);
            return;
        }
        _endIndex = _serverPrizeList[0].index;
        turning = StartRoutine(WheelTurn());
    }
}
