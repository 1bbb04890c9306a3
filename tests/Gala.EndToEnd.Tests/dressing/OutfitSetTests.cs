/*
 * Exercises the tools around the wardrobe: saving, publishing and deleting named outfits, chapter
 * outfits, the zoom, the whole-doll view and the share. Outfits pass through PlayerSet, whose list
 * is filled from the server after the room opens, so tests put saved outfits into the player state
 * first and wait for the list before they tap. The share runs from a capture backend that writes a
 * picture, through the host's share sheet, to the request for the reward. UserPlayer.IsShare
 * steers that last step: 1 means the reward is waiting, 0 that it has been taken.
 */
using _SetFrame;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>Named outfits, the publish list, chapter outfits, the zoom and the share, by the room's own buttons.</summary>
public sealed class OutfitSetTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>
    /// Stands in for the real screen capture. It writes a tiny file at the requested path and only
    /// then reports success, so whoever reacts to the success finds the file there.
    /// </summary>
    private sealed class FileCapture : ICaptureBackend
    {
        public void Capture(CaptureResult request)
        {
            File.WriteAllBytes(request.Path, [0xFF, 0xD8, 0xFF, 0xD9]);
            request.Succeed();
        }
    }

    [Fact]
    public void An_outfit_saved_by_taps_comes_back_in_the_list_and_on_the_saved_outfit_page()
    {
        var room = Open(PanelEnum.MianEnum);
        World.Driver.PumpFor(0.5);
        WearOnly(room, Shirt, Trousers);

        TestInput.Tap(GameClothLayout.SaveOutfitButton.Get(Room));
        var view = SceneObject.Find("_SetNameView(Clone)")!;
        _SetNameViewLayout.Set_Input.Get(view).Text = "Picnic";
        TestInput.Tap(_SetNameViewLayout.Set_Save.Get(view));
        // Waits for the entry and for its two clothes; a suitID that is still null counts as not
        // ready.
        Assert.True(World.Driver.PumpUntil(() => PlayerSet.mListSet.Count == 1 && PlayerSet.mListSet[0].suitID?.Count == 2));

        Assert.Equal("Picnic", PlayerSet.mListSet[0].clothName);
        // SetId marks the taken numbers, with outfit n at index n - 1. Outfit 1 sets index 0 to 1,
        // and outfit 2 in the publishing test sets index 1 to 1.
        Assert.Equal(1, PlayerSet.SetId[0]);
        TestInput.Tap(GameClothLayout.OutfitSetButton.Get(Room));
        Stage.Step(3);
        // Searches all the wardrobe's cells for the shown one with id 1, the number the outfit was
        // saved under. Single also fails if it is listed twice.
        var saved = Enumerable.Range(0, GameClothLayout.WardrobeCells).Select(i => GameClothLayout.Cell.Get(Room, i))
            .Single(cell => cell.SceneObject.ActiveInHierarchy && cell.id == 1);

        // Worn again whole from its cell, after the doll was undressed.
        room.ClearPMPC();
        Assert.False(saved.mask!.SceneObject.ActiveSelf);
        TestInput.Tap(saved.iconFrame!.GetComponent<Button>()!);
        Stage.Step();
        Assert.Contains(Shirt, PartModleData.instance.cWDlist.Select(i => i.id));
        Assert.Contains(Trousers, PartModleData.instance.cWDlist.Select(i => i.id));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Publishing_with_no_toggle_on_sends_0_and_a_refused_deletion_restores_the_list()
    {
        // Placed on the server before the room opens, because the room reads the saved outfits
        // when it opens. It is public, so its toggle must start on.
        EditPlayer(state => state.SavedDresses[2] = new Gala.Server.Net.SavedDress { Name = "Two", ClothList = [Shirt], IsPublic = true });
        Open(PanelEnum.MianEnum);
        Assert.True(World.Driver.PumpUntil(() => PlayerSet.mListSet.Count == 1));

        TestInput.Tap(GameClothLayout.PublishButton.Get(Room));
        var push = SceneObject.Find("_SetPushSuitView(Clone)")!;
        var toggle = push.GetComponent<_SetPushSuitView>()!.toggles.Single();
        Assert.True(toggle.IsOn);
        toggle.IsOn = false;
        TestInput.Tap(_SetPushSuitViewLayout.Send.Get(push));
        // The view closing itself is the sign that the publish request has been dealt with.
        Assert.True(World.Driver.PumpUntil(() => !push.IsAlive()));
        Assert.True(Sent("set_public_dress"));
        // Starts as true, the value the test does not want, so the check passes only if the
        // server's state was really read.
        bool stillPublic = true;
        EditPlayer(state => stillPublic = state.SavedDresses[2].IsPublic);
        Assert.False(stillPublic);

        // The refusal is held back a moment, so the list can be seen emptied before it comes back.
        World.Server.Faults.Add("delete_dress", Fault.ResultCode(20001, new System.Text.Json.Nodes.JsonObject(), TimeSpan.FromMilliseconds(500)));
        TestInput.Tap(GameClothLayout.PublishButton.Get(Room));
        push = SceneObject.Find("_SetPushSuitView(Clone)")!;
        TestInput.Tap(_SetPushSuitViewLayout.Delete.Get(push));
        var remove = SceneObject.Find("_SetRemoveView(Clone)")!.GetComponent<_SetRemoveView>()!;
        remove.rows[0].toggle!.IsOn = true;
        TestInput.Tap(_SetRemoveViewLayout.Set_Custom.Get(remove.SceneObject));
        // The outfit was public when the list was read: deleting it is asked first.
        TestInput.Tap(ConcertDeleteLayout.Delete.Get(SceneObject.Find("_ConcertDelete(Clone)")!));
        // Checked with no time pumped in between: the client empties its list before the reply,
        // and the delayed refusal then brings the outfit back.
        Assert.Empty(PlayerSet.mListSet);
        Assert.True(World.Driver.PumpUntil(() => PlayerSet.mListSet.Count == 1));
        // The mark for outfit 2, at index 1, must return with the list, or the number would look
        // free to the next save.
        Assert.Equal(1, PlayerSet.SetId[1]);
    }

    [Fact]
    public void The_chapter_outfits_of_theme_1_hold_outfit_1001()
    {
        Open(PanelEnum.MianEnum);
        OldSuitsView.Instance.ThemeType = 1;
        // The chapter outfits arrive some time after the theme is set, so the list is awaited
        // before it is searched.
        Assert.True(World.Driver.PumpUntil(() => OldSuitsView.Instance.mListSet.Count > 0));
        Assert.Equal(OldSuitsView.DanceInitSuit, OldSuitsView.Instance.GetDanceInitSuitList()?.id);
    }

    [Fact]
    public void The_zoom_button_ends_at_1_9_and_back_at_the_dolls_place()
    {
        var room = Open(PanelEnum.MianEnum);
        var doll = room.Transform;
        TestInput.Tap(GameClothLayout.ZoomButton.Get(Room));
        // Half a second lets the zoom run to its end, so the final scale and place are measured
        // and not a point on the way.
        Stage.StepSeconds(0.5);
        Assert.True(Math.Abs(doll.LocalScale.X - 1.9f) < 0.001f, $"scale {doll.LocalScale.X} at {doll.AnchoredPosition}");
        Assert.Equal(-1247f, doll.AnchoredPosition.X, 1);
        Assert.Equal(416f, doll.AnchoredPosition.Y, 1);

        TestInput.Tap(GameClothLayout.ZoomButton.Get(Room));
        Stage.StepSeconds(0.5);
        // The second tap must restore all three values, scale 1 at (-500, 101), or repeated
        // zooming would let the doll drift.
        Assert.Equal(1f, doll.LocalScale.X, 3);
        Assert.Equal(-500f, doll.AnchoredPosition.X, 1);
        Assert.Equal(101f, doll.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_share_writes_the_picture_hands_it_to_the_host_and_takes_the_reward_once()
    {
        // Set before the tap on share, which starts the capture.
        ScreenCapture.Backend = new FileCapture();
        UserPlayer.Instance.Level = 5;
        Open(PanelEnum.MianEnum);
        UserPlayer.Instance.IsShare = 1;
        int diamonds = UserPlayer.Instance.Masonry;

        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 3));
        // IsShare falling to 0 marks the reward as taken, so the diamonds are counted only after
        // this.
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.IsShare == 0));

        string picture = Path.Combine(Folders.Persistent, PartManage.ShareFile);
        Assert.True(File.Exists(picture));
        var share = Assert.Single(((ScriptedHost)HostApplication.Current).Calls, c => c.Operation == "Share");
        Assert.Equal(picture, share.Argument(2));
        // Exactly 20 more than before the share; a reward paid twice would give 40.
        Assert.Equal(diamonds + 20, UserPlayer.Instance.Masonry);
        int stored = 0;
        EditPlayer(state => stored = state.ShareClothingIsRefresh);
        Assert.Equal(0, stored);
    }

    [Fact]
    public void A_share_after_the_reward_was_taken_opens_the_share_sheet_and_sends_nothing()
    {
        ScreenCapture.Backend = new FileCapture();
        UserPlayer.Instance.Level = 5;
        var room = Open(PanelEnum.MianEnum);
        // Marks the reward as taken. The share sheet must still open, but without the request that
        // claims the reward.
        UserPlayer.Instance.IsShare = 0;

        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 3));
        var host = (ScriptedHost)HostApplication.Current;
        Assert.True(World.Driver.PumpUntil(() => host.Calls.Any(c => c.Operation == "Share")));
        // Leaves room for a late request after the share sheet has opened, so that finding none in
        // the log means something.
        World.Driver.PumpFor(0.5);
        Assert.False(Sent("share_clothing"));

        // The share view hides the room's widgets; a tap on it brings them back and the doll to its place.
        Assert.True(room.isSharePlane);
        Assert.False(GameClothLayout.Wardrobe.Find(Room).ActiveSelf);
        TestInput.Tap(GameClothLayout.ShareBack.Get(Room));
        Assert.False(room.isSharePlane);
        Assert.True(GameClothLayout.Wardrobe.Find(Room).ActiveSelf);
        Assert.Equal(PartManage.DollHome, room.Transform.AnchoredPosition);
    }

    [Fact]
    public void Without_a_picture_nothing_is_shared_and_no_reward_is_asked()
    {
        // The level allows the share button and a reward is waiting, so the picture is all that is
        // lacking: this test sets no capture backend.
        UserPlayer.Instance.Level = 5;
        Open(PanelEnum.MianEnum);
        UserPlayer.Instance.IsShare = 1;

        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 3));
        // Nothing is expected to happen, so there is no condition to wait for and a fixed time is
        // pumped instead.
        World.Driver.PumpFor(0.5);
        Assert.DoesNotContain(((ScriptedHost)HostApplication.Current).Calls, c => c.Operation == "Share");
        Assert.False(Sent("share_clothing"));
        // The reward is still waiting and can be earned by a later share.
        Assert.Equal(1, UserPlayer.Instance.IsShare);
    }

    [Fact]
    public void The_whole_doll_view_shows_a_zoomed_doll_at_its_size_and_zooms_it_again_on_leaving()
    {
        var room = Open(PanelEnum.MianEnum);
        TestInput.Tap(GameClothLayout.ZoomButton.Get(Room));
        Stage.StepSeconds(0.5);

        room.OnClickAll();
        // Read without a step in between: both OnClickAll and OnClickAllExit put the doll in place
        // at once, unlike the zoom button, which takes time.
        Assert.Equal(1f, room.Transform.LocalScale.X);
        Assert.Equal(PartManage.DollWhole, room.Transform.AnchoredPosition);
        room.OnClickAllExit();
        Assert.Equal(PinchZoom.ZoomedScale.X, room.Transform.LocalScale.X);
        Assert.Equal(PinchZoom.ZoomedAt, room.Transform.AnchoredPosition);
    }

    /// <summary>The text of the message tip showing, if one is.</summary>
    private static string? Tip() =>
        HttpLoop.Instance?.mErrorPromt is { ActiveInHierarchy: true } tip ? tip.GetComponentsInChildren<Text>(true).FirstOrDefault()?.Content : null;

    private static string TextOf(string id) => Gala.Client.Foundation.Config.Language.Instance.Get(id);

    [Fact]
    public void With_twenty_outfits_saving_says_so_sends_nothing_and_still_passes_number_21_to_the_effects()
    {
        var saved = new Dictionary<int, Gala.Server.Net.SavedDress>();
        // Fills the numbers 1 to 20, so that no free one is left for the next outfit.
        for (int n = 1; n <= 20; n++) saved[n] = new Gala.Server.Net.SavedDress { Name = "Look " + n, ClothList = [Shirt] };
        EditPlayer(state => state.SavedDresses = new SortedDictionary<int, Gala.Server.Net.SavedDress>(saved));
        var room = Open(PanelEnum.MianEnum);
        Assert.True(World.Driver.PumpUntil(() => PlayerSet.mListSet.Count == 20));
        WearOnly(room, Shirt);
        // Null means that the event was not heard, which no outfit number could be mistaken for.
        int? number = null;
        // Kept in a variable because the same delegate is needed at the end to unsubscribe from
        // the shared dispatcher.
        Action<List<int>, int> heard = (_, n) => number = n;
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent(_SetNameView.EnchantSuitEvent, heard);

        TestInput.Tap(GameClothLayout.SaveOutfitButton.Get(Room));
        var view = SceneObject.Find("_SetNameView(Clone)")!;
        var input = _SetNameViewLayout.Set_Input.Get(view);
        TestInput.Tap(_SetNameViewLayout.Set_Save.Get(view));
        // The first press comes with an empty name: it gives its own tip and leaves the view open,
        // so the same input can be used for the second press.
        Assert.Equal(TextOf(_SetNameView.EmptyText), Tip());
        Assert.True(view.ActiveSelf);

        input.Text = new string('a', 21);
        // The field itself cuts the 21 letters to 20, so the next press carries a valid name and
        // gets as far as the search for a free number.
        Assert.Equal(20, input.Text.Length);
        TestInput.Tap(_SetNameViewLayout.Set_Save.Get(view));
        Assert.Equal(TextOf(_SetNameView.NoNumberText), Tip());
        // The event for the effects is raised although the save was turned down, with
        // PlayerSet.Slots as the number.
        Assert.Equal(PlayerSet.Slots, number);
        World.Driver.PumpFor(0.3);
        Assert.False(Sent(_SetNameView.SaveDressCommand));
        Gala.Client.Foundation.Events.EventDispatch.Instance.RemoveEvent(_SetNameView.EnchantSuitEvent, heard);
    }

    [Fact]
    public void Deleting_with_no_row_ticked_still_sends_an_empty_list()
    {
        EditPlayer(state => state.SavedDresses[1] = new Gala.Server.Net.SavedDress { Name = "One", ClothList = [Shirt] });
        Open(PanelEnum.MianEnum);
        Assert.True(World.Driver.PumpUntil(() => PlayerSet.mListSet.Count == 1));
        TestInput.Tap(GameClothLayout.PublishButton.Get(Room));
        TestInput.Tap(_SetPushSuitViewLayout.Delete.Get(SceneObject.Find("_SetPushSuitView(Clone)")!));
        var remove = SceneObject.Find("_SetRemoveView(Clone)")!;
        // No row is ticked, so this one tap sends the request; the question asked before a public
        // outfit is deleted does not come up here.
        TestInput.Tap(_SetRemoveViewLayout.Set_Custom.Get(remove));

        Assert.True(World.Driver.PumpUntil(() => Sent(_SetRemoveView.DeleteDressCommand)));
        Assert.Contains(Logged, e => e.Message.StartsWith("send delete_dress:", StringComparison.Ordinal));
        // An empty deletion must change nothing on either side: the client still lists the outfit,
        // and the server still counts one below.
        Assert.Single(PlayerSet.mListSet);
        int kept = 0;
        EditPlayer(state => kept = state.SavedDresses.Count);
        Assert.Equal(1, kept);
    }

    [Fact]
    public void At_level_4_with_the_reward_waiting_the_share_button_names_the_diamonds()
    {
        // Both values are set before the room opens, because the badge is read straight after
        // opening with no further step.
        UserPlayer.Instance.Level = 4;
        UserPlayer.Instance.IsShare = 1;
        Open(PanelEnum.MianEnum);
        var share = GameClothLayout.ExitButton.Get(Room, 3).SceneObject;
        // The search includes inactive objects, so a hidden badge is still found and fails at the
        // next check instead of at the lookup.
        var badge = share.GetComponentsInChildren<Text>(true).Single(t => t.SceneObject.Name == PartyTaskInfoExit.ShareReward);
        Assert.True(badge.SceneObject.ActiveSelf);
        Assert.Equal("Share for 20 diamonds", badge.Content);
    }
}
