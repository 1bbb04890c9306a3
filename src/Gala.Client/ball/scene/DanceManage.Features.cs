/*
 * Maps a node's feature word and its two parameters to one effect through a single switch.
 * TreesDialogFeatures starts the effect, by a request, a change to the shared dance state or a
 * call on the scene, and returns a code at once without waiting for a server reply. The sender
 * components are looked up or created when first needed.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Battle;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// Tree features: the word of every node shown triggers one game effect and reports a code.
public partial class DanceManage
{
    public const string HellearFeature = "hellear", EndPartyFeature = "endparty";
    public const string ChangeFlagCounter = "change_flag_counter", SetFlagCounter = "set_flag_counter";
    public const int NoFeature = -1;

    /// <summary>
    /// Words match exactly, case included; a null or unknown word does nothing and gives NoFeature.
    /// Null parameters become empty strings, except where parX is passed on as it came. Codes can
    /// be shared: "end_talk", "beautybattle" and "event_npc_competition" all return RivalFeature.
    /// </summary>
    public int TreesDialogFeatures(string? feature, string? parX, string? parY)
    {
        string x = parX ?? "", y = parY ?? "";
        switch (feature)
        {
            case HellearFeature: return ListenInFeature;
            case EndPartyFeature:
                // The code returned is the same as for an unknown word, so isEndDance alone
                // carries the request to end.
                isEndDance = true;
                HideSkip(1);
                return NoFeature;
            case "coin":
                CoinSend(x);
                return 2;
            case "diamond":
                DiamondSend(x);
                return 3;
            case "loot":
                HttpSendMsgLoots(x);
                // Taps wait for the loot display, which releases them at its end.
                nNextTcothNum = 1;
                return 4;
            case "lovepoint":
                // An empty or "-1" first parameter means the current NPC. The call also clears the
                // first-meeting flags, so isMeetFirstFavor shows no pop-up for this meeting.
                NpcFavorSend(x, y);
                return 5;
            case "add_quest_trigger":
                QuestTrigger(x, y);
                return 6;
            case "set_first_meet":
                // parX goes in raw because FirstMeet tells null from empty: null falls back to the
                // current NPC, while "" is sent as an id. Passing x would lose that fallback.
                FirstMeet(parX);
                return 7;
            case "end_talk": return RivalFeature;
            case "beautybattle":
                mDanceLgc.FeaturesBeautyBattle(x);
                return RivalFeature;
            case "dance":
                mDanceLgc.isDanceNpc = true;
                // The dance number is read from the second parameter; the first plays no part
                // here.
                DanceSelect.Dance_ID = FontTool.tryParse(y);
                return 9;
            case "npc_leave":
                mDanceLgc.isMenuView = false;
                // With this set, NpcLovesEnd opens the player menu instead of the NPC menu, then
                // clears it again.
                isLoveMainMeun = true;
                return 0;
            case ChangeFlagCounter:
                FlagCounterSend(ChangeFlagCounter, x, y);
                return 11;
            case SetFlagCounter:
                FlagCounterSend(SetFlagCounter, x, y);
                return 10;
            case "event_cg":
                PlayCG(x);
                return 12;
            case "event_cg_close":
                StopCG(x);
                return 13;
            case "event_open_effect":
                PlayEffect(x);
                return 14;
            case "event_close_effect":
                StopEffect(x);
                return 15;
            case "event_npc_competition":
                NpcCompetition(x);
                return RivalFeature;
            default: return NoFeature;
        }
    }

    public void QuestTrigger(string quest, string number)
    {
        // A missing sender gets a scene object of its own, unlike the loot and first-meeting
        // senders, which are added to the director's object.
        var sender = NetQuestNumber.Instance ?? new SceneObject(nameof(NetQuestNumber)).AddComponent<NetQuestNumber>();
        sender.SendQuestNumber(quest, number);
    }

    /// <summary>Marks the NPC met: the node's own id when it names one (even an empty one), else the current NPC.</summary>
    public void FirstMeet(string? id)
    {
        string? npc = id ?? mDanceLgc.mCurrDanceNpc?.NPCId;
        if (npc is null) return;
        var sender = NetSetFirstMeet.Instance ?? SceneObject.AddComponent<NetSetFirstMeet>();
        sender.SendFirstMeet(npc);
    }

    public void NpcCompetition(string masterAndRival) => mDanceLgc.FeaturesNpcBeautyBattle(masterAndRival);

    public void CoinSend(string amount) => ChangeSender().CoinSend(amount);

    public void DiamondSend(string amount) => ChangeSender().DiamondSend(amount);

    public void HttpSendMsgLoots(string lootGroup)
    {
        var loots = NetLoots.Instance ?? SceneObject.AddComponent<NetLoots>();
        // Set on each send, since the sender found may not have been created by this director.
        loots.danceManage = this;
        loots.Send(lootGroup);
    }

    // Nothing reads the answer; the counters only matter to later terms the server judges.
    private static void FlagCounterSend(string command, string counter, string number) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FlagCounterMode(counter, number)), command, null, HttpPublishClient.GamePort);

    /// <summary>
    /// Coins and diamonds share this one sender. It is looked up again only when the held one is no
    /// longer alive, and is tied to this director at that moment.
    /// </summary>
    private NetChangeShare ChangeSender()
    {
        if (!mHttpSendChange.IsAlive())
        {
            mHttpSendChange = NetChangeShare.Net_change_share ?? SceneObject.AddComponent<NetChangeShare>();
            mHttpSendChange.danceManage = this;
        }
        return mHttpSendChange!;
    }
}
