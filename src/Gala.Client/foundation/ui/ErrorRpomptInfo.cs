using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Shop;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The short message tip: it hides itself 2 s after it is shown and, for the codes that mean the player
/// lacks something that can be bought, then opens the matching direct-purchase poster.
/// </summary>
public class ErrorRpomptInfo : Behaviour
{
    public const float ShowSeconds = 2f;
    public const string NotEnoughDiamonds = "Not enough diamonds";
    public const int DiamondOffer = 4120003;

    /// <summary>Seconds since the tip was shown.</summary>
    public float timeWait;
    /// <summary>The code the tip shows; set by whoever opens it.</summary>
    public int errorID;

    protected override void OnEnable() => timeWait = 0;

    protected override void Update()
    {
        timeWait += Time.DeltaTime;
        if (timeWait <= ShowSeconds) return;
        Log.Info("提示信息销毁...." + errorID);
        SceneObject.SetActive(false);
        int offer = OfferId(errorID, GetComponentsInChildren<Text>(true).FirstOrDefault()?.Content ?? "");
        if (offer != 0) ShowOffer(offer);
    }

    /// <summary>The poster to offer after a tip of this code and text; 0 for none.</summary>
    public static int OfferId(int errorID, string text) => errorID switch
    {
        20004 => Variable("mooncard_moneybag_token_buy_id"),
        44001 => Variable("table_shop_token_buy_id"),
        66502 => Variable("wheel_shop_token_buy_id"),
        80054 => Variable("dice_token_buy_id"),
        >= 2080000 and <= 2089999 => Tickets.GetTicketToID(errorID)?.ticket_token_buy_id ?? 0,
        _ => text.Contains(NotEnoughDiamonds, StringComparison.Ordinal) ? DiamondOffer : 0,
    };

    private static int Variable(string name) => FontTool.tryParse(ZhLanguage.GetVariable(name));

    private static void ShowOffer(int offer)
    {
        var parent = GameObjectDont.GDInstance.OrNull()?.AwardParent;
        var poster = HttpInitCreat.InitHttpInitCreat(PromptPaths.TokenBuyInterfaceView, parent, Vector3.Zero, 0);
        poster?.GetComponent<TokenBuyInterfaceView>()?.PosterShow(offer, null, 0);
    }
}
