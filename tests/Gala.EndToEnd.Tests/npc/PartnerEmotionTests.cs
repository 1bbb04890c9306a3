/*
 * Plays a partner's expressions in the dressing room, from putting the partner on in its cloth
 * list to the choice the server stores. OpenRoom gives the player the partner, waits for the
 * stored choices and undresses the doll; OpenPartners and TapPartner then lead to the expression
 * panel. A choice appears in three forms that the tests compare: the marked button, the extra
 * cloth worn on the doll, and the entry kept under the picture's id. It is sent when the panel
 * closes, not when a button is tapped, so tests go back or undress before they look at the server.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc.Emotion;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// A partner's expressions in the real dressing room against the server: the panel that a partner with
/// expressions opens in its cloth list, the choice worn on the doll, and the choice the server keeps.
/// </summary>
public sealed class PartnerEmotionTests : DressingRoomTest
{
    // The shipped partner cloth and its picture, which lists the expressions 1 to 3.
    private const int Partner = 1000181;
    private const string Picture = "4100040";
    /// <summary>
    /// The second-level button that opens the partners' list, as OpenPartners presses it under the
    /// accessories.
    /// </summary>
    private const int PartnerButton = 8;

    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static MenuManage Menus => GameClothLayout.Menus.Get(Room);
    private static NpcEmoteManager Emotes => GameClothLayout.EmoteManager.Get(Room);
    /// <summary>
    /// The cloth id that puts an expression on the doll: for expression 2, 1000181 * 100 + 2 =
    /// 100018102.
    /// </summary>
    private static int EmoteCloth(int number) => Partner * 100 + number;
    /// <summary>
    /// The form in which the client and the server keep a choice, such as "4100040_2".
    /// </summary>
    private static string Entry(int number) => Picture + "_" + number;

    private PartManage OpenRoom()
    {
        // The partner must be owned before the room opens, or its list would have no cell to tap.
        EditPlayer(state => state.Clothes[Partner] = new Gala.Server.Net.OwnedCloth { Num = 1 });
        var room = Open(PanelEnum.MianEnum);
        Assert.True(World.Driver.PumpUntil(() => Emotes.allNpcEmoteDatas is not null), "npc_emotion_data had no answer");
        // Starts from an undressed doll, so that the first TapPartner puts the partner on rather
        // than taking it off.
        room.ClearPMPC();
        return room;
    }

    private void Tap(Button button)
    {
        TestInput.Tap(button);
        Stage.Step();
    }

    private void OpenPartners()
    {
        Tap(GameClothLayout.MenuButton.Get(Room, MenuLevel1.AccessoriesButton));
        Tap(GameClothLayout.Level2Button.Get(Room, PartnerButton));
        Assert.Equal(MenuManage.Level2 + 1, Menus.GetMenuLevel());
    }

    private void TapPartner()
    {
        // Looks for the cell by cloth id among the visible ones, so the partner's place in the
        // list doesn't matter. First throws if no visible cell holds it.
        var cell = Enumerable.Range(0, GameClothLayout.WardrobeCells).Select(i => GameClothLayout.Cell.Get(Room, i))
            .First(c => c.SceneObject.ActiveInHierarchy && c.id == Partner);
        Tap(cell.iconFrame!.GetComponent<Button>()!);
    }

    private static NpcEmote[] Buttons => GameClothLayout.EmotePanel.Find(Room).GetComponentsInChildren<NpcEmote>();
    /// <summary>
    /// The numbers of the buttons that show the worn mark, counted from 1 as the expressions are.
    /// Empty when nothing is chosen.
    /// </summary>
    private static int[] Marked => Buttons.Select((b, i) => (b, i)).Where(x => x.b.isWear!.ActiveSelf).Select(x => x.i + 1).ToArray();
    /// <summary>
    /// Expression cloths are told from ordinary ones by an id above EmoteBase; the partner's own
    /// cloth is left out.
    /// </summary>
    private static int[] WornEmotes => PartModleData.instance.cWDlist.Where(i => i.id > PartModleData.EmoteBase).Select(i => i.id).ToArray();

    /// <summary>
    /// Counts requests by the client's log lines, so two readings show whether a command was sent
    /// in between.
    /// </summary>
    private int Sends(string command) => Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    private string? Stored() => StoredPlayer().NpcEmotions.GetValueOrDefault(Picture);

    [Fact]
    public void A_partner_put_on_in_its_list_offers_its_expressions_wears_the_stored_one_and_the_server_keeps_a_new_choice()
    {
        // Stored before the room opens, because the room asks for the choices while opening.
        EditPlayer(state => state.NpcEmotions[Picture] = Entry(2));
        OpenRoom();
        OpenPartners();
        TapPartner();

        Assert.Equal(MenuManage.EmoteLevel, Menus.GetMenuLevel());
        Assert.True(GameClothLayout.EmotePanel.Find(Room).ActiveInHierarchy);
        Assert.Equal(["Emotion 1", "Emotion 2", "Emotion 3"], Buttons.Select(b => b.emoteTex!.Content));
        Assert.Equal([2], Marked);
        Assert.Equal([EmoteCloth(2)], WornEmotes);

        // The one in use changes nothing; another moves the mark and goes on the doll in its place.
        Tap(Buttons[1].btn!);
        Assert.Equal([2], Marked);
        Tap(Buttons[0].btn!);
        Assert.Equal([1], Marked);
        Assert.Equal([EmoteCloth(1)], WornEmotes);

        // Going back closes the panel and sends the choice, which the server keeps.
        Tap(GameClothLayout.MenuBack.Get(Room));
        Assert.Equal(MenuManage.Level2 + 1, Menus.GetMenuLevel());
        Assert.Empty(Buttons);
        Assert.True(World.Driver.PumpUntil(() => Stored() == Entry(1)), "npc_emotion_change_id was not stored");

        // Off and on again: the choice is remembered without asking the server.
        int asked = Sends("npc_emotion_data");
        // The first tap takes the partner off, the second puts it on again and reopens the panel.
        TapPartner();
        TapPartner();
        Assert.Equal(MenuManage.EmoteLevel, Menus.GetMenuLevel());
        Assert.Equal([1], Marked);
        Assert.Equal(asked, Sends("npc_emotion_data"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Coming_back_to_the_room_wears_the_choice_the_server_kept()
    {
        OpenRoom();
        OpenPartners();
        TapPartner();
        // Nothing is stored for this picture yet, so no expression is marked beforehand.
        Assert.Empty(Marked);
        Tap(Buttons[2].btn!);
        Tap(GameClothLayout.MenuBack.Get(Room));
        Assert.True(World.Driver.PumpUntil(() => Stored() == Entry(3)));

        // A new room has a new panel, which learns the choice from the server.
        Scenes.Load(ScenceName.SNmain);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain));
        OpenRoom();
        OpenPartners();
        TapPartner();
        Assert.Equal([3], Marked);
        Assert.Equal([EmoteCloth(3)], WornEmotes);
    }

    [Fact]
    public void A_partner_put_on_outside_its_list_opens_no_panel_and_undressing_closes_an_open_one_and_sends_the_choice()
    {
        var room = OpenRoom();
        // Puts the partner on while the menu is still at its root. The panel belongs to the
        // partner's list, so neither buttons nor an expression cloth appear.
        WearOnly(room, Partner);
        Assert.Equal(MenuManage.RootLevel, Menus.GetMenuLevel());
        Assert.Empty(Buttons);
        Assert.Empty(WornEmotes);

        OpenPartners();
        TapPartner(); // off
        TapPartner(); // on: the panel
        Tap(Buttons[1].btn!);
        // Undressing has to do what the back button does: return to the list, remove the panel and
        // send the choice.
        room.ClearPMPC();
        Assert.Equal(MenuManage.Level2 + 1, Menus.GetMenuLevel());
        Assert.Empty(Buttons);
        Assert.True(World.Driver.PumpUntil(() => Stored() == Entry(2)));
    }

    [Fact]
    public void A_choice_made_before_the_server_answers_is_kept_and_the_late_answer_does_not_overwrite_it()
    {
        OpenRoom();
        var emotes = Emotes;
        // Puts the manager in the state it has before the first answer, with no choices known.
        emotes.allNpcEmoteDatas = null;
        OpenPartners();
        TapPartner();
        Assert.Empty(Marked);
        Tap(Buttons[0].btn!);
        Tap(GameClothLayout.MenuBack.Get(Room));
        // Closing the panel must have created the map itself, since no answer has filled it.
        Assert.Equal(Entry(1), emotes.allNpcEmoteDatas![Picture]);

        // The late answer names expression 3 for this picture and also an entry for picture 9. It
        // is merged: the local choice of 1 stays and only the unknown entry is added. In the raw
        // string three braces insert a value, so the single ones remain JSON.
        emotes.GetALLNpcEmotesFromHttpSuccess($$$"""{"result":"0","data":{"{{{Picture}}}":"{{{Entry(3)}}}","9":"9_1"}}""");
        Assert.Equal(Entry(1), emotes.allNpcEmoteDatas[Picture]);
        Assert.Equal("9_1", emotes.allNpcEmoteDatas["9"]);
    }
}
