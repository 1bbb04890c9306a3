/*
 * Fills a look-for table with a party's guests and opens a card for the one tapped.
 * InvitationConent calls ResetInvitationNpc on each opening: the first call builds the table, sets
 * the host's pictures and binds the close button, later calls reuse them. A tap arrives as an
 * event carrying the NPC's id, which ShowNpcInfo turns into a card. Closing hides the object and
 * ends the blur that InvitationConent switched on.
 */
using System.Numerics;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>The guests pop-up of an invitation: the party's NPCs in the look-for table, and the card of the one tapped.</summary>
public class InvitationNpc : Behaviour
{
    public const string TableTemplate = "Prefab/Talk/Talk_Find_Table", CardTemplate = "Prefab/MainMenu/Npc_Infomation";
    public const string HostNpc = "4000058", CloseText = "20008", PromptText = "21297";
    /// <summary>
    /// The mTypeFavor value of NPCs that open no card when tapped.
    /// </summary>
    public const int NoCardFavour = 2;

    public SceneObject? mNpcTable;
    public TalkLookOption? mNpcPlane;
    public NpcDisplay? mGameNpcInfo;
    public SceneObject? backUI;

    protected override void Awake()
    {
        // The subscription lasts until OnDestroy, not until closing, so showing the pop-up again
        // needs no new one.
        EventDispatch.Instance.AddEvent<string>(TalkLookOption.CheckNpcEvent, ShowNpcInfo);
        backUI = SceneObject.Find("BackUI");
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<string>(TalkLookOption.CheckNpcEvent, ShowNpcInfo);
        // Covers the pop-up being destroyed while open, when OnClickAction never ran and the blur
        // would stay on.
        if (InvitationConent.Blur is { } blur) blur.BlurIs = false;
        mNpcPlane?.TLOnoBtn?.OnClick.RemoveAllListeners();
    }

    public void ResetInvitationNpc(Dance? mDance)
    {
        if (mDance is null)
        {
            // Removes only this component; the object stays, and InvitationConent adds a new
            // component at the next opening.
            Destroy(this);
            return;
        }
        // The close listener is added only in this branch, so reopening does not stack a second
        // one.
        if (!mNpcTable.IsAlive())
        {
            mNpcTable = HttpInitCreat.InitHttpInitCreat(TableTemplate, Transform, Vector3.Zero, 0);
            mNpcPlane = mNpcTable?.GetComponent<TalkLookOption>();
            var bundles = AssetsBundleManage.Instance;
            if (InvitationNpcLayout.Host.GetOrNull(SceneObject) is { } stand) stand.Material = bundles.LoadAbundleNpcMateStand(HostNpc, "_0");
            if (InvitationNpcLayout.HostFace.GetOrNull(SceneObject) is { } face) face.Material = bundles.LoadAbundleNpcMateStand(HostNpc, "");
            if (mNpcPlane?.TLOnoBtn is { } close)
            {
                if (close.GetComponentInChildren<Text>() is { } label) label.Content = Language.Instance.Get(CloseText);
                close.OnClick.AddListener(OnClickAction);
            }
            if (mNpcPlane?.TLETexPromt is { } prompt) prompt.Content = Language.Instance.Get(PromptText);
        }
        else
        {
            // Shown again, the table starts empty.
            SceneObject.Active = true;
            mNpcTable!.Active = false;
            mNpcTable.Active = true;
        }
        SceneObject.Active = true;
        foreach (var npc in mDance.NPC) mNpcPlane?.TLOlookForAddOption(npc, NpcState.NoneNS);
    }

    public void ShowNpcInfo(string mId)
    {
        var npc = NpcModleMgr.Instance.GetNpcModle(mId);
        // An unknown id or an NPC without a card leaves a card that is already open as it is.
        if (npc is null || npc.mTypeFavor == NoCardFavour) return;
        if (!mGameNpcInfo.IsAlive())
        {
            // Without the layout's holder, the card opens directly under the pop-up. It is made
            // once and refilled for each NPC tapped.
            var holder = InvitationNpcLayout.CardHolder.FindOrNull(SceneObject)?.Transform ?? Transform;
            var card = HttpInitCreat.InitHttpInitCreat(CardTemplate, holder, Vector3.Zero, 0);
            mGameNpcInfo = card?.GetComponent<NpcDisplay>() ?? card?.AddComponent<NpcDisplay>();
        }
        if (mGameNpcInfo is null) return;
        mGameNpcInfo.SceneObject.Active = true;
        backUI?.GetComponent<MoveMainMenu>()?.MovePosition(true);
        mGameNpcInfo.Set_Npc_Infomation(npc, 1, backUI);
    }

    public void OnClickAction()
    {
        if (InvitationConent.Blur is { } blur) blur.BlurIs = false;
        // Hidden rather than destroyed, so InvitationConent finds it alive and reuses the table
        // and card.
        SceneObject.Active = false;
    }
}
