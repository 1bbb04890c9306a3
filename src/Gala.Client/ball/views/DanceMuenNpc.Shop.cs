using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

// The mystery shop of the NPCs that keep one: its button in the menu, and the shop window, which takes the
// ball screen and the music out of sight while it is open.
public abstract partial class DanceMuenNpc
{
    public const string ShopTemplate = "Prefab/Shop/SpecialShopFrame";
    public const int FirstShop = 4010001;

    /// <summary>NPC ids with a mystery shop; the shop id follows the position.</summary>
    public static readonly IReadOnlyList<string> npcShop = ["4000049", "-1", "4000050", "4000053", "4000046"];

    public PartyManger? partyManger;
    public SceneObject? shopSpecial;

    /// <summary>The shop button at slot <paramref name="pos"/> for an NPC with a shop; the next free slot.</summary>
    public int NpcMenuSpecial(int pos, DanceNPC? npc)
    {
        // "-1" holds a shop's place in the list; no NPC is meant by it.
        int k = npc is null || npc.NPCId == "-1" ? -1 : IndexOf(npc.NPCId);
        if (k < 0 || OptionButton(ShopButton) is not { } button)
        {
            Hide(ShopButton);
            return pos;
        }
        int shop = FirstShop + k;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            if (GameDanceLayout.NpcMenu.RootOrNull(SceneObject) is { } ball) GameDanceLayout.Hall.FindOrNull(ball)?.SetActive(false);
            if (gNpcOption.IsAlive()) gNpcOption!.Active = false;
            OpenShop(shop);
        });
        Place(ShopButton, pos);
        return pos - 1;
    }

    private static int IndexOf(string id)
    {
        for (int i = 0; i < npcShop.Count; i++)
            if (npcShop[i] == id) return i;
        return -1;
    }

    public void OpenShop(int shop)
    {
        Log.Info("mystery shop " + shop);
        var parent = SceneObject.Parent;
        if (!shopSpecial.IsAlive())
        {
            shopSpecial = HttpInitCreat.InitHttpInitCreat(ShopTemplate, parent?.Transform, Vector3.Zero, 0);
            if (shopSpecial is null) return;
            partyManger = parent?.GetComponentInChildren<PartyManger>(true);
            SpecialShopFrameLayout.Close.Get(shopSpecial).OnClick.AddListener(CloseShop);
        }
        else shopSpecial!.Active = true;
        shopSpecial.GetComponent<SpecialShopManage>()?.ShowShow(shop);
        ShowBallScreen(false);
    }

    private void CloseShop()
    {
        if (shopSpecial.IsAlive()) shopSpecial!.Active = false;
        ShowBallScreen(true);
        EventDispatch.Instance.TriggerEvent(ExitSpecialShopEvent);
    }

    // The bar's counts and the music go on under the shop.
    private void ShowBallScreen(bool shown)
    {
        if (partyManger.IsAlive()) OutOfSight.Set(partyManger!.SceneObject, away: !shown);
        if (DanceLogic.Instance.damceMusic.IsAlive()) OutOfSight.Set(DanceLogic.Instance.damceMusic!.SceneObject, away: !shown);
    }
}
