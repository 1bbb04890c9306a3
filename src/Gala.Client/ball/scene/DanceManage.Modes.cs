/*
 * Decides how the ball scene continues when it opens, shows the player menu, and closes or saves
 * the ball. DanceSelectMode branches on a resumed ball's status or on the danceType left by a
 * hand-off, and most ways lead to PlayerMenuView or to a special dialogue requested through
 * HttpSpecialSend. PlayerMenuView resets the dialogue state shared with the tree interpreter and
 * then has DanceTimeWorkOut check the remaining time. Before another scene is loaded,
 * Dance_Save_Data must store the current node and move the music widget to a parent that outlives
 * this scene.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// How the scene continues when it opens, the player menu, the end of time, the end of the ball, and saving
// the scene before it is left.
public partial class DanceManage
{
    public const string MenuText = "21059", HeroineText = "21057";
    public const string MusicTemplate = MusicDanceLayout.Template, ChineseMusicTemplate = MusicDanceLayout.ChineseTemplate;
    public const string BeginKind = "party_begin", EndKind = "party_end";
    public const int TimeOutPrompt = 1;

    /// <summary>
    /// The battle reward shown on return from a player battle, by party type: the loot kind, the variables of
    /// a win and a loss, and the event name the kind's icon is taken from.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (int Kind, string Win, string Lose, string? Event)> PvpRewards =
        new Dictionary<string, (int, string, string, string?)>(StringComparer.Ordinal)
        {
            // Keyed by the party's type; a type missing here earns no reward. A null event gives
            // the loot call no event name.
            ["tower"] = (2, "mage_win", "mage_lose", null),
            ["bar"] = (5, "bar_win", "bar_lose", null),
            ["square"] = (7, "square_win", "square_lose", "money_square"),
        };

    /// <summary>Chooses how the scene continues: a resumed ball, a return from a hand-off, a new ball or the menu.</summary>
    public virtual void DanceSelectMode()
    {
        if (CountionDance.IsCountion)
        {
            isLoveMainMeun = false;
            // A status other than these three opens neither a menu nor a dialogue.
            switch (CountionDance.ChapterStatus)
            {
                case "main": PlayerMenuView(false); break;
                case "end": EndDanceDialog(3); break;
                case "begin": HttpSpecialSend(null, BeginKind, 0); break;
            }
            CountionDance.ResetIsCountion();
            mDanceLgc.DanceLoveNum = CountionDance.LoveNum;
        }
        else
        {
            // NpcRivalLoad and WithNpcDanceLoad set this type before leaving, which is how the
            // reopened scene knows what it returns from.
            switch (mDanceLgc.danceType)
            {
                case DanceLogic.DanceType.Rival:
                    NpcRivalBackDialog();
                    isLoveMainMeun = false;
                    break;
                case DanceLogic.DanceType.Dance:
                    NpcDanceBackDialog();
                    break;
                case DanceLogic.DanceType.Debut:
                    HttpSpecialSend(null, BeginKind, 0);
                    break;
                case DanceLogic.DanceType.Pvp:
                    DanceBackResetDate();
                    RedrawRivalDoll();
                    PvpReward();
                    break;
                default:
                    PlayerMenuView(false);
                    break;
            }
        }
        // Neither value changes here; assigning a property to itself matters only for what its
        // setter does, once the branch above has run.
        mDanceLgc.DanceInfluence = mDanceLgc.DanceInfluence;
        mDanceLgc.DanceTime = mDanceLgc.DanceTime;
    }

    /// <summary>
    /// For a won battle at a "tower" party the amount is the variable "mage_win", parsed to a
    /// number and written back as culture-independent text, then sent with kind 2 and no event.
    /// Without a loot client nothing is sent.
    /// </summary>
    private void PvpReward()
    {
        if (mDanceLgc.CurrDance?.Type is not { } type || !PvpRewards.TryGetValue(type, out var reward)) return;
        string amount = FontTool.tryParse(ZhLanguage.GetVariable(mDanceLgc.IsRavilWinFail ? reward.Win : reward.Lose))
            .ToString(CultureInfo.InvariantCulture);
        NetLoots.my_NetLoot?.Change_Coin_Loots_Diamond(reward.Kind, amount, reward.Event);
    }

    /// <summary>
    /// The music widget outlives the scene: it is made once and kept, and on later visits it is
    /// brought back from where Dance_Save_Data parked it.
    /// </summary>
    public void DanceBackAndMusic()
    {
        if (mDanceLgc.SprBackTuextur is { } back && m_Dance_back.IsAlive())
        {
            m_Dance_back!.Texture = null;
            m_Dance_back.Material = back;
            m_Dance_back.Color = Color.White;
        }
        if (!mDanceLgc.damceMusic.IsAlive())
        {
            string path = mDanceLgc.CurrDance?.Type == Dance.rChineseType ? ChineseMusicTemplate : MusicTemplate;
            if (Resources.Load<Template>(path) is not { } template)
            {
                Log.Warning($"The music widget {path} is missing.");
                return;
            }
            var made = template.Instantiate(m_Parent.OrNull() ?? Transform);
            made.Transform.LocalPosition = Vector3.Zero;
            mDanceLgc.damceMusic ??= made.Transform;
            Scenes.KeepAcrossScenes(made);
            return;
        }
        var music = mDanceLgc.damceMusic!;
        music.SceneObject.SetParent((m_Parent.OrNull() ?? Transform).SceneObject);
        // The widget comes from under another parent, so its scale and position are set again to
        // fit this one.
        music.LocalScale = Vector3.One;
        music.AnchoredPosition3D = Vector3.Zero;
    }

    /// <summary>
    /// The party type decides which menu component is added to the holder. Each call adds a new
    /// one, and mMuenNpc refers to the latest.
    /// </summary>
    public void DanceIMuenNpcOption()
    {
        if (GameDanceLayout.NpcMenu.FindOrNull(SceneObject) is not { } holder) return;
        string? type = mDanceLgc.CurrDance?.Type;
        mMuenNpc = type switch
        {
            Dance.rBarsType => holder.AddComponent<DanceSpecialGirl>(),
            Dance.rChineseType => holder.AddComponent<DanceSpecialChinese>(),
            _ => holder.AddComponent<NpcMainUI>(),
        };
        // NpcOption is attached for the other party types only; the bar's menu gets no handler
        // here.
        if (type != Dance.rBarsType) mMuenNpc.EventNpcOption += NpcOption;
    }

    /// <summary>
    /// Pass true to skip the time check at the end. PvpEnemyInit does so while its request to give
    /// back the walk's time is still unanswered, as the remaining time could otherwise bring up the
    /// time-out prompt too early.
    /// </summary>
    public void PlayerMenuView(bool isAddTimer)
    {
        FrameOverDoll();
        mDanceLgc.mCurrRivalNpc = null;
        // Must come before ShowWords, which activates the same dialogue box and lists its words
        // again; clearing afterwards would hide the menu's text.
        ClearDialogPlay();
        // Clickable again however the last dialogue left it: refusing taps, or disabled while options were offered.
        if (mNextTcoth.IsAlive()) (mNextTcoth!.Interactable, mNextTcoth.Enabled) = (true, true);
        // Lets the first background change after the menu use the long cut.
        isEnterFirstDialog = true;
        mDanceLgc.isMenuView = false;
        DanceMenuActive();
        mDanceLgc.mCurrDialogTree = null;
        mDanceLgc.ArrayNpcChatDialogOption = [];
        mLeftNpcStand.OrNull()?.SetStandLove();
        mRightNpcStand.OrNull()?.SetStandFacial(null, null, null, true);
        mLeftNpcStand.OrNull()?.SetStandName(Language.Instance.Get(HeroineText), true);
        ShowWords();
        // With no jump type and no tree, a tap on the next button has no node to go on to.
        nDialogJumpType = -1;
        mDialogWord.OrNull()?.SetWord(Language.Instance.Get(MenuText), -1);
        if (!isAddTimer) DanceTimeWorkOut(0);
    }

    public void DanceMenuActive()
    {
        BackActionFalse();
        if (mMenuPlayer.IsAlive()) mMenuPlayer!.SceneObject.Active = true;
    }

    public void PlayerOption()
    {
        PlayerMenuView(false);
        nDialogJumpType = -1;
    }

    /// <summary>
    /// A typeTime of -1 suppresses the time-out prompt but not the influence request. The prompt
    /// also stays away during the closing dialogue and while the settlement is pending, so the end
    /// is not announced twice.
    /// </summary>
    public virtual void DanceTimeWorkOut(int typeTime)
    {
        if (isWalkListen == 2)
        {
            // Reset before sending, so one finished walk sends a single influence request.
            isWalkListen = 0;
            mHttpSendChange.OrNull()?.InfluenceSend(0);
        }
        // With the 0 that PlayerMenuView passes, a DanceTime of 0 prompts and a DanceTime of 1
        // does not.
        if (!isEndSpecial && typeTime != -1 && !isEndDance && mDanceLgc.DanceTime < 1)
            mPartyMgr.OrNull()?.Dance_Prompt(TimeOutPrompt);
    }

    /// <summary>
    /// Type 3, used for a ball resumed at its end, hides the player menu and type 2 closes the NPC
    /// options; other types hide nothing. Whatever the type, the closing dialogue is requested.
    /// </summary>
    public void EndDanceDialog(int endType)
    {
        if (endType == 3 && mMenuPlayer.IsAlive()) mMenuPlayer!.SceneObject.Active = false;
        else if (endType == 2) MuenNpcOptionAction(false);
        HttpSpecialSend(null, EndKind, endType);
    }

    public void HttpSpecialSend(DanceNPC? npc, string kind, int endType)
    {
        var sender = NetSpecialDialog.Instance ?? SceneObject.AddComponent<NetSpecialDialog>();
        // Set on each call, since a sender that is reused may still refer to another scene
        // manager.
        sender.danceManage = this;
        sender.SendSpecialDialog(npc, kind, endType);
    }

    /// <summary>
    /// Stores mCurrTreeId as it stands, so a caller that wants to resume at a later node must move
    /// it first, as WithNpcDanceLoad does.
    /// </summary>
    public void Dance_Save_Data()
    {
        mDanceLgc.mDialogWordId = mCurrTreeId;
        mDanceLgc.IsFirstEnter = true;
        mDanceLgc.isDanceBegin = isStartSpecial;
        mDanceLgc.nDanceGenNum = NetLoots.my_NetLoot?.Gen_num ?? 0;
        // Moved under the kept canvas, or under the kept object itself if it has none; left in
        // this scene, the widget would be destroyed with it.
        if (mDanceLgc.damceMusic.IsAlive() && GameObjectDont.GDinstance.OrNull()?.PlayerDont.OrNull() is { } kept)
            mDanceLgc.damceMusic!.SceneObject.SetParent(kept.GetComponentInParent<Canvas>()?.SceneObject ?? kept.SceneObject);
    }

    /// <summary>Does nothing: the heroine's clothing effect stays as it is.</summary>
    public void DanceEftSelfActive(bool active) => _ = active;

    public HttpCheckClient HttpCheckClickAdd() => HttpCheckClient.Intance ?? SceneObject.AddComponent<HttpCheckClient>();

    public void EndDanceMgr(string picture, bool isChinese)
    {
        if (mDanceLgc.damceMusic.IsAlive()) mDanceLgc.damceMusic!.SceneObject.Active = false;
        // The settlement picture needs both the hall's background and the account image; the music
        // is hidden and the left stand told in either case.
        if (m_Dance_back.IsAlive() && GameDanceLayout.Account.GetOrNull(SceneObject) is { } account)
        {
            account.Sprite = Resources.Load<Sprite>(picture);
            account.SceneObject.Active = true;
            // The settlement picture covers the hall: the hall's other pictures go.
            foreach (var part in new[] { GameDanceLayout.Floor, GameDanceLayout.Lights, GameDanceLayout.Crowd })
                if (part.FindOrNull(SceneObject) is { } shown) shown.Active = false;
        }
        mLeftNpcStand.OrNull()?.AccountDanceShow("", isChinese);
        SceneObject.Active = false;
    }

    public void LoadScence()
    {
        // The result picks the destination: true loads SNaddr, false SNinvat. The current dance is
        // thus already cleared when loading starts.
        bool venue = mDanceLgc.ClearCurrDance();
        var loader = mGameStart ?? GameStartLogic.Instance;
        loader.LoadScence(venue ? ScenceName.SNaddr : ScenceName.SNinvat);
        loader.loadOverDo();
    }

    private void ShowWords()
    {
        if (m_Dialog_Game.IsAlive()) m_Dialog_Game!.Active = true;
        if (!m_Dialog_Words.IsAlive()) return;
        m_Dialog_Words!.Active = true;
        // Listing the words here is what lets the next ClearDialogPlay hide them.
        talkList.Add(m_Dialog_Words);
    }
}
