using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The treasure meter on the board's top bar. A least form: it keeps the charge, the treasure dice and the mode, and
/// a tap asks for the treasure die by hand; its bar, its charge effects and its mode switch come with the meter.
/// </summary>
public class ChineseTreasure : Behaviour
{
    static ChineseTreasure() => ProcessState.Register(() =>
    {
        TreasureBar = TreasureNum = 0;
        IsAutomatic = IsManua = false;
    });

    /// <summary>The meter's charge.</summary>
    public static int TreasureBar { get; set; }

    /// <summary>The treasure dice the player holds.</summary>
    public static int TreasureNum { get; set; }

    /// <summary>In automatic mode an ordinary roll becomes a treasure roll whenever a treasure is in reach.</summary>
    public static bool IsAutomatic { get; set; }

    /// <summary>True from a tap on the meter until the treasure die's face shows.</summary>
    public static bool IsManua { get; set; }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Tapped);

    private void Tapped()
    {
        IsManua = true;
        EventDispatch.Instance.TriggerEvent(ChineseUIFrame.TreasureEvent);
    }
}
