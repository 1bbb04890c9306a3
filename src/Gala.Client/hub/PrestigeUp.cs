using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Vip;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Social;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The prestige pop-up that takes over from the favour pop-up of an NPC already at the top level: made off
/// screen, it asks the server for her prestige and, when it changed, comes on screen with the level, the gain,
/// the next cloth reward of the level and a bar towards it. However it closes, the favour reward that gave way
/// to it goes on, once.
/// </summary>
public class PrestigeUp : Behaviour
{
    public const string LevelText = "30248", NextText = "30252", GainText = "30255", HeldText = "30256";
    public const float ExitWait = 2f;
    public const string StarTemplate = "Prefab/Party/Rarity 1", ChineseStarTemplate = "Prefab/Party/RarityChinese";
    public const string ChineseFrame = "UI/Prestige/5_border_class_";

    public Text? title;
    public Text? leveltext;
    public Text? exptext;
    public Text? expaddtext;
    public Text? nextexptext;
    public SceneObject? rewarditem;
    public Image? expbar;
    public List<PrestigeModle> PreModleList = [];
    public Button? exit;

    private bool closed;

    protected override void Awake()
    {
        var root = SceneObject;
        PreModleList = PrestigeRead.Instance.PreModleList;
        title = PrestigeUpLayout.Title.GetOrNull(root);
        leveltext = PrestigeUpLayout.Level.GetOrNull(root);
        exptext = PrestigeUpLayout.Exp.GetOrNull(root);
        expaddtext = PrestigeUpLayout.ExpAdd.GetOrNull(root);
        nextexptext = PrestigeUpLayout.NextExp.GetOrNull(root);
        rewarditem = PrestigeUpLayout.Reward.FindOrNull(root);
        expbar = PrestigeUpLayout.Bar.GetOrNull(root);
        exit = PrestigeUpLayout.Exit.GetOrNull(root);
        StartRoutine(WaitforSec());
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsGetter()), HttpTcpPort.Get_Prestige_Info, GetPrestigeBack, HttpPublishClient.GamePort);
        TalkWord.isPopUP = false;
    }

    /// <summary>The exit answers only after a moment, so the tap that closed the favour pop-up does not close this one too.</summary>
    public IEnumerator WaitforSec()
    {
        yield return Wait.Seconds(ExitWait);
        exit?.OnClick.AddListener(Close);
    }

    public void GetPrestigeBack(string smg, int error)
    {
        Log.Info("get_prestige_info " + smg.TrimEnd('\0'));
        if (closed || !SceneObject.IsAlive()) return;
        if (error != 0)
        {
            Close();
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        int a = ReplyText.Int(data?["level"]), e = ReplyText.Int(data?["exp"]);
        var user = UserPlayer.Instance;
        int heldLevel = user.PrestigeLv, heldExp = user.PrestigeExp;
        Log.Info($"prestige {a}, held {heldLevel}");
        // A level the table does not know has nothing to show.
        if (a < 1 || a > PreModleList.Count)
        {
            Close();
            return;
        }
        var row = PreModleList[a - 1];
        Set(title, row.pmName);
        Set(leveltext, Language.Instance.Format(LevelText, Number(row.pmLv)));
        bool gained = a != heldLevel;
        if (!gained && e == heldExp)
        {
            Close();
            return;
        }
        // A rise to a level with no row below it counts that row's span as nothing.
        int span = gained && a >= 2 ? PreModleList[a - 2].pmUpexp : 0;
        Set(expaddtext, Language.Instance.Get(GainText) + Number(gained ? e + span - heldExp : e - heldExp));
        Set(exptext, Language.Instance.Format(HeldText, Number(e)));
        user.PrestigeExp = e;
        user.PrestigeLv = a;
        if (a == PreModleList.Count && e >= row.pmUpexp)
        {
            Close();
            return;
        }
        bool chinese = NpcFavorUp.PrestigeTemplate() == PrestigeUpLayout.ChineseTemplate;
        if (!ShowNextReward(row, e, gained, chinese)) rewarditem?.SetActive(false);
        Transform.AnchoredPosition3D = Vector3.Zero;
    }

    // The first reward of the level that needs at least what she holds; false when there is none to picture.
    private bool ShowNextReward(PrestigeModle row, int e, bool gained, bool chinese)
    {
        int previous = 0;
        for (int k = 0; k < PrestigeModle.Rewards; k++)
        {
            var reward = row.pmRewardArray[k];
            int r = FontTool.tryParse(reward.rewardPrestige.Trim());
            if (r < e)
            {
                previous = r;
                continue;
            }
            Set(nextexptext, Language.Instance.Format(NextText, Number(r - e)));
            if (expbar.IsAlive())
                expbar!.FillAmount = gained || k == 0 ? Share(e, r) : Share(e - previous, r - previous);
            return ClothCard(FontTool.tryParse(reward.rewardId.Trim()), chinese);
        }
        return false;
    }

    private static float Share(int part, int whole) => whole <= 0 ? 1f : Math.Clamp((float)part / whole, 0f, 1f);

    private bool ClothCard(int clothId, bool chinese)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothId) is not { } cloth) return false;
        var root = SceneObject;
        var icon = PrestigeUpLayout.RewardIcon.GetOrNull(root);
        if (icon is not null) icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        if (PrestigeUpLayout.RewardStars.FindOrNull(root) is { } stars && Resources.Load<Template>(chinese ? ChineseStarTemplate : StarTemplate) is { } star)
            for (int i = 0; i < cloth.CCDrarity; i++) star.Instantiate(stars.Transform);
        if (PrestigeUpLayout.RewardFrame.GetOrNull(root) is { } frame)
        {
            string f = VIPManage.FrameOf(cloth.CCDrarity).ToString(CultureInfo.InvariantCulture);
            frame.Sprite = (chinese ? HttpInitCreat.LoadSprite(ChineseFrame + f) : null)
                ?? HttpInitCreat.SpritePackerGet(VIPManage.FrameSheet, "frame_" + f);
        }
        return icon?.Material is not null;
    }

    /// <summary>Lets the favour reward that gave way to this pop-up go on.</summary>
    public void ActiveEvent()
    {
        try
        {
            (AwardMgr.Get(eAwardType.eNpcFavor, 1) as AwardFavor)?.AddAction();
        }
        catch (Exception ex) when (ex is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            Log.Warning("the favour reward did not go on: " + ex.Message);
        }
    }

    /// <summary>Every way the pop-up closes lets the favour reward go on, once.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        ActiveEvent();
        Destroy(SceneObject);
    }

    protected override void OnDisable()
    {
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
    }

    private static void Set(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
