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
        Assert.Equal(0, (await Client.Game("send_feedback", new() { ["content"] = "" })).Result);

        Assert.Equal(3, Rows("feedback"));
    }
}
