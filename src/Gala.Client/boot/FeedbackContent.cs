namespace Gala.Client.Boot;

/// <summary>One error the client logged, as the error report carries it.</summary>
public sealed class FeedbackContent
{
    public string user_id = "";
    public string scene = "";
    public string condition = "";
    public string stack_trace = "";
}
