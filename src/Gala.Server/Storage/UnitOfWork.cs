namespace Gala.Server.Storage;

/// <summary>
/// One command's connection and transaction. A read has a transaction of its own, rolled back when disposed. A
/// write runs inside the writer's shared transaction: <see cref="Commit"/> keeps its changes, and without it a
/// refused or failed command changes nothing.
/// </summary>
public sealed class UnitOfWork : IDisposable
{
    private readonly PreparedConnection _connection;
    private Action<PreparedConnection>? _giveBack;
    private readonly bool _ownsTransaction;
    private bool _ended;

    /// <param name="connection">For a read, a connection whose transaction has begun, which this one ends.</param>
    /// <param name="giveBack">Null for a write, whose transaction is the writer's; else where the connection goes when this is disposed.</param>
    internal UnitOfWork(PreparedConnection connection, Action<PreparedConnection>? giveBack)
    {
        _connection = connection;
        _giveBack = giveBack;
        _ownsTransaction = giveBack is not null;
        Accounts = new AccountStore(this);
        Sessions = new SessionStore(this);
        Players = new PlayerStore(this);
        Feedback = new FeedbackStore(this);
        Competition = new CompetitionStore(this);
        Answers = new AnswerStore(this);
    }

    public AccountStore Accounts { get; }
    public SessionStore Sessions { get; }
    public PlayerStore Players { get; }
    public FeedbackStore Feedback { get; }
    public CompetitionStore Competition { get; }
    public AnswerStore Answers { get; }

    /// <summary>Whether <see cref="Commit"/> was called.</summary>
    internal bool Committed { get; private set; }

    public void Commit()
    {
        if (_ownsTransaction && !_ended)
        {
            _connection.Execute("COMMIT");
            _ended = true;
        }
        Committed = true;
    }

    /// <summary>A parameterised command in this transaction; values go in as (name, value) pairs, never into the text.</summary>
    internal PreparedCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = _connection.Command(sql);
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return new PreparedCommand(command);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _giveBack, null) is not { } giveBack) return;
        try
        {
            if (!_ended) _connection.Execute("ROLLBACK");
            _ended = true;
        }
        catch
        {
            // A connection whose transaction would not end is not fit for the next command.
            _connection.Dispose();
            throw;
        }
        giveBack(_connection);
    }
}
