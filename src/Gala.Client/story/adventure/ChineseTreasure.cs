using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The treasure meter on the board's top bar: the charge the server fills, shown on its bar and as a count, the
/// treasure dice, and the choice between automatic use (an ordinary roll becomes a treasure roll whenever a treasure
/// is in reach) and use by hand (a button rolls the treasure die); its rules open in a window of their own.
/// </summary>
public class ChineseTreasure : Behaviour
{
    public const string ChargeText = "80053", NoDiceText = "80054", AutomaticText = "80055", ManualText = "80056";
    public const string TopLimitVariable = "grid_power_toplimit";
    public const string RuleTemplate = "Prefab/Chinese/ChineseTreasureRule";
    /// <summary>The charge that fills the bar when the variable is missing or 0.</summary>
    public const int DefaultTopLimit = 100;
    /// <summary>Where the mode switch's knob stands for automatic use and for use by hand.</summary>
    public static readonly Vector2 AutomaticKnob = new(458, -610), ManualKnob = new(418, -610);

    private static int treasureBar, treasureNum;
    private static bool isAutomatic;
    // The bar and the dice count of the meter on screen; none while no board is open.
    private static Image? AutomaticBarStatic;
    private static Text? AutomaticNumsss;

    static ChineseTreasure() => ProcessState.Register(() =>
    {
        treasureBar = treasureNum = 0;
        isAutomatic = IsManua = false;
        AutomaticBarStatic = null;
        AutomaticNumsss = null;
    });

    /// <summary>The meter's charge; setting it fills the live bar.</summary>
    public static int TreasureBar
    {
        get => treasureBar;
        set
        {
            treasureBar = value;
            if (AutomaticBarStatic.IsAlive()) AutomaticBarStatic!.FillAmount = value / (float)TopLimit();
        }
    }

    /// <summary>The treasure dice the player holds; setting it shows the count on the live meter.</summary>
    public static int TreasureNum
    {
        get => treasureNum;
        set
        {
            treasureNum = value;
            if (AutomaticNumsss.IsAlive()) AutomaticNumsss!.Content = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>In automatic mode an ordinary roll becomes a treasure roll whenever a treasure is in reach; kept until the client quits.</summary>
    public static bool IsAutomatic { get => isAutomatic; set => isAutomatic = value; }

    /// <summary>True from a tap on the manual-use button until the treasure die's face shows.</summary>
    public static bool IsManua { get; set; }

    public Text? Automatic, AutomaticNum, LuckyNum;
    public Transform? AutomaticCut;
    public SceneObject? AutomaticUse;
    public Image? AutomaticBar, AutomaticManualImg;

    // The board's fixed controls, the meter's grandparent, where its prompts and its rules open.
    private Transform? Controls => SceneObject.Parent?.Parent?.Transform;

    public static int TopLimit() => FontTool.tryParse(ZhLanguage.GetVariable(TopLimitVariable)) is > 0 and int limit ? limit : DefaultTopLimit;

    protected override void Awake()
    {
        var root = ChineseUIFrameLayout.Treasure.RootOf(SceneObject);
        AutomaticBar = ChineseUIFrameLayout.TreasureCharge.Get(root);
        LuckyNum = ChineseUIFrameLayout.TreasureCount.Get(root);
        AutomaticNum = ChineseUIFrameLayout.TreasureDice.Get(root);
        AutomaticManualImg = ChineseUIFrameLayout.TreasureMode.Get(root);
        AutomaticCut = ChineseUIFrameLayout.TreasureKnob.Find(root).Transform;
        Automatic = ChineseUIFrameLayout.TreasureCaption.Get(root);
        var use = ChineseUIFrameLayout.TreasureUse.Get(root);
        AutomaticUse = use.SceneObject;
        ChineseUIFrameLayout.TreasureSwitch.Get(root).OnClick.AddListener(AutomaticManualCutBtn);
        use.OnClick.AddListener(AutomaticManualUser);
        ChineseUIFrameLayout.TreasureRules.Get(root).OnClick.AddListener(TreasureRule);
    }

    protected override void OnEnable()
    {
        AutomaticBarStatic = AutomaticBar;
        AutomaticNumsss = AutomaticNum;
        TreasureBar = treasureBar;
        AutomaticManualCut(isAutomatic);
        TreasureNum = treasureNum;
    }

    // The count reads against 100 whatever charge fills the bar, as the meter always has.
    protected override void Update()
    {
        if (LuckyNum is not null) LuckyNum.Content = Language.Instance.Format(ChargeText, treasureBar.ToString(CultureInfo.InvariantCulture) + "/100");
    }

    protected override void OnDestroy()
    {
        if (AutomaticBarStatic == AutomaticBar) AutomaticBarStatic = null;
        if (AutomaticNumsss == AutomaticNum) AutomaticNumsss = null;
    }

    /// <summary>The mode switch: automatic use and use by hand take turns, and the board's mode picture follows.</summary>
    public void AutomaticManualCutBtn()
    {
        AutomaticManualCut(!isAutomatic);
        if (AutomaticManualImg is not null)
            AutomaticManualImg.Sprite = HttpInitCreat.LoadSprite(GridModle.BadgeFolder + "3_touzi_" + (isAutomatic ? "3" : "2"));
    }

    /// <summary>Sets the mode and draws it: the knob, the caption, and the manual-use button only for use by hand.</summary>
    public void AutomaticManualCut(bool _isAutomatic)
    {
        isAutomatic = _isAutomatic;
        if (AutomaticCut is not null) AutomaticCut.AnchoredPosition = isAutomatic ? AutomaticKnob : ManualKnob;
        if (Automatic is not null) Automatic.Content = Language.Instance.Get(isAutomatic ? AutomaticText : ManualText);
        AutomaticUse?.SetActive(!isAutomatic);
    }

    /// <summary>The manual-use button: the board rolls the treasure die when a treasure cell is in reach.</summary>
    public void AutomaticManualUser()
    {
        IsManua = false;
        if (treasureNum <= 0)
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NoDiceText), Controls, Language.Instance.Get(NoDiceText), 0, 0);
            return;
        }
        IsManua = true;
        EventDispatch.Instance.TriggerEvent(ChineseUIFrame.TreasureEvent);
    }

    /// <summary>The rules, over the board's fixed controls; a tap anywhere on them closes them.</summary>
    public void TreasureRule()
    {
        var rules = HttpInitCreat.InitHttpInitCreat(RuleTemplate, Controls, Vector3.Zero, 0);
        if (rules is null) return;
        rules.GetComponent<Button>()?.OnClick.AddListener(() => Destroy(rules));
    }
}
