/*
 * Handles entering the shown party, the screen's pop-ups and the ways out. ISonClick weighs the
 * player's power against the party's cost: with enough, it passes the party to DanceLogic by event
 * and loads the party scene; with too little, it shows a guide picture and calls PowerRecover.
 * That opens the purchase prompt at once or, with no purchases left, subscribes ShowPowerTokenBuy
 * to the talk-word event. The guests and rules pop-ups are kept in fields and reused while alive.
 * Each way out empties the party list before it loads the next scene.
 */
using System.Numerics;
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

namespace Gala.Client.Ball.Invitation;

// Entering the party shown, the offers when power is short, the guests and rules pop-ups, and leaving.
public partial class InvitationConent
{
    public const string NoListText = "70000";
    public const string GuideTemplate = "Prefab/NewPlayerTeach/PrefabTeachImage", GuidePicture = "UI/Teach/Yindaodianji/1_shuoming_16";
    public const string GuestsTemplate = "Prefab/Invitation/Npc_Infomation", RulesTemplate = "Prefab/Invitation/Dance_Promt_Infomation";
    public const string PosterTemplate = "Prefab/ActiveClothGet/TokenBuyInterfaceView";
    public const string PowerOfferName = "PowerOffer";

    /// <summary>
    /// True exactly while ShowPowerTokenBuy is subscribed, so that repeated taps on enter add one
    /// handler and removal happens once.
    /// </summary>
    private bool waitingForGuide;

    public void ISonClick()
    {
        // ICParty stays null until ConentAwake has run, and that case gets a message; a list that
        // is there but empty is ignored silently.
        if (ICParty is null)
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NoListText), null, null, 0, 0);
            return;
        }
        if (Count == 0) return;
        var party = ICParty.DanceUserGet(partyNum);
        // A party's own PowerCost wins; 0 means it has none, and the cost then comes from its
        // level. Power equal to the cost is enough to enter.
        int cost = party.PowerCost != 0 ? party.PowerCost : UserPlayer.ArrPower(party.Level);
        if (UserPlayer.Instance.Power < cost)
        {
            if (SceneObject.Find("ForeCanvas") is { } fore
                && HttpInitCreat.InitHttpInitCreat(GuideTemplate, fore.Transform, Vector3.Zero, 0) is { } guide)
            {
                var picture = PrefabTeachImageLayout.Picture.Get(guide);
                picture.Sprite = HttpInitCreat.LoadSprite(GuidePicture);
                picture.SetNativeSize();
            }
            PowerRecover();
            return;
        }
        // The party was read into a local above, because partyNum has nothing to index once the
        // list is cleared.
        ICParty.DanceUserListClear();
        ImageGetTool.DanceType = party.Type;
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.DressEnum;
        // An empty background name is sent as null, so handlers have one form of "no background"
        // to test for.
        EventDispatch.Instance.TriggerEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, party, party.BG.Length > 0 ? party.BG : null);
        var navigation = GameStartLogic.Instance;
        navigation.LoadScence(ScenceName.SNParty);
        navigation.loadOverDo();
    }

    /// <summary>Offers to buy power while purchases are left today; otherwise the offer poster follows the guide picture.</summary>
    public void PowerRecover()
    {
        if (PlayerInfo.powerBuyCount != 0)
        {
            // The holder is looked up by name among the screen's children, so a second shortage
            // reuses it instead of stacking another NetToChapter.
            var holder = SceneObject.FindChild(PowerOfferName) ?? MakePowerOffer();
            holder.GetComponent<NetToChapter>()?.PowerRecover();
            return;
        }
        if (waitingForGuide) return;
        waitingForGuide = true;
        EventDispatch.Instance.AddEvent(TalkWord.TalkWordEvent, ShowPowerTokenBuy);
    }

    // The purchase prompt of the dressing room's entry is the one the player knows; it opens under this screen.
    private SceneObject MakePowerOffer()
    {
        var holder = new SceneObject(PowerOfferName);
        holder.SetParent(SceneObject, false);
        holder.AddComponent<NetToChapter>();
        return holder;
    }

    public void ShowPowerTokenBuy()
    {
        // Unsubscribing comes first, so later talk-word events do not open a second poster, even
        // when this one's template fails to load.
        StopWaitingForGuide();
        var parent = GameObjectDont.GDInstance?.AwardParent;
        if (HttpInitCreat.InitHttpInitCreat(PosterTemplate, parent, Vector3.Zero, 0) is not { } poster) return;
        int id = FontTool.tryParse(ZhLanguage.GetVariable("mooncard_moneybag_token_buy_id"));
        poster.GetComponent<TokenBuyInterfaceView>()?.PosterShow(id, null, 0);
    }

    /// <summary>
    /// Also called from OnDisable, which keeps the event from calling into a screen that is no
    /// longer shown. Without a subscription it does nothing.
    /// </summary>
    private void StopWaitingForGuide()
    {
        if (!waitingForGuide) return;
        waitingForGuide = false;
        EventDispatch.Instance.RemoveEvent(TalkWord.TalkWordEvent, ShowPowerTokenBuy);
    }

    public void OnClickNpcInfomation()
    {
        if (ICParty is null || Count == 0) return;
        // A closed guests pop-up is only hidden, so it is still alive here and is refilled for the
        // current party; a new one is made only when none is left.
        if (!mInvitationNpc.IsAlive())
            mInvitationNpc = HttpInitCreat.InitHttpInitCreat(GuestsTemplate, PopUpParent, Vector3.Zero, 0);
        if (mInvitationNpc is null) return;
        if (Blur is { } blur) blur.BlurIs = true;
        var guests = mInvitationNpc.GetComponent<InvitationNpc>() ?? mInvitationNpc.AddComponent<InvitationNpc>();
        guests.ResetInvitationNpc(ICParty.DanceUserGet(partyNum));
    }

    public void OnClickDanceInfomation()
    {
        // The rules do not depend on the party, so an existing pop-up is just shown again.
        // Returning here also keeps the close listener from being added twice.
        if (mInvitationInfonation.IsAlive())
        {
            mInvitationInfonation!.Active = true;
            return;
        }
        mInvitationInfonation = HttpInitCreat.InitHttpInitCreat(RulesTemplate, PopUpParent, Vector3.Zero, 0);
        if (mInvitationInfonation?.GetComponent<InvitationPromt>() is { } rules && mInvitationInfonation.FindChild("Close")?.GetComponent<Button>() is { } close)
            close.OnClick.AddListener(rules.OnClickPromtExit);
    }

    // The shared pop-up parent where the window stack has one; otherwise the screen itself, so that a pop-up is
    // still drawn, over the screen, and takes taps.
    private Transform PopUpParent => ParentTransform.TransParent.IsAlive() ? ParentTransform.TransParent! : Transform;

    public void InvitationMain()
    {
        ICstartOpen = GameStartLogic.Instance;
        ICstartOpen.Invitation.DanceUserListClear();
        ICstartOpen.LoadScence(ScenceName.SNmain);
        ICstartOpen.loadOverDo();
    }

    public void OnClickSel()
    {
        ICstartOpen = GameStartLogic.Instance;
        ICstartOpen.Invitation.DanceUserListClear();
        ICstartOpen.loadCurrendScene(ScenceName.SNaddr);
    }
}
