/*
 * Checks the follow tab and the running tab of the education screen, with Anna playing and Bella
 * as the owner of the works she may follow. A test first calls Friends, which fills both ids, then
 * writes works into the stored players, and only then opens the screen and picks a tab, so that
 * the lists it reads come from those records. Row contents are read through the layout classes,
 * while taps are followed into the static follow list and the work detail. Followed and Following
 * build the two kinds of record the tests store.
 */
using Gala.Client.Education;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Education;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The rows of the follow tab and of the running tab against the local server, with a friend whose works the
/// player may follow: what each row shows, which may be tapped, and what a tap hands the work detail.
/// </summary>
public sealed class EducationListTests : EducationTest
{
    /// <summary>
    /// Both stay 0 until Friends has run, so each test calls it before it builds a work or a key
    /// from them.
    /// </summary>
    private long _anna, _bella;

    /// <summary>Anna, the fixture player, and Bella, her friend; Anna plays.</summary>
    private void Friends(bool friends = true)
    {
        // Anna's uid and token are read before Bella is seeded and written back afterwards, so
        // that the requests the screen sends go out as Anna's.
        _anna = long.Parse(UserPlayer.Instance.uid);
        string annaToken = HttpPublishClient.Token;
        _bella = long.Parse(FixturePlayer.Seed(World.Driver, "bella001"));
        UserPlayer.Instance.uid = _anna.ToString();
        HttpPublishClient.Token = annaToken;
        // The friendship is written on both sides or on neither; the nicknames are set either way,
        // which the test without a friendship relies on.
        Assert.True(StoredPlayers.Edit(World.ServerFolder, _bella, p => { p.Nickname = "Bella"; p.Portrait = 3; if (friends) p.Friends = [_anna]; }));
        EditPlayer(p => { p.Nickname = "Anna"; if (friends) p.Friends = [_bella]; });
    }

    private void EditBella(Action<Gala.Server.Net.PlayerState> change) => Assert.True(StoredPlayers.Edit(World.ServerFolder, _bella, change));

