/*
 * Checks when the hub shows its posters and where a tap on one leads. A list is walked from its
 * last index down: a poster the player's level does not allow is passed over without a stamp, one
 * stamped today or without a usable picture is passed over too, and the first that remains is
 * shown in a single view. Stamps live in Settings per picture and player and are compared by the
 * server's date. Reach must run first, since the helpers read the hub's PartyMainDown instance and
 * the player's uid; some tests then call its methods with lists of their own.
 */
using System.Globalization;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The day's posters with the shipped activity centre: table-top posters 4130001 ("mall_diamond") and 4130002
/// ("mall"), mall poster 4130003 ("mall_bag"), all pictures of the shop's "posters" bundle.
/// </summary>
public sealed class PosterTests : HubTest
{
    private static PartyMainDown H => PartyMainDown.Instance!;

    /// <summary>
    /// Reads the stamp under prefix, picture and uid; an empty result means the poster was never
    /// stamped for this player.
    /// </summary>
    private static string Stamp(string picture) => Settings.GetString(PartyMainDown.StampName + picture + UserPlayer.Instance.uid, "");

    private static SceneObject? View => H.goodimage is { } view && view.IsAlive() ? view : null;

    /// <summary>
    /// Builds a table-top poster with defaults that let it through: minimum level 1 and no jump
    /// key.
    /// </summary>
    private static Poster Make(string picture, string jump = "", int level = 1, string package = "posters.vexa3d") =>
        new() { posterNum = 1, posterPos = PartyMainDown.TablePos, posterName = picture, posterGoto = jump, posterLevelmin = level, package = package };

    private static string Today => Gala.Client.Foundation.Clock.ServerTime.Now.ToString(PartyMainDown.StampFormat, CultureInfo.InvariantCulture);

    [Fact]
    public void The_check_is_true_once_a_day_and_a_stamp_of_the_last_day_of_a_year_lets_the_first_of_the_next_through()
    {
        Reach();
        var clock = World.ManualClock;
        // The device stands at 22:00 and the server at 23:00 on 31 December, so the two calendars
        // part at the server's midnight.
        clock.SetWallTime(new DateTimeOffset(2026, 12, 31, 22, 0, 0, TimeSpan.Zero));
        // The device runs an hour behind the server: the server's calendar decides.
        clock.Advance(0);
        Gala.Client.Foundation.Clock.ServerTime.SetServerTime("2026-12-31 23:00:00");

        Assert.True(PartyMainDown.IsJimpPowers("daily"));
        Assert.False(PartyMainDown.IsJimpPowers("daily"));
        // The check stores its stamp under the given key followed by the uid, so each player has a
        // day of their own.
        string stamp = Settings.GetString("daily" + UserPlayer.Instance.uid);
        Assert.True(DateTime.TryParseExact(stamp, PartyMainDown.StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _), stamp);
        Assert.StartsWith("2026-12-31 23:00", stamp);
        // One hour takes the server to 1 January 00:00 while the device is still at 23:00 on 31
        // December; only a check by the server's date, year included, is true again here.
        clock.Advance(3600);
        Assert.True(PartyMainDown.IsJimpPowers("daily"), $"stamp {stamp}, now {Gala.Client.Foundation.Clock.ServerTime.Now}");
        Assert.False(PartyMainDown.IsJimpPowers("daily"));

        // A stamp this build cannot read counts as a day gone by.
        Settings.SetString("daily" + UserPlayer.Instance.uid, "31.12.2026 nonsense");
        Assert.True(PartyMainDown.IsJimpPowers("daily"));
    }

