/*
 * Sends "send_feedback" in its two kinds and counts the rows that were kept. An "error_id" with a
 * value makes the message an error report; without one, or with an empty one, it is a player's
 * feedback. Each kind has its own length limit, and the daily limit on feedback leaves reports
 * free to pass. The row count after each series shows that refused messages are not stored.
 */
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

public sealed class FeedbackTests : ServerTest
{
    [Fact]
    public async Task Feedback_and_error_reports_are_stored()
    {
        await Client.AsNewPlayer("mona001");

        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = "The hats are lovely." })).Result);
        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = "{}", ["error_id"] = "1002" })).Result);
        // Empty content is accepted and stored too, which is why three rows are expected below.
        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = "" })).Result);

        Assert.Equal(3, Rows("feedback"));
    }

    /// <summary>
    /// The error id picks the kind, and with it the limit that applies.
    /// </summary>
    [Theory]
    [InlineData("", Gala.Server.Boot.FeedbackHandler.FeedbackLength)]
    [InlineData("1002", Gala.Server.Boot.FeedbackHandler.ReportLength)]
    public async Task A_feedback_longer_than_its_kind_holds_is_refused_and_not_kept(string errorId, int longest)
    {
        await Client.AsNewPlayer("mona002");

        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = new string('a', longest), ["error_id"] = errorId })).Result);
        // One character over the limit is refused, while the message of exactly the longest length
        // was taken, so one row remains.
        var refused = await Client.Game("send_feedback", new() { ["content"] = new string('a', longest + 1), ["error_id"] = errorId });

        Assert.Equal(Gala.Server.Protocol.ResultCodes.FeedbackTooLong, refused.Result);
        Assert.Equal(1, Rows("feedback"));
    }

    [Fact]
    public async Task A_player_s_feedback_is_kept_so_many_times_a_day_and_error_reports_count_apart()
    {
        await Client.AsNewPlayer("mona003");
        for (int i = 0; i < Gala.Server.Boot.FeedbackHandler.FeedbacksADay; i++)
            Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = $"note {i}" })).Result);

        // The loop has used up the day's allowance, so the very next note is refused; the error
        // report after it still passes.
        Assert.Equal(Gala.Server.Protocol.ResultCodes.FeedbackDailyLimit, (await Client.Game("send_feedback", new() { ["content"] = "one more" })).Result);
        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = "{}", ["error_id"] = "1002" })).Result);
        // The test clock moves a full day, which gives the player a new allowance.
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, (await Client.Login("mona003", "secret12")).Result);
        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = "next day" })).Result);
        // The full allowance, plus the error report and the next day's note; the refused note adds
        // nothing.
        Assert.Equal(Gala.Server.Boot.FeedbackHandler.FeedbacksADay + 2, Rows("feedback"));
    }
}
