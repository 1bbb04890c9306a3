using Gala.Server.Storage;

namespace Gala.Server.Protocol;

/// <summary>
/// The one read transaction of a request, begun when first asked for: the session is found in it and a command
/// that reads goes on in it, so a request opens one snapshot, not one a step. Every read transaction after a write
/// makes SQLite drop the connection's page cache and read its pages again, and a beat comes on every write.
/// Ended before the request waits for the writer, so no snapshot is held while it queues.
/// </summary>
internal sealed class RequestRead(Database database) : IDisposable
{
    private UnitOfWork? _work;
    private bool _ended;

    public UnitOfWork Work
    {
        get
        {
            ObjectDisposedException.ThrowIf(_ended, this);
            return _work ??= database.BeginRead();
        }
    }

    /// <summary>Ends the transaction; it is not begun again.</summary>
    public void Dispose()
    {
        _ended = true;
        _work?.Dispose();
        _work = null;
    }
}