    [Fact]
    public void The_follow_tab_lists_a_friends_running_works_and_a_followed_one_cannot_be_tapped()
    {
        Friends();
        // Three works, two rows: one with 3660 seconds left and no follower, one already followed
        // by a third player, and one that ended 5 seconds ago, which must not be listed.
        EditBella(p => p.EducationWorks.Own =
        [
            Own(_bella, 9600001, 3660, 1000182),
            Followed(Own(_bella, 9600002, 600, 1000183), 424242),
            Own(_bella, 9600003, -5, 1000184),
        ]);
        Open();
        TapTab(1);

        var rows = Rows;
        Assert.Equal(2, rows.Length);
        Assert.Equal(("Tea for the Guild", "Bella"), (EducationTaskItemLayout.Follow_Name.Get(rows[0]).Content, EducationTaskItemLayout.Follow_Friend.Get(rows[0]).Content));
        Assert.False(EducationTaskItemLayout.Follow_Occupy.Find(rows[0]).ActiveSelf);
        Assert.True(EducationTaskItemLayout.Follow_Occupy.Find(rows[1]).ActiveSelf);
        Assert.False(rows[1].GetComponent<Button>()!.Interactable);
        Assert.Equal(Text(EducationView.FollowRefreshText), EducationViewLayout.RefreshLabel.Get(Screen).Content);

        // A tap while the row shows 01:00:05 leaves the work with the seconds then shown, less one. The row counts down
        // on the world's clock, from the hour and a minute left when she opened the list.
        var time = EducationTaskItemLayout.Follow_OutTime.Get(rows[0]).GetComponent<Text>()!;
        // From 01:01:00 down to 01:00:05 the row needs 55 seconds, which the limit of 90 leaves
        // room for.
        Assert.True(World.Driver.PumpUntil(() => time.Content == "01:00:05", 90), $"shows '{time.Content}'");
        TestInput.Tap(rows[0]);
        Stage.Step();
        string key = $"{_bella}_9600001_1";
        // 01:00:05 is 3605 seconds, so the tap stores 3604.
        Assert.Equal(3604, EducationView._canFollowWorks[key].end_time);
        var detail = SceneObject.Find("KaufhausEducationWrok(Clone)")!.GetComponent<EducationWork>()!;
        // The detail takes the whole key as WorkId and the bare table number as _workid; workcount
        // is 2, as many as the rows listed.
        Assert.Equal((1, key, 9600001, 2), (EducationWork.TaskType, detail.WorkId, detail._workid, detail.workcount));
        Assert.Equal("Tea for the Guild", EducationWorkLayout.Name.Get(detail.SceneObject).Content);
        TapAfterHold(EducationWorkLayout.Close.Get(detail.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("KaufhausEducationWrok(Clone)") is null), "the detail stayed");
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_follow_row_tapped_before_its_first_second_stores_no_time_and_works_at_their_end_are_left_out()
    {
        Friends();
        EditBella(p => p.EducationWorks.Own = [Own(_bella, 9600001, 600, 1000182)]);
        Open();
        TapTab(1);
        var row = Assert.Single(Rows);
        var time = EducationTaskItemLayout.Follow_OutTime.Get(row);
        // Stopping the countdown and blanking its text stands for a row whose first second has not
        // come; the tap then finds no time to read, and 0 is stored.
        time.isActive = false;
        time.GetComponent<Text>()!.Content = "";
        AfterTheHold();
        TestInput.Tap(row);
        Stage.Step();
        Assert.Equal(0, EducationView._canFollowWorks[$"{_bella}_9600001_1"].end_time);

        // A reply naming works at their end: neither is listed, so neither can reload the list at once.
        int asked = Sent("get_can_follow_education_work");
        // End times of -1 and 0 cover both sides of the limit: a work with exactly no seconds left
        // is dropped like one past its end. The request count must still be the same a second
        // later.
        View.SetCanFollow($$"""{"result":0,"data":[{"end_time":-1,"work_id":9600002,"_id":"{{_bella}}_9600002_2","uid":{{_bella}},"partner_list":[1],"follow":[],"nickname":"Bella","portrait":3},{"end_time":0,"work_id":9600003,"_id":"{{_bella}}_9600003_3","uid":{{_bella}},"partner_list":[1],"follow":[],"nickname":"Bella","portrait":3}]}""", 0);
        Pump(1);
        Assert.Empty(EducationView._canFollowWorks);
        Assert.Empty(Rows);
        Assert.Equal(asked, Sent("get_can_follow_education_work"));
    }

    [Fact]
    public void The_running_tab_lists_own_works_then_followed_ones_and_a_row_opens_its_own_work()
    {
        Friends();
        EditPlayer(p =>
        {
            // Only the first of her own works has a follower, so both rows show State_DispatchHalf
            // but just the first shows State_Dispatch.
            p.EducationWorks.Own = [Followed(Own(_anna, 9600003, 900, 1000181), _bella), Own(_anna, 9600004, 900, 1000182)];
            p.EducationWorks.Followed =
            [
                Following(_bella, 9600001, 1), Following(_bella, 9600002, 2), Following(_bella, 9600006, 3),
            ];
        });
        Open();
        TapTab(2);

        var rows = Rows;
        Assert.Equal(5, rows.Length);
        Assert.All(rows[..2], r => Assert.True(EducationTaskItemLayout.State_DispatchHalf.Find(r).ActiveSelf));
        Assert.Equal([true, false], rows[..2].Select(r => EducationTaskItemLayout.State_Dispatch.Find(r).ActiveSelf));
        Assert.All(rows[2..], r => Assert.Equal("Bella", EducationTaskItemLayout.State_Follow_Friend.Get(r).Content));
        Assert.All(rows[2..], r => Assert.True(EducationTaskItemLayout.State_Follow.Find(r).ActiveSelf));
        // Rows 0 and 1 are her own works, so row 3 is the second followed record, work 9600002.
        Assert.Equal("Sketches by the River", EducationTaskItemLayout.State_Follow_Name.Get(rows[3]).Content);
        Assert.Equal(Text(EducationView.CollectAllText), EducationViewLayout.RefreshLabel.Get(Screen).Content);

        TapAfterHold(rows[3].GetComponent<Button>()!);
        var detail = SceneObject.Find("KaufhausEducationWrok(Clone)")!.GetComponent<EducationWork>()!;
        // A followed work is opened by the record's own Id, ending in _f_2, and not by its
        // FollowId. No is the row's place counted from 0, and workcount takes in all five rows,
        // own and followed.
        Assert.Equal(($"{_anna}_f_2", 9600002, 5, 3), (detail.WorkId, detail._workid, detail.workcount, detail.No));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_followed_work_of_someone_no_longer_a_friend_shows_the_records_own_name_and_an_unknown_work_hides_its_row()
    {
        Friends(friends: false);
        EditPlayer(p =>
        {
            // Work 9999999 is the unknown one: three records are stored, yet two rows show, with
            // 9600003 moving up to the first place.
            p.EducationWorks.Own = [Own(_anna, 9999999, 900, 1000181), Own(_anna, 9600003, 900, 1000182)];
            p.EducationWorks.Followed = [Following(_bella, 9600001, 1)];
        });
        Open();
        TapTab(2);

        var rows = Rows;
        Assert.Equal(2, rows.Length);
        // The intelligence cost shows the one item's icon whatever the work asks for.
        Assert.Equal("1_art", GetAwardProproperty.GenIconName(EducationTaskScroll.IntelligenceCostItem));
        Assert.NotNull(EducationTaskItemLayout.State_Dispatch_Icon.Get(rows[0]).Material);
        // Bella is not among Anna's friends here, so the name cannot come from the friend list.
        Assert.Equal("Bella", EducationTaskItemLayout.State_Follow_Friend.Get(rows[1]).Content);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Changes the work it is given and hands the same one back, so that it can wrap Own inside a
    /// list.
    /// </summary>
    private static RunningWork Followed(RunningWork work, long follower)
    {
        work.Follower = follower;
        work.FollowerPartner = 1000185;
        return work;
    }

    /// <summary>
    /// The number n ends both ids and also spreads the end times: n = 2 gives a work ending 1200
    /// seconds from now. Different numbers keep the records of one player apart.
    /// </summary>
    private FollowedWork Following(long owner, int work, int n) => new()
    {
        Id = $"{_anna}_f_{n}", FollowId = $"{owner}_{work}_{n}", WorkId = work, Owner = owner, Partner = 1000181, EndsAt = Now + 600 * n,
    };
}
