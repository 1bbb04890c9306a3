using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The treasure meter on the board's top bar: the charge the server fills, shown on its bar and as a count, the
/// treasure dice, and the mode; a tap asks for the treasure die by hand. Its mode switch and rules window are still to come.
/// </summary>
public class ChineseTreasure : Behaviour
{
    public const string ChargeText = "80053", TopLimitVariable = "grid_power_toplimit";
    /// <summary>The charge that fills the bar when the variable is missing or 0.</summary>
    public const int DefaultTopLimit = 100;

    private static int treasureBar;
    // The bar and the count of the meter on screen; none while no board is open.
    private static Image? AutomaticBarStatic;

    static ChineseTreasure() => ProcessState.Register(() =>
    {
        treasureBar = TreasureNum = 0;
        IsAutomatic = IsManua = false;
        AutomaticBarStatic = null;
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

    /// <summary>The treasure dice the player holds.</summary>
    public static int TreasureNum { get; set; }

    /// <summary>In automatic mode an ordinary roll becomes a treasure roll whenever a treasure is in reach.</summary>
    public static bool IsAutomatic { get; set; }

    /// <summary>True from a tap on the meter until the treasure die's face shows.</summary>
    public static bool IsManua { get; set; }

    private Text? _count;

    public static int TopLimit() => FontTool.tryParse(ZhLanguage.GetVariable(TopLimitVariable)) is > 0 and int limit ? limit : DefaultTopLimit;

    protected override void Awake()
    {
        GetComponent<Button>()?.OnClick.AddListener(Tapped);
        var root = ChineseUIFrameLayout.Treasure.RootOf(SceneObject);
        AutomaticBarStatic = ChineseUIFrameLayout.TreasureCharge.Get(root);
        _count = ChineseUIFrameLayout.TreasureCount.Get(root);
        TreasureBar = treasureBar;
    }

    // The count reads against 100 whatever charge fills the bar, as the meter always has.
    protected override void Update()
    {
        if (_count is not null) _count.Content = Language.Instance.Get(ChargeText) + treasureBar.ToString(CultureInfo.InvariantCulture) + "/100";
    }

    protected override void OnDestroy()
    {
        if (AutomaticBarStatic.IsAlive() && AutomaticBarStatic!.SceneObject.Parent == SceneObject) AutomaticBarStatic = null;
    }

    private void Tapped()
    {
        IsManua = true;
        EventDispatch.Instance.TriggerEvent(ChineseUIFrame.TreasureEvent);
    }
}
