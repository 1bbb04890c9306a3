using System.Globalization;
using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>
/// One side's score bar of the rival battle: a first bar and an overflow bar, the running total on its panel,
/// the side's name and, for the NPC, its standing picture. It follows the director's bar of its side.
/// </summary>
public class RivalFillBar : Behaviour
{
    public Image? mFillFirst;
    public Image? mFillTwo;
    /// <summary>The NPC's picture; its parent image carries the "_0" variant.</summary>
    public Image? mNpcStand;
    /// <summary>The total; its parent is the total-score panel.</summary>
    public Text? mPlayerOrNpcTotal;
    public Text? mPlayerOrNpcName;
    public SceneObject? eEftPlay;
    public int nCurrTotal;
    public PlayerNpc ePlayerNpc;
    public RivalManger? mRivalMgr;
    public bool isEftPlay;

    protected override void Start()
    {
        mRivalMgr = RivalManger.RMInstance;
        if (mRivalMgr is not null)
        {
            mRivalMgr.RMeventWorkOut += FilOverFlow;
            mRivalMgr.RMeventWorkNpcOut += PFBworNpckOut;
        }
        ShowTotalPanel(false);
    }

    protected override void OnDestroy()
    {
        if (mRivalMgr is null) return;
        mRivalMgr.RMeventWorkOut -= FilOverFlow;
        mRivalMgr.RMeventWorkNpcOut -= PFBworNpckOut;
    }

    public void ShowTotalPanel(bool show) => mPlayerOrNpcTotal.OrNull()?.Transform.Parent?.SceneObject.SetActive(show);

    public void FilOverFlow()
    {
        if (ePlayerNpc == PlayerNpc.player && mRivalMgr is { } mgr) Follow(mgr.RMPlayerBar, mgr.RMPlayerSocre);
    }

    public void PFBworNpckOut()
    {
        if (ePlayerNpc == PlayerNpc.npc && mRivalMgr is { } mgr) Follow(mgr.RMNpcBar, mgr.RMNpcSocre);
    }

    private void Follow(float value, int score)
    {
        if (value >= 1 && !isEftPlay && eEftPlay.IsAlive())
        {
            isEftPlay = true;
            eEftPlay!.SetActive(false);
            eEftPlay.SetActive(true);
        }
        FillFirstOrTwoSet(value);
        TotalScoreSet(value, score);
    }

    /// <summary>Up to 1 on the first bar; beyond it only the overflow bar moves. Zero or less starts a new fill.</summary>
    public void FillFirstOrTwoSet(float v)
    {
        if (v <= 0)
        {
            isEftPlay = false;
            SetFill(mFillFirst, 0);
            SetFill(mFillTwo, 0);
        }
        else if (v <= 1) SetFill(mFillFirst, v);
        else SetFill(mFillTwo, v - 1);
    }

    /// <summary>
    /// Shows the finished bouts' total plus this score. A bar reset to exactly 0 at a bout's start carries the
    /// previous bout's final score, which then joins the total.
    /// </summary>
    public void TotalScoreSet(float v, int score)
    {
        if (v == 0) nCurrTotal += score;
        ShowTotal(nCurrTotal + score);
    }

    /// <summary>The skip's end state: the whole total and the last bout's fill.</summary>
    public void TotalScoreSetBar(int total, float fill)
    {
        ShowTotal(total);
        if (fill <= 1)
        {
            SetFill(mFillTwo, 0);
            SetFill(mFillFirst, fill);
        }
        else
        {
            SetFill(mFillTwo, fill - 1);
            SetFill(mFillFirst, 1);
        }
    }

    public void ShowTotal(int total)
    {
        if (mPlayerOrNpcTotal.IsAlive()) mPlayerOrNpcTotal!.Content = total.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowName(string name)
    {
        if (mPlayerOrNpcName.IsAlive()) mPlayerOrNpcName!.Content = name;
    }

    public void EnemyOrNpcSet()
    {
        mNpcStand.OrNull()?.SceneObject.SetActive(true);
        NpcStandSet();
    }

    /// <summary>The NPC side shows the ball's current NPC: its name, and its picture or the one the scene chose for it.</summary>
    public void NpcStandSet()
    {
        if (ePlayerNpc != PlayerNpc.npc || DanceLogic.Instance.mCurrDanceNpc?.PartyNpc is not { } npc) return;
        ShowName(npc.npc_true_name);
        StandPicture.Show(mNpcStand.OrNull()?.Transform.Parent?.GetComponent<Image>(), StandPicture.Of(npc.npc_id, "_0"));
        StandPicture.Show(mNpcStand, StandPicture.Of(npc.npc_id, ""));
    }

    private static void SetFill(Image? bar, float v)
    {
        if (bar.IsAlive()) bar!.FillAmount = v;
    }
}
