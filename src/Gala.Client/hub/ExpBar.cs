using System.Collections;
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The experience bar of a gain: writes the player's new level and experience into the player state, then
/// fills the bar from the old state to the new one, level by level, with a level-up pop-up for each level
/// crossed, and tells <see cref="onDone"/> when it gets there.
/// </summary>
public class ExpBar : Behaviour
{
    public const string LevelText = "20223", NeededText = "21187", GainText = "21333";
    public const int StartSound = 6;
    private const float Step = 0.04f, StepSeconds = 0.02f, ConfirmPause = 1f;

    public delegate void DoneDelegate();

    public UserPlayer? player;
    public int curr_exp;
    public int up_exp;
    public int level;
    private readonly WaitFor wait = Wait.Seconds(StepSeconds);
    public Image? exp_bar;
    public Text[] exp = [];
    public SceneObject? game;
    /// <summary>Hidden while the bar runs, shown a second after it ends.</summary>
    public SceneObject? su_Confirm;
    public SceneObject? taskFinish;
    /// <summary>Set when a run ends; set from outside, the bar jumps to its end.</summary>
    public bool isJump;
    public bool showLevelUp = true;
    public event DoneDelegate? onDone;

    private Routine? running;

    protected override void Awake()
    {
        player = UserPlayer.Instance;
        exp = GetComponentsInChildren<Text>(includeInactive: true).Where(t => t.SceneObject.ActiveSelf).ToArray();
        exp_bar ??= ExpBarLayout.Fill.GetOrNull(SceneObject);
    }

    /// <summary>Writes the new level and experience within it into the player state and starts the bar.</summary>
    /// <param name="current_exp">The experience within the new level.</param>
    /// <param name="upexp">The span of the new level.</param>
    /// <param name="levels">The new level.</param>
    public void Add_Exp_Bar(int current_exp, int upexp, int levels)
    {
        var user = Player;
        if (Scenes.Active != ScenceName.SNdance) PlaySounds.Instance.PlayBtnSounds(StartSound);
        Reset_Exp_Bar(upexp);
        Level(user.Level);
        Exp(upexp - current_exp);
        (curr_exp, up_exp, level) = (user.Current_exp, upexp, user.Level);
        user.Level = levels;
        user.Current_exp = current_exp;
        Restart();
    }

    /// <summary>Shows the gain beside the bar.</summary>
    public void Add_Exp(string exps)
    {
        if (exp.Length > 2) exp[2].Content = Language.Instance.Get(GainText) + exps;
    }

    /// <summary>Shows the final state at once; the running animation ends at its next step and calls <see cref="onDone"/>.</summary>
    public void ForceDone()
    {
        var user = Player;
        level = user.Level;
        curr_exp = user.Current_exp;
        Reset_Exp_Bar(up_exp);
        Level(user.Level);
        ShowNeeded(true);
    }

    private UserPlayer Player => player ??= UserPlayer.Instance;

    private void Restart()
    {
        if (running is not null) StopRoutine(running);
        running = StartRoutine(Animate());
    }

    private IEnumerator Animate()
    {
        var user = Player;
        int targetLevel = user.Level, targetExp = user.Current_exp;
        // A span below 25 would round the step to nothing and the bar would never arrive.
        int expStep = Math.Max(1, (int)(up_exp * Step));
        while (true)
        {
            if (isJump)
            {
                JumpUpExpAnim();
                break;
            }
            if (level > targetLevel) level = targetLevel;
            if (level != targetLevel)
            {
                if (Fill >= 1)
                {
                    Fill = 0;
                    level++;
                    Level(level);
                    if (showLevelUp)
                    {
                        Instantiate(false);
                        running = null;
                        yield break;
                    }
                }
                else Fill += Step;
                yield return wait;
                continue;
            }
            if (targetExp - curr_exp > expStep)
            {
                curr_exp += expStep;
                Fill += Step;
                yield return wait;
                continue;
            }
            curr_exp = targetExp;
            Fill = up_exp < 1 ? 0 : (float)targetExp / up_exp;
            ShowNeeded(true);
            if (GameExp.GetUpAGameExp(level) == 0)
            {
                Fill = 0;
                ShowNeeded(false);
            }
            onDone?.Invoke();
            break;
        }
        su_Confirm?.SetActive(false);
        isJump = true;
        yield return Wait.Seconds(ConfirmPause);
        su_Confirm?.SetActive(true);
        running = null;
    }

    private void JumpUpExpAnim()
    {
        su_Confirm?.SetActive(false);
        var user = Player;
        Reset_Exp_Bar(up_exp);
        Level(user.Level);
        ShowNeeded(true);
        if (level < user.Level)
        {
            level = user.Level;
            Instantiate(true);
        }
    }

    // The level-up pop-up of the level the bar has reached; the routine goes on when it is closed.
    private void Instantiate(bool isShow)
    {
        var user = Player;
        Transform? parent = Transform.Parent;
        if (taskFinish.IsAlive())
        {
            taskFinish!.SetActive(false);
            parent = parent?.Parent;
        }
        if (Resources.Load<Template>(LevelUp.Template) is not { } template || parent is null)
        {
            user.PowerMax += 1;
            if (!isShow) Restart();
            return;
        }
        game = template.Instantiate(parent);
        var levelUp = game.GetComponent<LevelUp>() ?? game.AddComponent<LevelUp>();
        levelUp.Set_Level_Power(isShow ? user.Level : level, user.PowerMax);
        user.PowerMax += 1;
        var close = levelUp.exit_level;
        close?.OnClick.AddListener(() =>
        {
            close.OnClick.RemoveAllListeners();
            EngineObject.Destroy(game);
            game = null;
            if (taskFinish.IsAlive()) taskFinish!.SetActive(true);
            if (!isShow) Restart();
        });
    }

    private float Fill
    {
        get => exp_bar.IsAlive() ? exp_bar!.FillAmount : 0;
        set { if (exp_bar.IsAlive()) exp_bar!.FillAmount = value; }
    }

    private void Reset_Exp_Bar(int upExp) => Fill = upExp < 1 ? 0 : (float)Player.Current_exp / upExp;

    private void Level(int value)
    {
        if (exp.Length > 0) exp[0].Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(LevelText), value);
    }

    private void Exp(int exps)
    {
        if (exp.Length < 2) return;
        exp[1].Content = Language.Instance.Format(NeededText, exps.ToString(CultureInfo.InvariantCulture));
        ShowNeeded(false);
    }

    private void ShowNeeded(bool show)
    {
        if (exp.Length > 1) exp[1].SceneObject.SetActive(show);
    }
}
