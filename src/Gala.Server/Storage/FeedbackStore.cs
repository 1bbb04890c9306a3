namespace Gala.Server.Storage;

/// <summary>Player feedback and the client's error reports, kept for whoever runs the server to read.</summary>
public sealed class FeedbackStore
{
    private readonly UnitOfWork _work;
    internal FeedbackStore(UnitOfWork work) => _work = work;

    public void Add(long accountId, string errorId, string content, DateTimeOffset now)
    {
        using var command = _work.Command(
            "INSERT INTO feedback (account_id, error_id, content, received_at) VALUES ($account, $error, $content, $now)",
            ("$account", accountId), ("$error", errorId), ("$content", content), ("$now", now.ToUnixTimeSeconds()));
        command.ExecuteNonQuery();
    }

    /// <summary>How many of the account's feedback rows of a kind (error reports or not) came after a time.</summary>
    public long CountSince(long accountId, bool errorReports, DateTimeOffset since)
    {
        using var command = _work.Command(
            "SELECT COUNT(*) FROM feedback WHERE account_id = $account AND received_at > $since AND (error_id <> '') = $errors",
            ("$account", accountId), ("$since", since.ToUnixTimeSeconds()), ("$errors", errorReports ? 1 : 0));
        return (long)command.ExecuteScalar()!;
    }
}