    [Fact]
    public void On_a_new_day_the_table_top_posters_show_last_first_and_a_tap_on_one_reaches_the_mall_on_its_recharge_tab()
    {
        EditPlayer(p => p.Posters = [4130001, 4130002]);
        Reach();
        var view = View;
        Assert.NotNull(view);
        Assert.Equal("poster_4120002", ActiveClothImageLayout.Picture.Get(view!).Sprite!.Name);
        Assert.Equal(new System.Numerics.Vector3(448, 827, 0), ActiveClothImageLayout.Skip.Get(view!).Transform.LocalPosition);

        TestInput.Tap(ActiveClothImageLayout.Skip.Get(view!));
        // Skipping puts the next poster into the same view instead of making a new one, so the
        // reference taken above stays good.
        Assert.Equal("poster_4120001", ActiveClothImageLayout.Picture.Get(view!).Sprite!.Name);
        AfterTheHold();
        TestInput.Tap(ActiveClothImageLayout.PictureButton.Get(view!));
        Stage.Step();

        Assert.False(view!.IsAlive());
        Assert.True(UIViewWindows.mDicWindows.TryGetValue(PartyMainDown.ShopKey, out var shop) && shop.windows.IsAlive());
        // The poster now shown is 4130001 with the key mall_diamond, which means tab 1 with the
        // recharge jump set.
        Assert.Equal(1, H.shopTab);
        Assert.True(LotPayUIForm.isJump);
        Assert.NotNull(shop!.windows!.GetComponent<Gala.Client.Lottery.LotteryManage>());
        // Only the first ten characters, the date, are compared, because the time of day may have
        // moved on since the stamp.
        Assert.All(["poster_4120001", "poster_4120002"], p => Assert.StartsWith(Today[..10], Stamp(p)));

        // The same day, both stamped: no view at all.
        H.OnClickPosterChange(H.deskPosterList.Count - 1, H.deskPosterList);
        Assert.Null(View);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_poster_above_her_level_is_skipped_unstamped_and_a_missing_or_unsafe_picture_is_skipped_stamped()
    {
        Reach();
        List<Poster> list = [Make("poster_4120005"), Make("../posters/poster_4120003"), Make("poster_none"), Make("poster_4120004", level: 99)];

        // Starts at index 3: level 99 is passed over unstamped, poster_none and the path with dots
        // are stamped and passed over, and index 0 is shown.
        H.OnClickPosterChange(list.Count - 1, list);

        Assert.Equal("poster_4120005", ActiveClothImageLayout.Picture.Get(View!).Sprite!.Name);
        Assert.Equal("", Stamp("poster_4120004"));
        Assert.NotEqual("", Stamp("poster_none"));
        Assert.NotEqual("", Stamp("../posters/poster_4120003"));
    }

    [Theory]
    [InlineData("mall", 0, false, false)]
    [InlineData("mall_bag", 1, false, false)]
    [InlineData("mall_diamond", 1, true, false)]
    [InlineData("nowhere", -1, false, true)]
    public void A_jump_key_opens_its_shop_tab_and_an_unknown_key_does_nothing(string key, int tab, bool jump, bool viewStays)
    {
        Reach();
        List<Poster> list = [Make("poster_4120006", key)];
        // Set to values no known key leaves behind, so the unknown key's case proves that nothing
        // was written: the tab stays -1.
        H.shopTab = -1;
        LotPayUIForm.isJump = false;
        H.OnClickPosterChange(0, list);
        var view = View!;

        TestInput.Tap(ActiveClothImageLayout.PictureButton.Get(view));
        Stage.Step();

        Assert.Equal(tab, H.shopTab);
        Assert.Equal(jump, LotPayUIForm.isJump);
        Assert.Equal(viewStays, view.IsAlive());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_mall_posters_show_only_once_the_guides_step_8_is_exactly_done(int step8, bool shown)
    {
        Reach();
        // The value must equal 1; with 2 the posters stay away, so this is no "at least" test.
        SaveTeachInfo.TeachInfoDic["step8"] = step8;
        H.OnClickLoadImage();
        Assert.Equal(shown, View is not null);
        if (shown) Assert.Equal("poster_4120003", ActiveClothImageLayout.Picture.Get(View!).Sprite!.Name);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("1", false)]
    public void From_level_15_the_poster_tip_shows_until_she_asks_it_not_to(string stored, bool shown)
    {
        // Stored before Reach because the tip is decided on the way into the hub; "1" is the same
        // value her refusal writes below.
        Settings.SetString("Teach29", stored);
        EditPlayer(p => p.Level = 15);
        Reach();
        var tip = SceneObject.Find("DanceTip(Clone)");
        Assert.Equal(shown, tip is not null && tip.IsAlive());
        // With the refusal already stored there is no tip to tap, so that case ends here.
        if (!shown) return;
        AfterTheHold();
        TestInput.Tap(Gala.Client.Battle.Dance.DanceTipLayout.Never.Get(tip!));
        Stage.Step();
        Assert.False(tip!.IsAlive());
        Assert.Equal("1", Settings.GetString("Teach29"));
    }
}
