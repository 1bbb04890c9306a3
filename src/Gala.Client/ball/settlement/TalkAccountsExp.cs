using System.Collections;
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// An experience panel with its own bar: it writes the player's new level and experience at once, then fills the bar
/// level by level from her old values to the new ones and shows what the next level needs and its confirm button.
/// Its texts, in child order: the level, the experience to the next level, the experience added, the mood added, and
/// three labels.
/// </summary>
public class TalkAccountsExp : Behaviour
{
    public const float StepSeconds = 0.04f, FillStep = 0.04f, AmountShare = 0.04f;
    public const int LevelText = 0, NeededText = 1, AddedText = 2, MoodText = 3, FirstLabel = 4;
    public static readonly string[] LabelTexts = ["21358", "21359", "21360"];

    public Text[] exp = [];
    public Button? su_confirm;
    public Image? exp_bar;
    public UserPlayer player = null!;
    public int curr_exp, up_exp, level;
    private readonly WaitFor wait = Wait.Seconds(StepSeconds);

    public Button? su_Confirm { get => su_confirm; set => su_confirm = value; }

    /// <summary>True once the bar has reached the new values and the confirm button shows.</summary>
    public bool Done { get; private set; }

    protected override void Awake()
    {
        player = UserPlayer.Instance;
        exp = GetComponentsInChildren<Text>(true);
        su_confirm ??= GetComponentInChildren<Button>(true);
    }

    public void Add_Exp_Bar(int current_exp, int upexp, int levels)
    {
        Reset_Exp_Bar(upexp);
        Level(player.Level);
        Exp(upexp - current_exp);
        curr_exp = current_exp;
        up_exp = upexp;
        level = levels;
        Done = false;
        StartRoutine(Animtor_Exp_Bar());
    }

    public void Reset_Exp_Bar(int upExp) => Fill = Share(player.Current_exp, upExp);

    public void Level(int value) => Show(LevelText, Number(value));

    public void Exp(int value)
    {
        Show(NeededText, Language.Instance.Format(HttpDanceAccounts.ExpUpText, Number(value)));
        if (Slot(NeededText) is { } text) text.SceneObject.SetActive(false);
    }

    public void AddExp(int value) => Show(AddedText, HttpDanceAccounts.stAdd + Number(Math.Abs(value)));

    public void Nood(int value) => Show(MoodText, HttpDanceAccounts.stAdd + Number(value));

    public void Set_La_zhCh()
    {
        for (int i = 0; i < LabelTexts.Length; i++) Show(FirstLabel + i, Say(LabelTexts[i]));
    }

    /// <summary>
    /// One step at once and then one every 0.04 s: each level still to pass fills the bar in steps of 0.04 and
    /// starts it again at the next level; at the new level the experience climbs by a twenty-fifth of what the level
    /// needs until it reaches the new value.
    /// </summary>
    private IEnumerator Animtor_Exp_Bar()
    {
        int shown = player.Level, counted = player.Current_exp;
        player.Level = level;
        player.Current_exp = curr_exp;
        // Below 25 experience a level's share truncates to nothing: a step of at least 1 lets the climb end.
        int amount = Math.Max(1, (int)(up_exp * AmountShare));
        while (true)
        {
            // A panel opened with a level below the player's does not climb back down: it counts as reached.
            if (shown < level)
            {
                if (Fill >= 1)
                {
                    Fill = 0;
                    Level(++shown);
                }
                else Fill += FillStep;
            }
            else if (curr_exp - counted <= amount)
            {
                Fill = Share(curr_exp, up_exp);
                if (Slot(NeededText) is { } needed) needed.SceneObject.SetActive(true);
                su_confirm?.SceneObject.SetActive(true);
                Done = true;
                yield break;
            }
            else
            {
                counted += amount;
                Fill += FillStep;
            }
            yield return wait;
        }
    }

    private float Fill
    {
        get => exp_bar?.FillAmount ?? 0;
        set { if (exp_bar is not null) exp_bar.FillAmount = value; }
    }

    // The top level needs nothing more: the bar stays empty rather than dividing by zero.
    private static float Share(int current, int upExp) => upExp < 1 ? 0 : current / (float)upExp;

    private Text? Slot(int i) => i < exp.Length ? exp[i] : null;

    private void Show(int i, string content)
    {
        if (Slot(i) is { } text) text.Content = content;
    }

    private static string Say(string id) => Language.Instance.Get(id);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
