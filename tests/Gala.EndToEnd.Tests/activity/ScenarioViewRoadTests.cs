/*
 * Plays the story event by taps on the client and checks each step on screen and, for claims, in
 * the stored player too. OpenStory opens the screen from the centre and returns once its state is
 * drawn and no request is in flight. The first test is one long chain: the box claim, the
 * achievement claim and the party each start from what the step before left, so the steps can't be
 * reordered freely. The second closes the screen and checks that the centre and the player bar are
 * back. Root and Screen look the screen up by name at each use, so nothing may use Root once it
 * has closed.
 */
using Gala.Client.Activity;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using A = Gala.Client.Activity.AchieveItemLayout;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The story-script event played by taps on a new player, from the hub's activity centre to the dressing room.</summary>
public sealed class ScenarioViewRoadTests : ScenarioViewTest
{
    [Fact]
    public void From_the_story_card_she_browses_the_suits_claims_a_box_and_an_achievement_and_takes_a_party_to_the_dressing_room()
    {
        var screen = OpenStory();
        Assert.Equal(6, screen.isActiveTrue);
        Assert.Equal("Debutantes' Ball", L.PartyName.Get(Root, 0).Content);
        Assert.Equal("Rehearsal Ball", L.PartyName.Get(Root, 5).Content);
        Assert.False(Shown(L.PartyEntry, 6));
        Assert.All(Enumerable.Range(0, 6), i => Assert.NotNull(L.PartyHead.Get(Root, i).Sprite));
        // Six parties: the list scrolls and tells that it goes on below.
        Assert.True(L.ScenarioList_Scroll.Get(Root).Vertical);
        Assert.True(Shown(L.Down));
        Assert.False(Shown(L.Top));
        Assert.Equal("Moonlit Waltz", L.SuitName.Get(Root).Content);

        // Next shows the second suit; the arrows wait for the drawing; next on the last is the first again.
        TapAfterHold(L.Right.Get(Root));
        // The tap itself switches the arrow off, so this is read before any pumping. The wait
        // below must come before the next tap, which would otherwise meet a disabled button.
        Assert.False(L.Right.Get(Root).Interactable);
        Assert.Equal("Rose Garden Tea", L.SuitName.Get(Root).Content);
        Assert.True(World.Driver.PumpUntil(() => L.Right.Get(Root).Interactable, 10), "the arrows stayed off");
        TapAfterHold(L.Right.Get(Root));
        Assert.Equal("Moonlit Waltz", L.SuitName.Get(Root).Content);
        Assert.True(World.Driver.PumpUntil(() => L.Left.Get(Root).Interactable, 10), "the arrows stayed off");

        // Progress 6 of 12, one for each achievement's level 1: the first three boxes glow, the others are shut.
        Assert.Equal(0.5f, L.AwardSlider.Get(Root).Value, 3);
        // The boxes stand at progress 2, 4, 6, 9 and 12. With progress 6 the first three share the
        // reachable picture, while the two shut ones each have a picture of their own. Box 3 needs
        // 9, so its effect is still.
        Assert.Equal(["1_script_12", "1_script_12", "1_script_12", "1_script_16", "1_script_13"], screen.BoxList.Select(b => b.GetComponent<Image>()!.Sprite?.Name));
        Assert.True(L.BoxEffect.Get(Root, 0).IsPlaying);
        Assert.False(L.BoxEffect.Get(Root, 3).IsPlaying);
        // Taken before the claim, because the stored sum is later compared with this one plus the
        // box's 300 coins.
        int coins = 0;
        EditPlayer(p => coins = p.Currencies.GetValueOrDefault("coin"));

        OpenBox(0);
        Assert.Equal(["Coins", "Silk Thread"], Enumerable.Range(0, 2).Select(k => AwardSlotLayout.Name.Get(Root, k).Content));
        Assert.Equal("x300", AwardSlotLayout.Count.Get(Root, 0).Content);
        Assert.False(Shown(L.AwardSlot, 2));
        Assert.True(L.AwardGet.Get(Root).Interactable);
        // Counted before the tap, so that the check below proves the tap sent exactly one claim,
        // whatever was sent earlier.
        int claims = Sent("get_scenario_box");
        TapAfterHold(L.AwardGet.Get(Root));
        // The claim button going off is the sign that the answer has arrived. The picture, the
        // effect and the stored player are only read after it.
        Assert.True(World.Driver.PumpUntil(() => !L.AwardGet.Get(Root).Interactable, 5), "the box was never claimed");
        Assert.Equal(claims + 1, Sent("get_scenario_box"));
        Assert.Equal("1_script_11", screen.BoxList[0].GetComponent<Image>()!.Sprite?.Name);
        Assert.False(L.BoxEffect.Get(Root, 0).IsPlaying);
        EditPlayer(p =>
        {
            // Boxes are stored by their zero-based index, so the first box is 0.
            Assert.Equal([0], p.ScenarioBoxesGot[Event]);
            Assert.Equal(coins + 300, p.Currencies.GetValueOrDefault("coin"));
        });
        // The box's two rewards, one pop-up after the other.
        Assert.Equal(2, Championship.RewardPopUps.Close(Root.Parent!, Stage));
        TapAfterHold(L.AwardClose.Get(Root));
        Assert.False(Shown(L.AwardPanel));

        // The achievements of every party; the first one is hers to claim.
        TapAfterHold(L.Achievement.Get(Root));
        Assert.True(Shown(L.AchievementPanel));
        Assert.Equal("First Steps at Court", A.Name.Get(Root, 0).Content);
        Assert.Equal("Progress 1/1", A.Progress.Get(Root, 0).Content);
        // A new player's level is 1, so an achievement that wants 3 shows 1/3 and its claim stays
        // off.
        Assert.Equal("Progress 1/3", A.Progress.Get(Root, 1).Content);
        Assert.False(A.Claim.Get(Root, 1).Interactable);
        TapAfterHold(A.Claim.Get(Root, 0));
        // The claimed mark takes the place of the claim button: one must be active and the other
        // not.
        Assert.True(World.Driver.PumpUntil(() => A.Got.Get(Root, 0).SceneObject.ActiveSelf, 5), "the achievement was never claimed");
        Assert.False(A.Claim.Get(Root, 0).SceneObject.ActiveSelf);
        EditPlayer(p => Assert.Contains(4160201, p.ScenarioAchievementsGot));
        // A claim changes no progress.
        Assert.Equal(0.5f, L.AwardSlider.Get(Root).Value, 3);
        Assert.Equal(1, Championship.RewardPopUps.Close(Root.Parent!, Stage));
        TapAfterHold(L.AchieveClose.Get(Root));

        // The first party: no counted condition, so only its text, and it is open.
        TapAfterHold(L.PartyEntry.Get(Root, 0));
        Assert.True(Shown(L.ScenarioPartyPanel));
        Assert.Equal("Debutantes' Ball", L.Tex_Party_Name.Get(Root).Content);
        Assert.False(Shown(L.Party_LickList));
        Assert.Equal("Open to every guest of the court", L.Tex_Party_Lock_Text.Get(Root).Content);
        // This cost of 5 is the party's own. The second cost row stays hidden because there is
        // nothing to fill it.
        Assert.Equal("Power 5", L.CostText.Get(Root, 0).Content);
        Assert.False(Shown(L.CostEntry, 1));
        Assert.Equal("2_script_9", Picture(L.StripState.Get(Root, 0)));
        Assert.Equal("2_script_11", Picture(L.StripState.Get(Root, 1)));
        Assert.True(L.PartyGo.Get(Root).Interactable);
        TapAfterHold(L.PartyGo.Get(Root));
        Assert.True(Shown(L.DoubleCkeck));
        TapAfterHold(L.Btn_DoubleCkeck_Ok.Get(Root));
        // Read before waiting for the scene: the kind of party must already be set when the
        // dressing room starts to load.
        Assert.Equal(PanelEnum.ScenarioEnum, PartModleData.instance.plane);
        // Waits for both the scene's name and its root object, since the name alone wouldn't show
        // that the room has been built.
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNParty && SceneObject.Find(ScenceName.SNParty) is not null, 30),
            $"she stayed in {Scenes.Active}");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Closing_the_event_brings_back_the_centre_and_the_player_bar()
    {
        OpenStory();
        // The bar is kept in a variable while it is hidden, so the same object is checked before
        // and after the close.
        var bar = BackMainManage.Instance!.playerInfomation!.Find(ActiveCenterShow.PlayerBackground)!.SceneObject;
        Assert.False(bar.ActiveSelf);
        TapAfterHold(L.Close.Get(Root));
        // One step lets the close run through before the lookup by name has to find nothing.
        Stage.Step();
        Assert.Null(Screen);
        Assert.True(bar.ActiveSelf);
        Assert.True(Page.SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
