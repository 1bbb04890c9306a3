/*
 * Leaves the dressing room through its exit panel in the hub, competition and party modes, and
 * checks what was sent, what the client keeps and which scene follows. A test opens the room,
 * dresses the doll with WearOnly and taps an exit button; where a refusal is wanted, a fault is
 * added to the server before the tap. The outcome is read on both sides: UserPlayer for the client
 * and, through EditPlayer, the player state for the server. Time is pumped before most checks that
 * nothing was sent or changed, so that a late request or reply would still be noticed.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>Leaving the dressing room by the exit panel's buttons, in the hub's outfit and in the dress competition.</summary>
public sealed class LeavingRoomTests : DressingRoomTest
{
    /// <summary>The text of the message tip showing, if one is.</summary>
    private static string? Tip() =>
        HttpLoop.Instance?.mErrorPromt is { ActiveInHierarchy: true } tip ? tip.GetComponentsInChildren<Text>(true).FirstOrDefault()?.Content : null;

    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>
    /// The index picks the action: 1 leaves without saving, 2 saves, and 0 in the competition leads
    /// to the diamond prompt. Get is for buttons expected to exist; a test for a missing one uses
    /// GetOrNull.
    /// </summary>
    private static Button ExitButton(int i) => GameClothLayout.ExitButton.Get(Room, i);

    /// <summary>
    /// The ids are copied into a new list inside the callback, so a list taken earlier can be
    /// compared with a later one.
    /// </summary>
    private List<int> StoredDress()
    {
        var ids = new List<int>();
        EditPlayer(state => ids = [.. state.Dress.ClothList]);
        return ids;
    }

    [Fact]
    public void Save_and_leave_sends_the_outfit_which_the_doll_wears_again_after_a_restart()
    {
        var room = Open(PanelEnum.MianEnum);
        WearOnly(room, Shirt, Trousers);

        TestInput.Tap(ExitButton(2));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain), $"stayed in {Scenes.Active}");
        World.Driver.PumpFor(0.5);

        Assert.True(Sent(PartyTaskInfoExit.ChangeDressCommand));
        // Other ids in the stored outfit are filtered out, so only these two decide. Order sorts
        // ascending, so the expected array relies on the shirt's id being the lower one.
        Assert.Equal([Shirt, Trousers], StoredDress().Where(id => id is Shirt or Trousers).Order());
        // A new run reads the dress from the server's player data.
        Assert.True(FixturePlayer.LoadToHub(World.Driver));
        Assert.Equal([Shirt, Trousers], UserPlayer.Instance.ClothFreeChangeIDGet().Where(id => id is Shirt or Trousers).Order());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Leaving_without_saving_sends_nothing_and_a_refused_save_keeps_the_servers_outfit()
    {
        var before = StoredDress();
        var room = Open(PanelEnum.MianEnum);
        WearOnly(room, Shirt);
        TestInput.Tap(ExitButton(1));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain));
        // Has to stand before the second visit, which does send this command; Sent looks through
        // the log of the whole test.
        Assert.False(Sent(PartyTaskInfoExit.ChangeDressCommand));

        World.Server.Faults.Add(PartyTaskInfoExit.ChangeDressCommand, Fault.ResultCode(20001, new System.Text.Json.Nodes.JsonObject()));
        // The client's outfit before the refused save. It is compared at the end along with the
        // server's, because a client that took over the new outfit before the reply would differ
        // only here.
        var kept = UserPlayer.Instance.ClothFreeChangeIDGet();
        room = Open(PanelEnum.MianEnum);
        WearOnly(room, Shirt, Trousers);
        TestInput.Tap(ExitButton(2));
        // Waits for a tip that has text, so a prompt object that is showing but still empty does
        // not end the wait.
        Assert.True(World.Driver.PumpUntil(() => Tip() is { Length: > 0 }), "no prompt for the refusal");
        World.Driver.PumpFor(0.5);

        Assert.Equal(before, StoredDress());
        Assert.Equal(kept, UserPlayer.Instance.ClothFreeChangeIDGet());
    }

    [Fact]
    public void The_competition_asks_for_clothes_and_diamonds_before_it_sends_anything()
    {
        var room = Open(PanelEnum.MatchEnum);
        World.Driver.PumpFor(0.5);
        // Undressed on purpose: saving must stop at the message about wearing nothing.
        room.ClearPMPC();
        TestInput.Tap(ExitButton(2));
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(PartyTaskInfoExit.NothingWornText), Tip());

        // With no diamonds the prompt can still be opened and confirmed; the refusal comes only
        // after Continue, as a tip and without a request.
        UserPlayer.Instance.Masonry = 0;
        TestInput.Tap(ExitButton(0));
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)");
        Assert.NotNull(prompt);
        TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt!));
        // The tip hides itself after two seconds: it is read at once.
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get("21201"), Tip());
        World.Driver.PumpFor(0.3);
        Assert.False(Sent("random_competition_cloth"));
        Assert.Equal(0, UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void A_refused_competition_save_keeps_the_old_outfit_and_the_player_in_the_room()
    {
        var room = Open(PanelEnum.MatchEnum);
        World.Driver.PumpFor(0.5);
        // Put into the client's list only, to stand for an outfit entered earlier. The refused
        // save must leave exactly this entry there.
        var old = ClothModleMgr.Instance.ClothIdToClothModleGet(Shirt)!;
        UserPlayer.Instance.userMatch.ClothMatchList = [old];
        WearOnly(room, Trousers);
        World.Server.Faults.Add("set_competition_dress", Fault.ResultCode(20001, new System.Text.Json.Nodes.JsonObject()));

        var exit = GameClothLayout.ExitPanel.Get(Room);
        // Called directly with a name, which skips the naming view and the question about
        // replacing an entry.
        exit.MatchNameUpdata("Spring");
        World.Driver.PumpFor(0.5);

        Assert.Equal([old], UserPlayer.Instance.userMatch.ClothMatchList);
        Assert.Equal(ScenceName.SNParty, Scenes.Active);
    }

    [Fact]
    public void An_entry_holding_a_cloth_she_no_longer_owns_is_refused_with_its_own_message()
    {
        // With the level high enough to enter, the missing trousers are left as the reason for the
        // refusal.
        EditPlayer(state => state.Level = 9);
        var room = Open(PanelEnum.MatchEnum);
        World.Driver.PumpFor(0.5);
        WearOnly(room, Trousers);
        // The trousers went while she wore them (taken apart on another device, say).
        EditPlayer(state => state.Clothes.Remove(Trousers));

        GameClothLayout.ExitPanel.Get(Room).MatchNameUpdata("Spring");
        // This refusal opens a prompt object of its own, not the tip that Tip reads, so it is
        // looked up by name.
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true }, 3), "no prompt");

        var prompt = SceneObject.Find("NetErrorInfomation(Clone)")!;
        Assert.Contains(prompt.GetComponentsInChildren<Gala.Engine.Text>(), t => t.Content == "Enter the contest in clothes you own.");
        Assert.Equal(ScenceName.SNParty, Scenes.Active);
    }

    [Fact]
    public void Naming_the_competition_outfit_asks_before_it_replaces_the_one_entered()
    {
        // The competition takes entries from players past its join level only.
        EditPlayer(state => state.Level = 9);
        var room = Open(PanelEnum.MatchEnum);
        World.Driver.PumpFor(0.5);
        // An entry already in the list is what makes the save ask before it replaces anything.
        UserPlayer.Instance.userMatch.ClothMatchList = [ClothModleMgr.Instance.ClothIdToClothModleGet(Shirt)!];
        WearOnly(room, Trousers);

        TestInput.Tap(ExitButton(2));
        // The view is accepted under either name, with or without the namespace in front.
        var view = SceneObject.Find("_SetFrame._SetNameView(Clone)") ?? SceneObject.Find("_SetNameView(Clone)")!;
        _SetFrame._SetNameViewLayout.Set_Input.Get(view).Text = "Spring";
        TestInput.Tap(_SetFrame._SetNameViewLayout.Set_Save.Get(view));
        var prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")!;
        Assert.True(prompt.ActiveSelf);
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(PartyTaskInfoExit.OverwriteText),
            Gala.Client.Boot.RefreshPromptLayout.Body.Get(prompt).Content);
        // Naming the outfit must not send it. Only Continue on the prompt does, as the checks
        // after the next tap show.
        Assert.False(Sent("set_competition_dress"));

        TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNMatch || Scenes.Active == ScenceName.SNoverdo));
        // The body type is entered along with the clothes, so its id is taken out before the
        // comparison.
        Assert.Equal([Trousers], UserPlayer.Instance.userMatch.ClothMatchList.Select(c => c.cCDid).Where(id => id != ClothModleMgr.Instance.CurIdiosomaId));
        var stored = new List<int>();
        EditPlayer(state => stored = state.Competition.ClothList);
        Assert.Contains(Trousers, stored);
    }

    /// <summary>
    /// Runs once for each kind of party: rPartyType must lead back to SNinvat and rBarsType to
    /// SNaddr.
    /// </summary>
    [Theory]
    [InlineData(Gala.Client.Data.Parties.Dance.rPartyType, ScenceName.SNinvat)]
    [InlineData(Gala.Client.Data.Parties.Dance.rBarsType, ScenceName.SNaddr)]
    public void Leaving_a_party_goes_back_where_it_was_chosen(string type, string next)
    {
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.DressEnum;
        // The current dance is set before the scene loads and carries the type from which the way
        // back is worked out.
        Gala.Client.Ball.State.DanceLogic.Instance.SetCurDance(Gala.Client.Data.Parties.DanceType.Create(type, "3000199"), null);
        Scenes.Load(ScenceName.SNParty);
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true }));
        Stage.Step(2);
        // A party has no save button, so the lookup must be one that can answer null.
        Assert.Null(GameClothLayout.ExitButton.GetOrNull(Room, 2));

        TestInput.Tap(ExitButton(1));
        // Asks for the name of the next scene right after the tap, without waiting for that scene
        // to load.
        Assert.Equal(next, GameStartLogic.Instance.loadNextScence());
        Assert.False(Sent(PartyTaskInfoExit.ChangeDressCommand));
    }

    [Fact]
    public void Below_level_4_the_hub_outfit_has_no_share_button_and_the_transition_shows_the_only_tip()
    {
        UserPlayer.Instance.Level = 3;
        // With a single entry in the list, the tip on the transition screen is known whichever way
        // it is picked.
        OverdoWhole.content = ["The only tip"];
        Open(PanelEnum.MianEnum);
        // The slot for the share button stays in the array and holds null, so the other buttons
        // keep their indexes.
        Assert.Null(GameClothLayout.ExitPanel.Get(Room).PTIEbutton[3]);

        TestInput.Tap(ExitButton(1));
        var screen = SceneObject.Find("Screenshot(Clone)");
        Assert.NotNull(screen);
        Stage.Step(2);
        Assert.Equal("The only tip", PartyScreenLoadLayout.Tip.Get(screen!).Content);
    }
}
