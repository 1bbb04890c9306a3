using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Venues;

// Buying one more entry of the venue with diamonds.
public partial class InvitationAddrInfo
{
    public const int NotEnoughDiamonds = 20002;

    /// <summary>The request of "buy_chapter_num": the player and the venue's word.</summary>
    public class Buy_chapter_num : SerializeMode
    {
        public string chapter_type = "";

        public Buy_chapter_num() { }

        public Buy_chapter_num(string chapterType)
        {
            Set();
            chapter_type = chapterType;
        }
    }

    /// <summary>The word "buy_chapter_num" names a venue by; the arena, the church and the square have none.</summary>
    public static string ChapterType(eSpecialDance kind) => kind switch
    {
        eSpecialDance.eSlum => "slum",
        eSpecialDance.eMaid => "maid",
        eSpecialDance.eTower => "tower",
        eSpecialDance.eBar => "bar",
        _ => "",
    };

    /// <summary>The diamonds one more entry costs, from the venue's named variable; the square's is 0.</summary>
    public int GetBuySpecailCost()
    {
        string? variable = special switch
        {
            eSpecialDance.eArena => "go_arena_diamond",
            eSpecialDance.eBar => "go_bar_diamond",
            eSpecialDance.eSlum => "go_slum_diamond",
            eSpecialDance.eMaid => "go_maid_diamond",
            eSpecialDance.eChurch => "go_church_diamond",
            eSpecialDance.eTower => "go_tower_diamond",
            _ => null,
        };
        return variable is null ? 0 : FontTool.tryParse(ZhLanguage.GetVariable(variable));
    }

    /// <summary>The buy prompt under the panel's parent; the panel comes back when the prompt closes.</summary>
    public void AddrRecover()
    {
        int price = GetBuySpecailCost();
        if (BuyPromptView.EntryPurchase(Under, price, sprDance?.BuyCount ?? 0) is not { } view) return;
        view.BtnNo!.OnClick.AddListener(() => SceneObject.SetActive(true));
        view.OnYes(() => BuyEntry(price));
    }

    private void BuyEntry(int price)
    {
        SceneObject.SetActive(true);
        if (UserPlayer.Instance.Masonry < price)
        {
            HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, "", 0, 0);
            return;
        }
        if (special == eSpecialDance.eBar)
            Send(HttpTcpPort.Buy_Event_Bar_Num, new MenuActiveUIForm.EventAcrion(FontTool.tryParse(MenuActiveUIForm.EvendId)), price);
        else Send(HttpTcpPort.Buy_Chapter_Num, new Buy_chapter_num(ChapterType(special)), price);
        // The count drops before the reply; the next venue list sets it from the server again.
        if (sprDance is not null) sprDance.BuyCount--;
    }

    private void Send(string command, SerializeMode record, int price) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, (smg, error) =>
        {
            if (this.IsAlive()) BuySpecailCount(FontTool.ChangeSmgTool(smg), error, price);
        }, HttpPublishClient.GamePort);

    /// <summary>A buy's reply: the price off the diamonds, the entries left from the reply, the venue shown again.</summary>
    public void BuySpecailCount(string smg, int error) => BuySpecailCount(smg, error, GetBuySpecailCost());

    private void BuySpecailCount(string smg, int error, int price)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(0, Under, Say(FailedText), 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        UserPlayer.Instance.Masonry -= price;
        if (sprDance is not null)
            sprDance.MaxNum = ReplyText.Int(data?[special == eSpecialDance.eBar ? "event_bar_num" : "chapter_num"]);
        SpecialAddrShow(sprDance, special);
        EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrEvent);
    }
}
