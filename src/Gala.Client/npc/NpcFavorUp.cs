using System.Collections;
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The favour pop-up of one NPC: picture, name, ten stars and a bar that runs from the old favour to the new,
/// lighting a star and showing the level's text at each level passed. The NPC record takes the new values at
/// once; the run only shows them. A tap skips the run, the next closes; an NPC already at the top level hands
/// over to the prestige pop-up instead.
/// </summary>
public class NpcFavorUp : Behaviour
{
    public const string GainText = "21328", NeedText = "21323", TopText = "21329";
    public const int StarCount = 10, TopLevel = 10;
    /// <summary>A first meeting leaves the NPC at level 1 with this much to the next.</summary>
    public const int FirstUpExp = 30;
    public const string RunName = "NpcUpLevelAnim";
    public const float StartWait = 0.1f, ConfirmWait = 1f;
    public const int OpenSound = 7;
    /// <summary>Off screen: the prestige pop-up brings itself on screen once it has something to show.</summary>
    public static readonly Vector3 PrestigePosition = new(-4000, 0, 0);

    public NpcFavorStar?[] star = new NpcFavorStar?[StarCount];
    public NpcFavorMode? npc_favor;
    public Image? exp_bar;
    public Image? pic;
    /// <summary>0 the name, 1 the experience still needed, 2 the level text, 3 the gain.</summary>
    public Text?[] exp = new Text?[4];
    public SceneObject? su_Confirm;
    public bool isJump;
    public SceneObject? prestigeObj;

    /// <summary>Raised once when the player closes the pop-up; not on the hand-over to the prestige pop-up.</summary>
    public event Action? EventFavor;

    // One run of the bar, in hundredths of a level.
    private int position, target, startLevel, runLevel, levelsPassed;
    private bool closed;

    protected override void Awake()
    {
        TalkWord.isPopUP = false;
        var root = SceneObject;
        exp = [NpcFavorUpLayout.Name.GetOrNull(root), NpcFavorUpLayout.Exp.GetOrNull(root), NpcFavorUpLayout.Level.GetOrNull(root),
            NpcFavorUpLayout.Gain.GetOrNull(root)];
        for (int i = 0; i < StarCount; i++)
        {
            star[i] = NpcFavorUpLayout.Star.GetOrNull(root, i);
            if (star[i] is { } s && !s.e_effect_star.IsAlive()) s.e_effect_star = NpcFavorUpLayout.Sparkle.FindOrNull(root, i);
        }
        exp_bar = NpcFavorUpLayout.Bar.GetOrNull(root);
        pic = NpcFavorUpLayout.Picture.GetOrNull(root);
        var confirm = NpcFavorUpLayout.Confirm.GetOrNull(root);
        su_Confirm = confirm?.SceneObject;
        confirm?.OnClick.AddListener(OnDisEnable);
        PlaySounds.Instance.PlayBtnSounds(OpenSound);
        if (NpcFavorUpLayout.Close.GetOrNull(root) is { } exit)
        {
            exit.OnClick.AddListener(OnDisEnable);
            exit.SceneObject.AddComponent<AndroidBackButton>();
        }
    }

