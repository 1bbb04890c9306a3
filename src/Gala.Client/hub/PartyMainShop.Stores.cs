using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The exchange store and the special shops the shopkeepers open over the street.
public partial class PartyMainShop
{
    public const string StoreTemplate = "Prefab/System/StoreExchange";
    public static readonly Vector3 OutOfSight = new(2000, 0, 0);

    /// <summary>The exchange store, at the discount the server gives; made once, then shown again.</summary>
    private void OpenExchangeStore()
    {
        if (storeSpecial.IsAlive() && storeGoods.IsAlive())
        {
            ShowStore();
            storeGoods!.Enter(null);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new ShopLottery(StoreExchange.StoreId)), HttpTcpPort.Get_Store_Data,
            StoreDataReply, HttpPublishClient.GamePort);
    }

    /// <summary>The store's data: "-1" (a transfer given up) opens nothing, a refusal shows its prompt, else the store opens.</summary>
    public void StoreDataReply(string smg, int error)
    {
        if (smg == "-1" || !this.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, SceneObject.Parent?.Transform, "", 0, 0);
            return;
        }
        int fix = ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data ? FontTool.tryParse(data["fix_percent"]?.ToString()) : 0;
        storeSpecial = HttpInitCreat.InitHttpInitCreat(StoreTemplate, SceneObject.Parent?.Transform, Vector3.Zero, 0);
        if (storeSpecial is null) return;
        storeGoods = storeSpecial.GetComponent<StoreExchange>();
        ShowStore();
        if (storeGoods is null) return;
        storeGoods.PrecentNum = 100 - fix;
        storeGoods.Enter(null);
    }

    // The dialogue goes while the hub's menu stays aside; the street gives way to the store.
    private void ShowStore()
    {
        shopSelect!.Active = false;
        SceneObject.Active = false;
        storeSpecial!.Active = true;
    }

    private void OpenSpecialShop(int shop)
    {
        if (!shopSpecial.IsAlive())
        {
            shopSpecial = HttpInitCreat.InitHttpInitCreat(SpecialShopFrameLayout.Template, SceneObject.Parent?.Transform, Vector3.Zero, 0);
            if (shopSpecial is null) return;
            SpecialShopFrameLayout.Close.Get(shopSpecial).OnClick.AddListener(CloseSpecialShop);
        }
        else shopSpecial!.Active = true;
        SpecialShopFrameLayout.Shop.Get(shopSpecial).ShowShow(shop);
        MoveAway(OutOfSight);
    }

    private void CloseSpecialShop()
    {
        MoveAway(Vector3.Zero);
        if (shopSpecial.IsAlive()) shopSpecial!.Active = false;
    }

    // The top bar and the street step out of sight behind a special shop and back.
    private void MoveAway(Vector3 at)
    {
        playerInfo ??= SceneObject.Find(TopBar);
        if (playerInfo.IsAlive()) playerInfo!.Transform.AnchoredPosition3D = at;
        Transform.AnchoredPosition3D = at;
    }
}
