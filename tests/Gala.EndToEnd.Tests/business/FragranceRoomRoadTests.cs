using Gala.Client.Boot;
using Gala.Client.Business;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The fragrance room played by taps from the hub by a player as the server makes her, her perfume shop opened
/// by its quest: the room from the reception, the materials she lacks bought from a recipe's slot, ten units
/// modulated and finished at once, the perfume shown, an incense made, the collection and back, and back to the
/// reception; the server's
/// holdings match the screens at each step.
/// </summary>
public sealed class FragranceRoomRoadTests : PerfumeTest
{
    private const int Silk = 2000001;

    private static SceneObject? Room => SceneObject.Find("IncenseFragranceRoom(Clone)");
    private static IncenseFragranceRoomView RoomView => Room!.GetComponent<IncenseFragranceRoomView>()!;

    /// <summary>Taps away the reward pop-ups as they come; how many there were.</summary>
    private int TapPopUpsAway()
    {
        int tapped = 0;
        for (int guard = 0; guard < 10; guard++)
        {
            Pump(1.3);
            var popUp = (GameObjectDont.GDInstance is { } root ? SceneObject.Walk(root.SceneObject) : [])
                .Concat(SceneObject.Find(ScenceName.SNmain) is { } hub ? SceneObject.Walk(hub) : [])
                .FirstOrDefault(o => o.ActiveInHierarchy && !o.IsDestroyed && (o.GetComponent<MateriaReward>() is not null || o.GetComponent<TaskClothReward>() is not null));
            if (popUp is null) return tapped;
            TestInput.Tap(popUp);
            Stage.Step();
            AfterTheHold();
            tapped++;
        }
        return tapped;
    }