    /// <summary>The gain text: the amount without its sign, so a loss reads as its size.</summary>
    public void Exp_Play(int exps) => SetText(3, Language.Instance.Get(GainText) + Math.Abs(exps).ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows a favour change the server sent: the new experience, requirement and level.</summary>
    public void Add_Exp_Bar(int current_exp, int upexp, int levels, NpcModle? npc)
    {
        // A caller whose NPC id has no record still gets its pop-up; only a stand-in record changes.
        npc ??= new NpcModle();
        SetNpcPic(npc.npc_pic);
        SetText(0, npc.npc_true_name);
        npc_favor = NpcFavorModeMgr.Instance.Get_Favor_Dic(npc.npc_id);
        int oldLevel = npc.Npc_Favor;
        StarLevelShow(oldLevel);
        DifferUpLevelExp(upexp - current_exp, levels);
        // The old experience is read against the new requirement, as the server counts it.
        int start = Hundredths(npc.curr_exp, upexp);
        if (exp_bar.IsAlive()) exp_bar!.FillAmount = start / 100f;
        npc.Npc_Favor = levels;
        npc.curr_exp = current_exp;
        npc.upexp = upexp;
        StartRun(start, Hundredths(current_exp, upexp) + (levels - oldLevel) * 100, oldLevel);
    }

    /// <summary>The first meeting: the head picture, the bar filling once and the first star.</summary>
    public void Add_Exp_First(NpcModle? npc)
    {
        npc ??= new NpcModle();
        SetNpcPic(npc.npc_npc_head);
        StarLevelShow(0);
        Reset_Exp_Bar(1, 0);
        npc_favor = null;
        SetText(0, npc.npc_true_name);
        for (int i = 1; i < exp.Length; i++) SetText(i, "");
        npc.Npc_Favor = 1;
        npc.curr_exp = 0;
        npc.upexp = FirstUpExp;
        StartRun(0, 100, 0);
    }

    /// <summary>The close handler: skips a running bar, or closes a finished one.</summary>
    public void OnDisEnable()
    {
        if (!isJump)
        {
            isJump = true;
            return;
        }
        if (closed) return;
        closed = true;
        EventFavor?.Invoke();
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        Destroy(SceneObject);
    }

    public void StarLevelShow(int level)
    {
        for (int i = 0; i < StarCount; i++) star[i]?.OnDisableReset(i < level);
    }

    public void DifferUpLevelExp(int exps, int level) =>
        SetText(1, level > TopLevel - 1 ? Language.Instance.Get(TopText) : Language.Instance.Format(NeedText, exps.ToString(CultureInfo.InvariantCulture)));

    public void SetNpcLevel(int level, bool clear)
    {
        if (clear)
        {
            SetText(2, "");
            return;
        }
        if (level < 2 || npc_favor is null) return;
        int entry = level - 2;
        SetText(2, entry < npc_favor.m_Favor.Length ? npc_favor.m_Favor[entry].m_Check ?? "" : "");
    }

    public void SetNpcPic(string picture)
    {
        if (!pic.IsAlive()) return;
        pic!.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(picture);
        pic.SetNativeSize();
    }

    public void Reset_Exp_Bar(int up_exp, int curr_exp)
    {
        if (exp_bar.IsAlive()) exp_bar!.FillAmount = Hundredths(curr_exp, up_exp) / 100f;
    }

    public void EffectNpcStar(int index)
    {
        if (index is >= 0 and < StarCount) star[index]?.OnDisableTrue();
    }

    // Integer hundredths, so that 30 of 50 is exactly 60 and not 59 through a rounding of the division.
    private static int Hundredths(int current, int up) => up < 1 ? 0 : (int)((long)current * 100 / up);

    private void StartRun(int from, int to, int level)
    {
        StopRoutine(RunName);
        (position, target, startLevel) = (from, to, level);
        StartRoutine(RunName);
    }

    private IEnumerator NpcUpLevelAnim()
    {
        if (startLevel >= TopLevel)
        {
            HandOverToPrestige();
            yield break;
        }
        levelsPassed = 0;
        runLevel = startLevel;
        yield return Wait.Seconds(StartWait);
        while (position < target)
        {
            if (isJump)
            {
                SetFill(target);
                int reached = startLevel + target / 100;
                StarLevelShow(reached);
                SetNpcLevel(Math.Min(reached, TopLevel), target < 100);
                break;
            }
            position++;
            SetFill(position);
            if (position / 100 > levelsPassed)
            {
                levelsPassed = position / 100;
                runLevel++;
                StarLevelShow(runLevel);
                EffectNpcStar(runLevel - 1);
                SetNpcLevel(Math.Min(runLevel, TopLevel), false);
            }
            yield return Wait.FixedStep;
        }
        if (exp[1].IsAlive()) exp[1]!.SceneObject.Active = true;
        if (su_Confirm.IsAlive()) su_Confirm!.Active = false;
        isJump = true;
        yield return Wait.Seconds(ConfirmWait);
        if (su_Confirm.IsAlive()) su_Confirm!.Active = true;
    }

    private void HandOverToPrestige()
    {
        SetText(1, Language.Instance.Get(TopText));
        if (exp[1].IsAlive()) exp[1]!.SceneObject.Active = true;
        if (exp_bar.IsAlive()) exp_bar!.FillAmount = 1;
        prestigeObj = HttpInitCreat.InitHttpInitCreat(PrestigeTemplate(), Transform.Parent, PrestigePosition, 0);
        Destroy(SceneObject);
    }

    /// <summary>The chinese art set belongs to a chinese party's ball and to the adventure scenes.</summary>
    public static string PrestigeTemplate()
    {
        string? scene = Scenes.Active;
        bool chinese = (scene == ScenceName.SNdance && DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType)
            || scene == ScenceName.SNEnterChinese || scene == ScenceName.SNChinese;
        return chinese ? PrestigeUpLayout.ChineseTemplate : PrestigeUpLayout.Template;
    }

    private void SetFill(int hundredths)
    {
        if (exp_bar.IsAlive()) exp_bar!.FillAmount = hundredths / 100f - hundredths / 100;
    }

    private void SetText(int index, string text)
    {
        if (exp[index].IsAlive()) exp[index]!.Content = text;
    }
}
