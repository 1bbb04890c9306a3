/*
 * Turns a menu choice into the dialogue that follows it. NpcChatDialog fills the option box, the
 * choice comes back with its menu number through ChatOrNameOption, and OptionChat or
 * NameGrilSpcial then sets up the text. Both leave a value in nDialogJumpType for what comes after
 * that text, so it has to match the dialogue started last. The topics on offer are held in
 * mDanceLgc, and the special options lower a counter on the NPC before anything is sent.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// The chat with an NPC (three topics, the chosen topic's tree, the NPC's reaction), the name question of a
// "maid" party and the NPC-menu specials of "maid" and "chinese" parties.
public partial class DanceManage
{
    /// <summary>
    /// NameMenu does double duty: it is the menu number ChatOrNameOption tests and also a case of
    /// OrNameOption, where it shares one range of numbers with PlayerMenuOption and the special
    /// options.
    /// </summary>
    public const int NameMenu = 0, ChatMenu = 1, PlayerMenuOption = 6;
    public const int MaidSpecialOption = 5000047, ChineseSpecialOption = 5000048;
    public const int RightNameJump = 10, WrongNameJump = 11;
    public const int HobbySound = 13, OtherTopicSound = 14;
    public const string NameAskText = "21058";
    public const string NoNpcChatTree = "专属闲聊不匹配，进入通用闲聊";

    public enum PTMwordType { PTMchat = 0, PTMlook = 1 }

    public PTMwordType PTMwordsType = PTMwordType.PTMchat;
    public NetChatDialog? mHttpSendChatSel;

    /// <summary>
    /// The pools are built on first use and then kept in mDialogPool.
    /// </summary>
    private LovePools Pools => mDialogPool ??= LovePools.initPools();

    /// <summary>The NPC menu's chat: three topics are offered, kept for the next chats until a hobby is hit.</summary>
    public void NpcChatDialog()
    {
        var npc = mDanceLgc.mCurrDanceNpc?.PartyNpc;
        if (PTMwordsType == PTMwordType.PTMlook)
        {
            // The look mode works once: it forces a new draw even when topics are still held, then
            // falls back to chat. Without a party record the mode is still reset, but the old
            // topics stay.
            PTMwordsType = PTMwordType.PTMchat;
            if (npc is not null) mDanceLgc.ArrayNpcChatDialogOption = Pools.TenSelectThree(npc);
        }
        else if (mDanceLgc.ArrayNpcChatDialogOption.Length == 0 && npc is not null)
            mDanceLgc.ArrayNpcChatDialogOption = Pools.TenSelectThree(npc);
        var topics = mDanceLgc.ArrayNpcChatDialogOption;
        // The topics serve as both texts and ids, so OptionChat gets the topic itself and can
        // compare it with the NPC's hobbies.
        mDialogOption.OrNull()?.SetOption(ChatMenu, topics, topics, true);
        nDialogJumpType = -1;
    }

    public void ChatOrNameOption(int menuId, string id)
    {
        Log.Info("chosen " + id);
        if (menuId == ChatMenu) OptionChat(id);
        else if (menuId == NameMenu) NameGrilSpcial(id);
    }

    public void OptionChat(string topic)
    {
        ClearDialogPlay();
        var npc = mDanceLgc.mCurrDanceNpc;
        var tree = Pools.HobbyChatTree(topic, npc);
        // A topic without a tree for this NPC is looked up again with no NPC, which gives the
        // general chat. That result may also be null.
        if (tree is null)
        {
            Log.Warning(NoNpcChatTree);
            tree = Pools.HobbyChatTree(topic, (DanceNPC?)null);
        }
        mDanceLgc.mCurrDialogTree = tree;
        jumpDialogstate()?.OnShow(true, DanceJumpDialog.ToNpcMenu);
        InstallParameterNextDialog();
        isCostInfluence = true;
        if (npc?.PartyNpc is { } record && (topic == record.npc_hobby1 || topic == record.npc_hobby2))
        {
            /// <summary>
            /// On a hobby, isHobbyAsk makes the later end or skip check call HttpNpcCorrect, and
            /// three new topics are drawn for the next chat. Any other topic leaves the held ones
            /// alone, so the same three are offered again.
            /// </summary>
            PlaySounds.Instance.PlayBtnSounds(HobbySound);
            isHobbyAsk = true;
            mDanceLgc.ArrayNpcChatDialogOption = Pools.TenSelectThree(record);
            DialogPoolSend(npc.NPCId, false);
            nDialogJumpType = 0;
        }
        else
        {
            PlaySounds.Instance.PlayBtnSounds(OtherTopicSound);
            nDialogJumpType = DislikedTopic;
        }
        Log.Info("next button takes taps: " + (mNextTcoth.IsAlive() && mNextTcoth!.Interactable));
        PlayDialogTree(false);
    }

    public void OrNameOption(int id, string[] texts, string[] ids, bool flag)
    {
        _ = flag;
        var npc = mDanceLgc.mCurrDanceNpc;
        switch (id)
        {
            case NameMenu: mDialogOption.OrNull()?.SetOption(NameMenu, texts, ids, false); break;
            case PlayerMenuOption: PlayerMenuView(false); break;
            case MaidSpecialOption:
                // Leaving here without an NPC keeps the counter and the two requests together:
                // either all of them happen or none.
                if (npc is null) return;
                npc.SpicalGril -= 1;
                DialogFormPoolSend(MaidSpecialPool, false);
                NpcHappyDialogSend(npc.NPCId);
                break;
            case ChineseSpecialOption:
                if (npc is null) return;
                npc.SpicalChinese -= 1;
                var sender = NetSpecialDialog.Instance ?? SceneObject.AddComponent<NetSpecialDialog>();
                sender.danceManage = this;
                sender.SendSpicalChineseDialog(npc);
                NpcHappyDialogSend(npc.NPCId);
                break;
        }
    }

    /// <summary>The heroine names the NPC; the next tap asks for the pool of a right or a wrong answer.</summary>
    public void NameGrilSpcial(string firstName)
    {
        // isNpcLikeCloth stops taps while the name question is open; they must be let through
        // again, or the answer could not be tapped away.
        NextAccepts(true);
        var record = mDanceLgc.mCurrDanceNpc?.PartyNpc;
        Log.Info(record?.npc_firstname + ":" + record?.npc_familyname);
        mLeftNpcStand.OrNull()?.SetStandName(Language.Instance.Get(HeroineText), true);
        mDialogWord.OrNull()?.SetWord(firstName + Language.Instance.Get(NameAskText), 0);
        mRightNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        // With npc_firstname "Anna", choosing "Anna" gives 10 and any other name 11. A missing
        // record also counts as a wrong answer.
        nDialogJumpType = record is not null && firstName == record.npc_firstname ? RightNameJump : WrongNameJump;
    }

    public void DialogPoolSend(string npcId, bool flag)
    {
        _ = flag;
        mHttpSendChatSel = mHttpSendChatSel.OrNull() ?? SceneObject.AddComponent<NetChatDialog>();
        mHttpSendChatSel.Send(npcId);
    }
}
