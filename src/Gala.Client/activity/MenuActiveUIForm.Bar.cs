using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The bar entry: into the venue while entries remain and the event runs, else the purchase of one more entry or
// the event-over prompt, whose one button leaves the screen.
public partial class MenuActiveUIForm
{
    public const int NotEnoughDiamonds = 20002, EventOverOrder = 700;
    public const string EventOverText = "21035", BarPriceVariable = "go_bar_diamond";
    public static readonly Vector2 EventOverButtonAt = new(0, -133);

    /// <summary>The request of "get_player_event_data" and "buy_event_bar_num": the player and the event.</summary>
    public class EventAcrion : SerializeMode
    {
        public int event_id;

        public EventAcrion() { }

        public EventAcrion(int eventid)
        {
            Set();
            event_id = eventid;
        }
    }

    private void OnClickBar()
    {
        if (EventTime(GetIndex("event_end")) < ServerTime.Now)
        {
            EventOver();
            return;
        }
        if (barEnterNum < 1)
        {
            BarPurchase();
            return;
        }
        ReleaseBindings();
        GameStartLogic.Instance.LoadScence(ScenceName.SNaddr);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>A cell "year-month-day hour:minute:second" as a time; a cell that does not read is the earliest time.</summary>
    public static DateTime EventTime(string cell)
    {
        string[] f = Fields(cell);
        int Field(int k) => k < f.Length && int.TryParse(f[k], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : -1;
        int year = Field(0), month = Field(1), day = Field(2);
        int hour = Math.Max(Field(3), 0), minute = Math.Max(Field(4), 0), second = Math.Max(Field(5), 0);
        try
        {
            return new DateTime(year, month, day, hour, minute, second);
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateTime.MinValue;
        }
    }

    private static string[] Fields(string cell) => cell.Trim().Split('-', ' ', ':');

    /// <summary>The event is over: a prompt of its own over everything, whose one button leaves for the hub.</summary>
    public SceneObject? EventOver()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform, Vector3.Zero, 1);
        if (prompt is null) return null;
        PopUpLayer.Lift(prompt, EventOverOrder);
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        RefreshPromptLayout.Body.Get(prompt).Content = Say(EventOverText);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        RefreshPromptLayout.Price.Find(prompt).SetActive(false);
        RefreshPromptLayout.Abandon.Find(prompt).SetActive(false);
        var button = RefreshPromptLayout.Continue.Get(prompt);
        button.SceneObject.SetActive(true);
        button.Transform.AnchoredPosition = EventOverButtonAt;
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Say(BuyPromptView.YesText);
        button.OnClick.AddListener(Leave);
        return prompt;
    }

    /// <summary>One more bar entry for diamonds, while purchases remain.</summary>
    public BuyPromptView? BarPurchase()
    {
        int price = FontTool.tryParse(ZhLanguage.GetVariable(BarPriceVariable));
        if (BuyPromptView.EntryPurchase(Root.Transform, price, resetNum) is not { } view) return null;
        PopUpLayer.Lift(view.SceneObject, EventOverOrder);
        view.OnYes(() => BuyBarEntry(price));
        return view;
    }

    private void BuyBarEntry(int price)
    {
        if (UserPlayer.Instance.Masonry < price)
        {
            HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, "", 0, 0);
            return;
        }
        var record = new EventAcrion(FontTool.tryParse(eventId));
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Buy_Event_Bar_Num, (smg, error) =>
        {
            if (this.IsAlive()) BuyEventBarNum(FontTool.ChangeSmgTool(smg), error, price);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The purchase's reply: one purchase fewer, the entries from the server, the price off the diamonds.</summary>
    public void BuyEventBarNum(string smg, int error, int price)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        resetNum--;
        barEnterNum = ReplyText.Int((ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject)?["event_bar_num"]);
        ShowBarEntries(barEnterNum);
        // The server has taken the price; the held diamonds follow, so the text and the next check are right.
        UserPlayer.Instance.Masonry -= price;
        SetText(TextDiamonds, Number(UserPlayer.Instance.Masonry));
    }
}
