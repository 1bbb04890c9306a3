using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Npc.Ravelle;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The fixture player goes from the hub's NPC collection into Aurelien's card and through each of its parts by
/// taps against the real server: favour levels, letters, opinion, investigation, pictures; then back.
/// </summary>
public sealed class NpcCardFromHubTests : HubTest
{
    // Aurelien's letter 4 asks for three silk threads; his picture 4100001, carried by the partner cloth 1000186,
    // costs 80 hearts from favour level 5.
    private const string Aurelien = "4000001", Picture = "4100001";
    private const int Partner = 1000186;

    private void Tap(SceneObject target)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    private void Tap(Component c) => Tap(c.SceneObject);

    private PlayerState Stored()
    {
        PlayerState? state = null;
        EditPlayer(s => state = s);
        return state!;
    }

    [Fact]
    public void From_the_collection_the_card_s_parts_work_by_taps_and_the_chosen_picture_follows_into_the_cell_and_the_scenes()
    {
        EditPlayer(s =>
        {
            s.Npcs[Aurelien] = new NpcRelation { FavorLevel = 6, CurrentExp = 5, LevelUpExp = 60, Favor = 60 };
            // His first team's invitation received, the server offers his sketch.
            s.NpcLetters[Aurelien] = new NpcLetters { Mail = new() { ["3"] = "2026-01-02 10:00:00" } };
            s.Materials["2000001"] = 5;
            s.Currencies["heart"] = 100;
        });
        Reach();
        Gala.Client.Npc.NpcEventDatasMgr.Instance.AddNpcPartner(Partner);

        TestInput.Tap(EntryButton(8));
        var collection = NpcCount.Instance!;
        Assert.True(World.Driver.PumpUntil(() => collection.npc_sort.Count == 1 && !collection.m_HttpNpcInfo!.IsAcceptSever));
        Stage.Step(2);
        var cell = collection.m_NpcManage!.SceneObject.ChildrenList.First(c => c.ActiveSelf && c.GetComponent<NpcFavor>()!.m_Npc_Current?.npc_id == Aurelien);
        Tap(cell);

        var card = collection.n_Display!;
        var root = card.SceneObject;
        var pictures = NpcDisplayLayout.PicturesManager.Get(root);
        Assert.True(World.Driver.PumpUntil(() => pictures.httpData is not null), "npc_change_image_data had no answer");
        Stage.Step();
        Assert.True(root.ActiveInHierarchy);
        Assert.Contains("Valcourt", card.npcName!.Content);
        Assert.Equal(6, card.m_Favor.Count(s => s.ActiveSelf));
        Assert.NotNull(card.Zhenying[0].Sprite);
        Assert.True(NpcDisplayLayout.Pictures.Find(root).ActiveInHierarchy);

        // The favour levels: the collection's panel over the card, and back.
        Tap(NpcDisplayLayout.Levels.Get(root));
        Assert.True(collection.m_Check!.SceneObject.ActiveInHierarchy);
        Tap(NpcCheckLayout.Close.Get(collection.m_Check.SceneObject));
        Assert.False(collection.m_Check.SceneObject.ActiveSelf);

        // Letters: unlock the sketch, then close them.
        Tap(NpcDisplayLayout.Letter.Get(root));
        var mail = card.m_npcLetter!;
        Assert.True(mail.SceneObject.ActiveInHierarchy);
        Tap(NpcMailLayout.LockableTab.Find(mail.SceneObject));
        var sketch = NpcMailLayout.LockableItems.Find(mail.SceneObject).ChildrenList.Single(c => c.ActiveSelf && c.GetComponent<NpcMailUnlock>() is not null);
        Tap(NpcMailUnlockLayout.Fold.Find(sketch));
        Tap(NpcMailUnlockLayout.Unlock.Find(sketch));
        Tap(NpcMailLayout.UnlockConfirm.Find(mail.SceneObject));
        // Waiting on the client's copy: reading the stored player while a handler runs could write it back stale.
        var npc = card.m_MpcModel!;
        Assert.True(World.Driver.PumpUntil(() => npc.Npc_Mails.Any(m => m.ID == 4)), "unlock_npc_mail had no answer");
        Assert.True(Stored().NpcLetters[Aurelien].Mail.ContainsKey("4"));
        Tap(NpcMailLayout.Close.Get(mail.SceneObject));
        Assert.False(mail.SceneObject.ActiveInHierarchy);

        // The opinion: the exit closes it first.
        Tap(NpcDisplayLayout.Mother.Get(root));
        Assert.True(NpcDisplayLayout.Opinion.Find(root).ActiveSelf);
        Tap(card.closeButton!);
        Assert.False(NpcDisplayLayout.Opinion.Find(root).ActiveSelf);
        Assert.True(root.ActiveSelf);

        // The investigation of the first fact opens with its wanted items over the card (buying is played in the
        // intelligence tests, which give the client the held items) and closes.
        Tap(NPCIntelligenceLayout.HobbyLock.Find(root));
        var investigate = card.npcIntel!.npcInves!;
        Assert.True(investigate.ActiveInHierarchy);
        Assert.True(investigate.GetComponent<Canvas>()!.SortingOrder > Hub.GetComponentsInChildren<Canvas>(true).Where(c => c.SceneObject.Name == "Windows").Single().SortingOrder);
        Tap(NPCIntelligenceLayout.Close.Get(investigate));
        Assert.False(investigate.ActiveInHierarchy);

        // The pictures: the hub's panel, the picture unlocked and used.
        Tap(NpcDisplayLayout.Pictures.Get(root));
        var panel = BackMainManage.Instance!.npcChangePanel!.SceneObject.GetComponentInChildren<NpcChangeManager>()!;
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Tap(panel.icons[Picture]);
        Tap(NpcChangeManagerLayout.Unlock.Get(panel.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => !panel.isServer && panel.icons[Picture].btnState == ButtonState.ToUse), "npc_open_image had no answer");
        Tap(NpcChangeManagerLayout.ToUse.Get(panel.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => !panel.isServer && panel.icons[Picture].btnState == ButtonState.AlreadyUsed), "npc_use_image had no answer");
        Assert.Equal(Picture, Stored().NpcImages[Aurelien]);
        Tap(NpcChangeManagerLayout.Return.Get(panel.SceneObject));
        Assert.False(panel.SceneObject.ActiveSelf);

        // Out: the collection is back with the new head in the cell, and the scenes draw the chosen picture.
        Tap(card.closeButton!);
        Assert.False(root.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, collection.Transform.AnchoredPosition3D);
        Assert.True(collection.ExitPlaneBtn!.ActiveSelf);
        Assert.Same(AssetsBundleManage.Instance.LoadAbundleNpcPic(Picture), NpcFavorLayout.Head.Get(cell).Sprite);
        Assert.True(World.Driver.PumpUntil(() => NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask("", Aurelien, null) == Picture),
            "the scenes did not take the chosen picture");
        Assert.Empty(Errors);
    }
}
