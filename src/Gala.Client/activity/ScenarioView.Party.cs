/*
 * Fills the party panel from the party's table row and the conditions the server sent, and takes
 * the player on to the dressing room. SetScenarioPartyPanel comes first: it sets party_id and
 * danceType, which the fill methods and ISonClick read. The confirmation's OK runs ISonClick,
 * which compares the player's power with the party's cost and then either hands the dance over and
 * loads the scene or calls PowerShort. PowerShort shows a guide picture and then a purchase prompt
 * or, when powerBuyCount is 0, a poster at the next "TalkWord". That wait can outlive the screen,
 * so its flag and handler are static.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.Client.Activity;

// The party panel: the party's conditions, its costs and its achievements, and the hand-over to the dressing room.
public partial class ScenarioView
{
    public const string ConditionText = "103151", ExpendText = "103062", PowerCostText = "103111", CheckText = "103112",
        AchievementsText = "103113", ConfirmTitle = "103114", PowerHaveText = "103117", PowerNeedText = "103118",
        TicketHaveText = "103119", TicketNeedText = "103120", ConfirmHint = "103121", LockTitle = "952750",
        NoPartyText = "70000";
    public const string GuideTemplate = "Prefab/NewPlayerTeach/PrefabTeachImage", GuidePicture = "UI/Teach/Yindaodianji/1_shuoming_16",
        PosterTemplate = "Prefab/ActiveClothGet/TokenBuyInterfaceView", PosterVariable = "mooncard_moneybag_token_buy_id";
    public const string PowerType = "power", PowerOfferName = "PowerOffer";

    /// <summary>Whether a power shortage's offer waits for the next "TalkWord"; one wait at a time, for the whole client.</summary>
    private static bool posterPending;

    public void SetScenarioPartyPanel(int partyid)
    {
        party_id = partyid;
        ICitem = mDanceMgr.DanceTypeGet(Say(partyid));
        // Stays null when the id is unknown or its entry is not a Dance; the panel then shows an
        // empty name and a power cost of 0, and ISonClick answers with a notice.
        danceType = ICitem as Dance;
        var row = _ScenarioParty.GetValueOrDefault(partyid);
        L.Tex_Party_Name.Get(Root).Content = danceType?.Name ?? "";
        L.Tex_Party_Introduce.Get(Root).Content = row?.scenario_party_intro ?? "";
        FillConditions(row);
        var language = Language.Instance;
        L.Tex_Party_Expend.Get(Root).Content = language.Get(ExpendText);
        L.Tex_Party_Check.Get(Root).Content = language.Get(CheckText);
        L.Tex_Party_Achievement.Get(Root).Content = language.Get(AchievementsText);
        L.Tex_DoubleCkeck_Title.Get(Root).Content = language.Get(ConfirmTitle);
        L.Tex_PartyLock_Title.Get(Root).Content = language.Get(LockTitle);
        L.Tex_DoubleCheck_Hint.Get(Root).Content = language.Get(ConfirmHint);
        // This and FillCosts read the cost through danceType, so they must follow its assignment
        // above.
        FillConfirmation();
        FillCosts();
        UpdatePartyAchive();
        // The go button and its lock follow the server's conditions, while the texts of the list
        // come from the table row.
        bool open = PartyOpen(partyid);
        L.PartyGo.Get(Root).Interactable = open;
        L.PartyGoLock.Find(Root).SetActive(!open);
        // A confirmation left open for another party must not show over this one.
        L.DoubleCkeck.Find(Root).SetActive(false);
        // Comes last, so the panel appears filled; ShowPanel also hides the doll and the boxes
        // behind it.
        ShowPanel(L.ScenarioPartyPanel, true);
    }

    /// <summary>Open when every condition the server lists for the party, by number from 1, is met; a party with none is open.</summary>
    public bool PartyOpen(int partyid)
    {
        if (!set_Scenario.party_unlock.TryGetValue(Say(partyid), out var conditions)) return true;
        // The numbers must run without a gap: with two conditions numbered 1 and 3, number 2 is
        // missing and the party stays closed.
        for (int n = 1; n <= conditions.Count; n++)
            if (conditions.GetValueOrDefault(n)?.is_complete is null or 0) return false;
        return true;
    }

    private void FillConditions(ScenarioParty? row)
    {
        var conditions = row?.scenario_party_unlock ?? [];
        var list = L.Party_LickList.Find(Root);
        var lockText = L.LockText.Find(Root);
        // Without a typed first condition there is nothing to count, so the list gives way to the
        // first condition's plain text, or to an empty one.
        if (conditions.Length == 0 || string.IsNullOrEmpty(conditions[0].type))
        {
            list.SetActive(false);
            L.Tex_Party_Lock_Text.Get(Root).Content = conditions.Length > 0 ? conditions[0].text ?? "" : "";
            lockText.SetActive(true);
            return;
        }
        // The row cannot be null here: a null row gives an empty array, which has returned above.
        // A party the server does not list gets an empty set, so its conditions show a progress of
        // 0.
        var served = set_Scenario.party_unlock.GetValueOrDefault(Say(row!.scenario_party_id)) ?? [];
        int entries = L.ConditionEntry.Find(Root).Parent!.ChildCount;
        for (int k = 0; k < entries; k++)
        {
            var entry = L.ConditionEntry.Find(Root, k);
            // At most three conditions are shown, however many entries the list has; spare entries
            // and conditions without a type are hidden.
            if (k >= 3 || k >= conditions.Length || string.IsNullOrEmpty(conditions[k].type))
            {
                entry.SetActive(false);
                continue;
            }
            var condition = conditions[k];
            // The table's array counts from 0 and the server's conditions from 1, so entry 0 reads
            // condition 1.
            var state = served.GetValueOrDefault(k + 1);
            bool complete = state?.is_complete == 1;
            // A completed condition shows its full target whatever count was served: for a target
            // of 5 it reads 5 of 5. An open one shows the served count, or 0 if there is none.
            int progress = complete ? condition.num : state?.num ?? 0;
            L.ConditionText.Get(Root, k).Content = Language.Instance.Format(ConditionText, condition.text ?? "", Say(progress), Say(condition.num));
            Picture(L.ConditionState.Get(Root, k), complete ? "2_script_9" : "2_script_14");
            entry.SetActive(true);
        }
        list.SetActive(true);
        lockText.SetActive(false);
    }

    private int PartyPower => danceType?.PowerCost ?? 0;

    private void FillConfirmation()
    {
        var language = Language.Instance;
        // Both lines are hidden first, so that the early return for an event without a ticket
        // leaves no ticket line from an earlier fill.
        for (int line = 0; line < 2; line++) L.CheckLine.Find(Root, line).SetActive(false);
        var power = L.CheckIcon.Get(Root, 0);
        power.Material = null;
        power.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(PowerType);
        L.CheckHave.Get(Root, 0).Content = language.Format(PowerHaveText, Say(UserPlayer.Instance.Power));
        L.CheckNeed.Get(Root, 0).Content = language.Format(PowerNeedText, Say(PartyPower));
        L.CheckLine.Find(Root, 0).SetActive(true);
        // No match for a missing row or for a null or empty ticket type; the party then costs
        // power only.
        if (Row is not { scenario_ticket_type.Length: > 0 } e) return;
        L.CheckLine.Find(Root, 1).SetActive(true);
        SetGetTokenMoneyImg(L.CheckIcon.Get(Root, 1), e.scenario_ticket_type, e.scenario_ticket_id);
        string name = GetAwardName(e.scenario_ticket_type, e.scenario_ticket_id, out int have);
        L.CheckHave.Get(Root, 1).Content = language.Format(TicketHaveText, name, Say(have));
        L.CheckNeed.Get(Root, 1).Content = language.Format(TicketNeedText, Say(e.scenario_ticket_num));
    }

    private void FillCosts()
    {
        var power = L.CostIcon.Get(Root, 0);
        (power.Material, power.Sprite) = (null, AwardMgr.RewardIcon(PowerType, "0", "0", out _));
        power.SetNativeSize();
        L.CostText.Get(Root, 0).Content = Language.Instance.Format(PowerCostText, Say(PartyPower));
        L.CostEntry.Find(Root, 0).SetActive(true);
        var ticket = L.CostEntry.Find(Root, 1);
        // The same test as in FillConfirmation, so the panel and the confirmation agree on whether
        // a ticket is shown.
        if (Row is not { scenario_ticket_type.Length: > 0 } e)
        {
            ticket.SetActive(false);
            return;
        }
        var icon = L.CostIcon.Get(Root, 1);
        (icon.Material, icon.Sprite) = (null, AwardMgr.RewardIcon(e.scenario_ticket_type, Say(e.scenario_ticket_id), "0", out _));
        icon.SetNativeSize();
        L.CostText.Get(Root, 1).Content = GetAwardStr(e.scenario_ticket_type, e.scenario_ticket_id, Say(e.scenario_ticket_num), out _);
        ticket.SetActive(true);
    }

    /// <summary>The confirmation's OK: with power enough, the party goes to the dressing room; short of it, the offers.</summary>
    public void ISonClick()
    {
        if (danceType is null)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform.Parent, Language.Instance.Get(NoPartyText), 0, 0);
            return;
        }
        // A PowerCost of 0 counts as not given, and the need is then worked out from the dance's
        // level.
        int needed = danceType.PowerCost != 0 ? danceType.PowerCost : UserPlayer.ArrPower(danceType.Level);
        // Power equal to the need is enough. Only power is compared here; the ticket is shown in
        // the confirmation but not tested.
        if (UserPlayer.Instance.Power < needed)
        {
            PowerShort();
            return;
        }
        // The dance's type, the return screen and the current dance are all set before the scene
        // is loaded, as the dressing room takes over from there.
        ImageGetTool.DanceType = danceType.Type;
        PartModleData.Init();
        // Set after Init, so that Init cannot overwrite it.
        PartModleData.instance.plane = PanelEnum.ScenarioEnum;
        // An empty background name is passed as null, so listeners have one form of "none" to
        // handle.
        EventDispatch.Instance.TriggerEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, danceType, danceType.BG.Length > 0 ? danceType.BG : null);
        var navigation = GameStartLogic.Instance;
        navigation.LoadScence(ScenceName.SNParty);
        navigation.loadOverDo();
    }

    private void PowerShort()
    {
        // The guide picture is an extra: without the canvas or the template it is left out and the
        // offer below still follows.
        if (SceneObject.Find("ForeCanvas") is { } fore
            && HttpInitCreat.InitHttpInitCreat(GuideTemplate, fore.Transform, Vector3.Zero, 0) is { } guide)
        {
            var picture = PrefabTeachImageLayout.Picture.Get(guide);
            picture.Sprite = HttpInitCreat.LoadSprite(GuidePicture);
            picture.SetNativeSize();
        }
        if (PlayerInfo.powerBuyCount != 0)
        {
            // The top bar's own prompt is a window of the stack, which would take this screen away; the dressing
            // room's entry prompt, made over this screen, offers the same purchase and leaves her here.
            var holder = SceneObject.FindChild(PowerOfferName) ?? MakePowerOffer();
            holder.GetComponent<NetToChapter>()?.PowerRecover();
            return;
        }
        // Other pop-ups raise "TalkWord" too; one pending offer at a time, so one notice shows one poster.
        if (posterPending) return;
        // Set together with the handler and cleared in ShowPowerPoster, so further shortages
        // before the next "TalkWord" add no second handler.
        posterPending = true;
        EventDispatch.Instance.AddEvent(TalkWord.TalkWordEvent, ShowPowerPoster);
    }

    /// <summary>
    /// The holder is a child of this screen under a fixed name, so the next shortage finds it with
    /// FindChild instead of making another, and it goes when the screen is destroyed.
    /// </summary>
    private SceneObject MakePowerOffer()
    {
        var holder = new SceneObject(PowerOfferName);
        holder.SetParent(SceneObject, false);
        holder.AddComponent<NetToChapter>();
        return holder;
    }

    // Runs once on the next "TalkWord", also when the screen has closed since: it uses nothing of the screen.
    private static void ShowPowerPoster()
    {
        // The handler is removed and the flag cleared before anything can return early, so a
        // poster that fails to load does not block the next shortage's offer.
        EventDispatch.Instance.RemoveEvent(TalkWord.TalkWordEvent, ShowPowerPoster);
        posterPending = false;
        var parent = GameObjectDont.GDInstance?.AwardParent;
        if (HttpInitCreat.InitHttpInitCreat(PosterTemplate, parent, Vector3.Zero, 0) is not { } poster) return;
        poster.GetComponent<TokenBuyInterfaceView>()?.PosterShow(FontTool.tryParse(ZhLanguage.GetVariable(PosterVariable)), null, 0);
    }
}
