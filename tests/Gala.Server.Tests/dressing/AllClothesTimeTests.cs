/*
 * Checks the obtained times both through the command and on the player state itself. The first
 * test alters three starting clothes, one for each special case, and compares the answer with the
 * rest. The second calls GainCloth with chosen times, so it needs no server call to move the
 * clock.
 */
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Dressing;

/// <summary>"get_all_clothes_time": when each owned cloth was obtained, and how the time is kept as clothes come in.</summary>
public sealed class AllClothesTimeTests : ServerTest
{
    /// <summary>
    /// The starting clothes are expected at this very time, so it has to agree with the test
    /// server's clock.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2025, 3, 1, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task The_starting_clothes_read_the_creation_time_and_clothes_without_a_time_or_not_held_are_left_out()
    {
        await Client.AsNewPlayer("nina001");
        int[] owned = [];
        EditPlayer(s =>
        {
            // The stored order is kept, because the answer is compared in that order; at least
            // three starting clothes are needed.
            owned = [.. s.Clothes.Keys];
            s.Clothes[owned[0]].Num = 0;
            s.Clothes[owned[1]].ObtainedAt = 0;
            // 49 hours before 1 March 09:00 is 27 February 08:00, and the extra 30 seconds show
            // that seconds are cut from the text.
            s.Clothes[owned[2]].ObtainedAt = Start.AddHours(-49).AddSeconds(30).ToUnixTimeSeconds();
        });

        var answer = await Client.Game("get_all_clothes_time");

        Assert.Equal(0, answer.Result);
        Assert.Equal(owned.Skip(2).Select(id => id.ToString()), answer.Data.Select(p => p.Key));
        Assert.Equal("2025-02-27 08:00", answer.Text(owned[2].ToString()));
        Assert.All(owned.Skip(3), id => Assert.Equal("2025-03-01 09:00", answer.Text(id.ToString())));
    }

    [Fact]
    public void A_cloth_coming_in_is_stamped_once_and_again_only_after_the_player_held_none()
    {
        var state = new PlayerState();
        state.GainCloth(1000001, 1, Start);
        // Adding to a cloth already held raises the count to 3 but keeps the first time.
        state.GainCloth(1000001, 2, Start.AddDays(1));
        Assert.Equal((3, Start.ToUnixTimeSeconds()), (state.Clothes[1000001].Num, state.Clothes[1000001].ObtainedAt));

        // A count of 0 is like not having the cloth, so the next gain stamps it anew even though
        // the entry and its old time are still there.
        state.Clothes[1000001].Num = 0;
        state.GainCloth(1000001, 1, Start.AddDays(2));
        Assert.Equal(Start.AddDays(2).ToUnixTimeSeconds(), state.Clothes[1000001].ObtainedAt);
    }
}
