using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A gain icon: the picture of what was gained and its amount, shown for a while, then gone. A least form
/// without the rise and the sound of the finished one.
/// </summary>
public class LootsIcon : Behaviour
{
    public const string GainText = "21072";
    public const int CoinKind = 0, DiamondKind = 1, ChineseKind = 6;

    /// <summary>How long an icon stays; shorter than the loot display's step so that each next icon is a new one.</summary>
    public const float PlayTime = 2f;

    private string? eventName;

    /// <summary>The currency a gain icon kind shows; the themed heart is the themed currency.</summary>
    public static string Currency(int type) => type switch
    {
        CoinKind => "coin",
        DiamondKind => "diamond",
        ChineseKind => "money_chinese",
        _ => "",
    };

    public void Coin_Diamond(int type, string num, string? eventName)
    {
        this.eventName = eventName;
        var root = SceneObject;
        LootsIconLayout.Icon.Get(root).Sprite = MonetaryMgr.Instance.GetCurrencyIcon(Currency(type));
        LootsIconLayout.Num.Get(root).Content = Language.Instance.Get(GainText) + num;
        CancelInvoke(nameof(Played));
        Invoke(nameof(Played), PlayTime);
    }

    private void Played()
    {
        Destroy(SceneObject);
        if (!string.IsNullOrEmpty(eventName)) EventDispatch.Instance.TriggerEvent(eventName, true);
    }
}