    [Fact]
    public void A_new_shopkeeper_buys_materials_modulates_a_perfume_finishes_it_at_once_makes_an_incense_and_goes_back()
    {
        var reception = EnterReception(OpenPerfumeShop());
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Room is { ActiveInHierarchy: true }, 5), "no fragrance room");
        Pump(0.5);
        var room = Room!;
        int silk = Stored(Silk), coins = StoredCurrency("coin"), sandalwood = Stored(Sandalwood);
        // The quest's coins were handed in past her screens, so her client's count is its own until a reply sets it.
        int shown = UserPlayer.Instance.Coin;
        Assert.True(silk < 10, "she starts with enough to modulate");

        // The incense tab: the first recipe, whose material slot sells the thread she lacks.
        Tap(IncenseFragranceRoomLayout.IncenseTab.Get(room));
        Assert.True(IncenseFragranceRoomLayout.Incense.Find(room).ActiveSelf);
        Assert.True(IncenseFragranceRoomLayout.SlotEmpty.Find(room, 0).ActiveSelf, "a slot shows a recipe before one is chosen");
        var first = RoomView.recipeCells.First(c => c.ActiveSelf);
        Tap(IncenseListItemLayout.Button.Get(first));
        Assert.Equal($"{silk}/1", IncenseFragranceRoomLayout.SlotCount.Get(room, 1).Content);
        Tap(IncenseFragranceRoomLayout.Slot.Get(room, 1));
        var prompt = SceneObject.Find("BuyMaterialPrompt(Clone)")!;
        int buy = 11 - silk;
        for (int i = 1; i < buy; i++) Tap(BuyMaterialPromptLayout.Plus.Get(prompt));
        // The exchange store sells the thread two for 300: 150 each at full price.
        Assert.Equal((150 * buy).ToString(System.Globalization.CultureInfo.InvariantCulture), BuyMaterialPromptLayout.Price.Get(prompt).Content);
        Tap(BuyMaterialPromptLayout.Buy.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Stored(Silk) == 11, 5), "the thread was not bought");
        Assert.Equal(1, TapPopUpsAway());
        Assert.Equal((11, shown - 150 * buy), (ClientHeld(Silk), UserPlayer.Instance.Coin));
        Assert.Equal(coins - 150 * buy, StoredCurrency("coin"));
        Assert.Equal("11/1", IncenseFragranceRoomLayout.SlotCount.Get(room, 1).Content);

        // The perfume tab: ten units of the thread, modulated and finished at once.
        Tap(IncenseFragranceRoomLayout.PerfumeTab.Get(room));
        var cell = RoomView.perfumeCells[RoomView.csvt!.GetMadeIncenseOrPerfumeMaterialList().FindIndex(r => r.material_id == Silk)];
        for (int i = 0; i < 11; i++) Tap(PerfumeItemLayout.Button.Get(cell));
        Assert.True(IncenseFragranceRoomLayout.Ready.Find(room).ActiveSelf);
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.True(World.Driver.PumpUntil(() => IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf, 5), "the modulation did not start");
        Assert.Equal((1, 1), (Stored(Silk), ClientHeld(Silk)));
        int diamonds = StoredCurrency("diamond");
        string price = IncenseFragranceRoomLayout.Price.Get(room).Content;
        Tap(IncenseFragranceRoomLayout.Instant.Get(room));
        Tap(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => !RoomView.isCreatting, 5), "the instant finish was not answered");
        Assert.Equal("x" + (diamonds - StoredCurrency("diamond")), price);
        Assert.Equal(StoredCurrency("diamond"), UserPlayer.Instance.Masonry);
        Assert.Equal(1, TapPopUpsAway());
        Assert.Equal(0, RoomView.ChosenUnits);
        Assert.True(IncenseFragranceRoomLayout.Modulate.Find(room).ActiveSelf);

        // Back on the incense tab the recipe is still chosen: one incense made from the last thread.
        Tap(IncenseFragranceRoomLayout.IncenseTab.Get(room));
        Assert.Equal("1/1", IncenseFragranceRoomLayout.SlotCount.Get(room, 1).Content);
        Tap(IncenseFragranceRoomLayout.Make.Get(room));
        Assert.True(World.Driver.PumpUntil(() => Stored(Sandalwood) == sandalwood + 1, 5), "no incense made");
        // The made incense's pop-up shows no title where it has no title picture, which would draw as a blank band.
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find(ScenceName.SNmain) is { } shown
            && SceneObject.Walk(shown).Any(o => o.ActiveInHierarchy && o.GetComponent<MateriaReward>() is not null), 5), "no pop-up of the incense");
        var made = SceneObject.Walk(SceneObject.Find(ScenceName.SNmain)!).First(o => o.ActiveInHierarchy && o.GetComponent<MateriaReward>() is not null);
        Assert.True(MateriaRewardLayout.Title.Find(made) is not { ActiveSelf: true } title || title.GetComponent<Image>()!.Sprite is not null,
            "the pop-up's title is a blank band");
        Assert.Equal(1, TapPopUpsAway());
        Assert.Equal((0, 0), (Stored(Silk), ClientHeld(Silk)));
        Assert.Equal(sandalwood + 1, ClientHeld(Sandalwood));
        Assert.Equal(StoredCurrency("coin"), UserPlayer.Instance.Coin);
        Assert.Equal(UserPlayer.Instance.Coin.ToString(System.Globalization.CultureInfo.InvariantCulture), IncenseFragranceRoomLayout.CoinHeld.Get(room).Content);
        Assert.True(IncenseFragranceRoomLayout.Make.Get(room).Interactable);

        // The collection shows the perfume she modulated, and leads back to the room.
        Tap(IncenseFragranceRoomLayout.Collection.Get(room));
        var collection = SceneObject.Find("FragranceRoomPrefum(Clone)");
        Assert.True(collection is { ActiveInHierarchy: true }, "no collection");
        Pump(0.3);
        var perfumes = collection!.GetComponent<FragranceRoomPrefumView>()!;
        Assert.Contains(perfumes.mClothModle, m => m.Intance.Num > 0 && m.nNew > 0);
        Tap(FragranceRoomPrefumLayout.Exit.Get(collection));
        Assert.Equal(System.Numerics.Vector3.Zero, room.Transform.AnchoredPosition3D);

        Tap(IncenseFragranceRoomLayout.Exit.Get(room));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 5), "no way back to the reception");
        Assert.False(room.IsAlive());
        Assert.Empty(Errors);
    }
}
