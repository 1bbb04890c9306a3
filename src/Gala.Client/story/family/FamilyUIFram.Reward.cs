/*
 * Settles the server's reply to an answered affair and offers the paid refresh of the list. A
 * reply is republished as an event, and ShowRewardSmg then either gives the affair its buttons
 * back or charges the power and updates the player. The reward's pop-up is drawn at once, or kept
 * until the panel shows again. The refresh goes through a prompt whose price comes from the
 * refreshes already used, and a request is sent only on confirmation.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Story.Family.FamilyUIViewLayout;

namespace Gala.Client.Story.Family;

// The answer's reward and the paid refresh of the list.
public partial class FamilyUIFram
{
    public const string ExpGainText = "21072", BlueprintText = "21000", FavorText = "21043", FavorLevelText = "21044";
    public const string RefreshTitleText = "30199", RefreshBodyText = "30200", ConfirmText = "20027", CancelText = "20028";
    public const string RefreshPriceText = "60206", RefreshLeftText = "60204", DiamondSprite = "UI/UIPartyMain/UITask/4_zuanshi_1";
    public const int NoRefreshLeft = 66205, NotEnoughDiamonds = 20002, PromptOrder = 2645;

    // A reward that came while the panel was hidden: its pop-up waits for the panel to show again.
    private JsonObject? _pendingPopUp;

    /// <summary>
    /// Being static, it needs no panel at hand: the reply travels as RewardEvent to whoever
    /// listens.
    /// </summary>
    public static void GetFamilyWorkReward(string reply, int error) => EventDispatch.Instance.TriggerEvent(RewardEvent, reply, error);

    /// <summary>
    /// Relies on _awaited and power having been set when the answer was sent. Both are cleared on
    /// either outcome, so a further reply neither reopens the affair nor charges power again.
    /// </summary>
    public void ShowRewardSmg(string reply, int error)
    {
        var answered = _awaited;
        _awaited = null;
        if (error != 0)
        {
            power = 0;
            // The answer did not count: its buttons come back.
            if (answered is not null)
            {
                answered.answer = 0;
                // The list may have changed while the reply was under way. The affair is looked up
                // by reference, and its row is clicked only if the affair is still listed and the
                // row exists.
                int i = mListFanily.IndexOf(answered);
                if (i >= 0 && L.Row.FindOrNull(SceneObject, i) is not null) FamilyItemClick(i, answered);
            }
            if (isActive) HttpLoop.ErrorSmgPrompt(error, Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        // Power is charged on success before the data is read, so a reply without a data object
        // still costs it.
        UserPlayer.Instance.Power -= power;
        power = 0;
        if (ReplyText.Parse(reply)?[HttpKeys.Key_data] is not JsonObject data) return;
        string type = ReplyText.Value(data["type"]);
        if (type == "exp")
        {
            int exp = ReplyText.Int(data["current_exp"]), level = ReplyText.Int(data["level"]);
            // Zero or less is not written, so the player's present figure stands when the reply
            // brings no usable one.
            if (exp > 0) UserPlayer.Instance.Current_exp = exp;
            if (level > 0) UserPlayer.Instance.Level = level;
        }
        else if (type == "cloth") IconModleMgr.Intante.SetClothIconNum(ReplyText.Int(data["id"]), ReplyText.Int(data["num"]), IconModleMgr.CountOneMore);
        // The player's figures are already updated by now; only the pop-up waits. There is room
        // for one, so a later reward that arrives while the panel is hidden replaces the earlier.
        if (isActive) PopUp(data);
        else _pendingPopUp = data;
    }

    private void ShowPending()
    {
        if (_pendingPopUp is not { } data) return;
        // Cleared before showing, so the same reward cannot pop up a second time.
        _pendingPopUp = null;
        PopUp(data);
    }

    /// <summary>
    /// Only draws; the amounts were booked by ShowRewardSmg. Experience and favour have their own
    /// templates, other types go through AwardMgr, and a type it does not know shows nothing.
    /// </summary>
    private void PopUp(JsonObject data)
    {
        string type = ReplyText.Value(data["type"]);
        int id = ReplyText.Int(data["id"]), num = ReplyText.Int(data["num"]);
        // Most pop-ups hang two levels up, or on the direct parent when there is no level above
        // it.
        var grandparent = Transform.Parent?.Parent ?? Transform.Parent;
        if (type == "exp")
        {
            var pop = HttpInitCreat.InitHttpInitCreat(LootsIconLayout.Template, Transform.Parent, Vector3.Zero, 0);
            if (pop is null) return;
            LootsIconLayout.Num.Get(pop).Content = Language.Instance.Get(ExpGainText) + num;
            LootsIconLayout.Icon.Get(pop).Sprite = HttpInitCreat.SpritePackerGet(taskUI, ExpIcon);
        }
        else if (type == "npc_favor")
        {
            var pop = HttpInitCreat.InitHttpInitCreat(NpcFavorUpLayout.Template, grandparent, Vector3.Zero, 0);
            if (pop is null || NpcFavorUpLayout.Panel.GetOrNull(pop) is not { } favour) return;
            favour.Exp_Play(num);
            favour.Add_Exp_Bar(ReplyText.Int(data["current_exp"]), ReplyText.Int(data["level_up_exp"]), ReplyText.Int(data["level"]),
                NpcModleMgr.Instance.GetNpcModle(id.ToString(CultureInfo.InvariantCulture)));
        }
        else if (AwardMgr.GetType(type) != eAwardType.eNone && AwardMgr.Get(type, 0) is { } award)
            award.AwardShow(id, grandparent, null, num, false, false, 0, 0);
    }

    /// <summary>The display name of an answer's reward and the name of its icon.</summary>
    public static string GetStringType(string type, int id, out string icon)
    {
        // The item icon stands unless a case replaces it. An unknown type, or an id that finds no
        // row, keeps the empty name, so callers must expect one.
        icon = ItemIcon;
        string name = "";
        switch (type)
        {
            case "material":
                name = MateriaStream.Instance.GetMateria(id)?.name ?? "";
                break;
            case "blueprint":
                // A blueprint's id is not the garment's: it is turned into the cloth id first, and
                // the name is the garment's plus the blueprint word.
                int cloth = AwardDegian.ClothOf(id);
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(cloth) is { } row)
                    name = row.cCDname + Language.Instance.Get(BlueprintText);
                break;
            case "info" or "intelligence":
                name = SendMessageGen.CheckGen(id.ToString(CultureInfo.InvariantCulture))?.Genname ?? "";
                break;
            case "ticket":
                name = Tickets.GetTicketToID(id)?.name ?? "";
                break;
            case "npc_favor" or "npc_favor_lv":
                icon = FavorIcon;
                // The favour icon is set before the lookup, so it is right even when the NPC is
                // not found. Points and levels differ only in the word after the name.
                if (NpcModleMgr.Instance.GetNpcModle(id.ToString(CultureInfo.InvariantCulture)) is { } npc)
                    name = npc.npc_familyname + Language.Instance.Get(type == "npc_favor" ? FavorText : FavorLevelText);
                break;
            case "exp":
                // Experience has an icon but no name.
                icon = ExpIcon;
                break;
        }
        return name;
    }

    /// <summary>The price of the next paid refresh: by the refreshes taken today, the last price past the list's end.</summary>
    public int GetCostUpdata() => Price(totalUpdata, currUpdata, costUpdata);

    /// <summary>
    /// Refreshes used are the daily total less those left, and that count is the index into the
    /// prices. With 5 a day and prices 10, 20, 30: 5 left gives 10, 3 left gives 30, and 0 left
    /// would be index 5, held at the last price, 30. More left than the total counts as none used,
    /// and an empty list costs 0.
    /// </summary>
    public static int Price(int aDay, int left, IReadOnlyList<int> prices)
    {
        if (prices.Count == 0) return 0;
        int used = Math.Max(0, aDay - left);
        return prices[Math.Min(used, prices.Count - 1)];
    }

    /// <summary>
    /// Both labels depend on currUpdata, so call this whenever the counts or prices change.
    /// </summary>
    public void UpdataShowUI()
    {
        L.Price.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(RefreshPriceText), GetCostUpdata());
        L.Left.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(RefreshLeftText), currUpdata);
    }

    /// <summary>
    /// With no refresh left it only reports that and opens nothing.
    /// </summary>
    public void UpdataPromptShow()
    {
        if (currUpdata < 1)
        {
            HttpLoop.ErrorSmgPrompt(NoRefreshLeft, Transform, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform, Vector3.Zero, 0);
        if (prompt is null) return;
        // The prompt gets its own canvas with a fixed order, so it is sorted apart from the panel
        // it hangs under, and a raycaster so that its buttons take clicks there.
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PromptOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        // Read once, so the price shown is the one checked on confirming, even if the counts
        // change while the prompt is open.
        int price = GetCostUpdata();
        RefreshPromptLayout.Title.Get(prompt).Content = Language.Instance.Get(RefreshTitleText);
        RefreshPromptLayout.CostText.Get(prompt).Content = Language.Instance.Get(RefreshBodyText);
        RefreshPromptLayout.PriceText.Get(prompt).Content = price.ToString(CultureInfo.InvariantCulture);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(ConfirmText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = Language.Instance.Get(CancelText);
        RefreshPromptLayout.Picture.Get(prompt).Sprite = HttpInitCreat.LoadSprite(DiamondSprite);
        var confirm = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        // Shared by both buttons; the listeners go first, so another press cannot send or close
        // again.
        void Close()
        {
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        }
        confirm.OnClick.AddListener(() =>
        {
            // Diamonds are compared at the press, not at opening. At a price of 20, holding 20
            // sends the request and 19 shows the error; the prompt closes either way. Nothing is
            // deducted here.
            if (UserPlayer.Instance.Masonry < price) HttpLoop.ErrorSmgPrompt(NotEnoughDiamonds, Transform, null, 0, 0);
            else Send(1);
            Close();
        });
        cancel.OnClick.AddListener(Close);
    }
}
