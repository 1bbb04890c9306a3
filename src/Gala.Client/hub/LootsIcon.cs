using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A gain icon: the picture of what was gained, its amount and a sound, while its animation rises; it stands
/// still for a moment at the animation's event, finishes and removes itself. It credits nothing: its callers have.
/// </summary>
public class LootsIcon : Behaviour
{
    public const string GainText = "21072";
    public const int CoinKind = 0, DiamondKind = 1, ChineseKind = 6, CurrencyKind = 7;
    public const int CoinSound = 29, DiamondSound = 30;
    public const string TaskFolder = "UI/UIPartyMain/UITask/";
    public const string ChineseHeart = "UI/Dance/Chinese/1_heart_1";

    /// <summary>How long the icon stands still at its animation's event, and how long it runs on after that.</summary>
    public const float PauseTime = 1f, EndTime = 0.6f;

    // Types 0 to 6: a fixed picture each.
    private static readonly string[] Pictures =
    [
        TaskFolder + "4_jinbi_1", TaskFolder + "4_zuanshi_1", TaskFolder + "1_huobi_5", TaskFolder + "4_tili_1",
        TaskFolder + "1_dinglan_8", TaskFolder + "1_juedou_1", ChineseHeart,
    ];

    public string my_str = "";
    public Text? su_icon;
    public Image? su_icon_img;
    public string? EventName;

    protected override void Awake() => my_str = Language.Instance.Get(GainText);

    public void Coin_Diamond(int type, string num, string? eventName)
    {
        EventName = eventName;
        if (type == CoinKind) PlaySounds.Instance.PlayBtnSounds(CoinSound);
        else if (type == DiamondKind) PlaySounds.Instance.PlayBtnSounds(DiamondSound);
        var sprite = type switch
        {
            >= 0 and < CurrencyKind => HttpInitCreat.LoadSprite(Pictures[type]),
            CurrencyKind => MonetaryMgr.Instance.GetCurrencyTaskIcon(eventName ?? ""),
            _ => null,
        };
        if (su_icon_img.IsAlive())
        {
            su_icon_img!.Sprite = sprite;
            su_icon_img.SetNativeSize();
        }
        if (su_icon.IsAlive()) su_icon!.Content = my_str + num;
    }

    /// <summary>Called at the animation's event: the animation stands still, then finishes, and the icon goes.</summary>
    public void WaitScendTime()
    {
        if (Animated() is { } animator) animator.Enabled = false;
        StartRoutine(End());
    }

    private Animator? Animated() => LootsIconLayout.Anim.FindOrNull(SceneObject)?.GetComponent<Animator>();

    private IEnumerator End()
    {
        yield return Wait.Seconds(PauseTime);
        if (Animated() is { } animator) animator.Enabled = true;
        yield return Wait.Seconds(EndTime);
        Destroy(SceneObject);
        if (!string.IsNullOrEmpty(EventName)) EventDispatch.Instance.TriggerEvent(EventName, true);
    }
}
