using System.Text;

namespace Gala.Engine;

/// <summary>
/// The plain HTTP/1.1 stream of one connection, on its way out: puts each content header (Content-Type and the
/// like, which the HTTP client always writes after the request headers) back at the place where the caller
/// set it, marked by a slot header the request carries, so headers leave in the order they were set. Bodies
/// pass through untouched; a connection that sends a chunked body or opens a proxy tunnel is left as it is
/// from then on.
/// </summary>
internal sealed class HeaderOrderStream(Stream inner) : Stream
{
    /// <summary>
    /// The start of a request header naming the content header whose place it holds; each slot of a request
    /// gets its own number, so each is a line of its own. Slots never leave this stream.
    /// </summary>
    public const string SlotHeader = "X-Gala-Header-Slot-";

    private static readonly byte[] HeadEnd = "\r\n\r\n"u8.ToArray();
    private readonly MemoryStream _head = new();
    private long _bodyLeft;
    private bool _passThrough;

    public override bool CanRead => inner.CanRead;
    public override bool CanWrite => inner.CanWrite;
    public override bool CanSeek => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);
    public override int Read(Span<byte> buffer) => inner.Read(buffer);
    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        inner.ReadAsync(buffer, cancellationToken);
    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        inner.ReadAsync(buffer, offset, count, cancellationToken);

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    public override void Write(ReadOnlySpan<byte> buffer) => inner.Write(Process(buffer));
    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();
    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        inner.WriteAsync(Process(buffer.Span), cancellationToken);

    public override void Flush() => inner.Flush();
    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }

    public override async ValueTask DisposeAsync()
    {
        await inner.DisposeAsync();
        await base.DisposeAsync();
    }

    // What goes out for these bytes: body bytes at once, a head only when it is complete (rewritten).
    private byte[] Process(ReadOnlySpan<byte> data)
    {
        if (_passThrough) return data.ToArray();
        var output = new MemoryStream();
        while (data.Length > 0)
        {
            if (_passThrough || _bodyLeft > 0)
            {
                int n = _passThrough ? data.Length : (int)Math.Min(_bodyLeft, data.Length);
                output.Write(data[..n]);
                if (!_passThrough) _bodyLeft -= n;
                data = data[n..];
                continue;
            }
            int before = (int)_head.Length;
            _head.Write(data);
            int end = _head.GetBuffer().AsSpan(0, (int)_head.Length).IndexOf(HeadEnd);
            if (end < 0) break;
            int headLength = end + HeadEnd.Length;
            output.Write(Rewrite(Encoding.Latin1.GetString(_head.GetBuffer(), 0, headLength)));
            data = data[(headLength - before)..];
            _head.SetLength(0);
        }
        return output.ToArray();
    }

    private byte[] Rewrite(string head)
    {
        var lines = head[..^HeadEnd.Length].Split("\r\n").ToList();
        for (int i = 1; i < lines.Count; i++)
        {
            if (!IsSlot(lines[i], out string name)) continue;
            int at = lines.FindIndex(i + 1, l => IsHeader(l, name, out _));
            if (at < 0)
            {
                lines.RemoveAt(i--);
                continue;
            }
            lines[i] = lines[at];
            lines.RemoveAt(at);
        }
        _bodyLeft = 0;
        // A proxy tunnel carries encrypted bytes after its head; they are no HTTP of ours to read.
        if (lines[0].StartsWith("CONNECT ", StringComparison.Ordinal)) _passThrough = true;
        foreach (string line in lines.Skip(1))
        {
            if (IsHeader(line, "Content-Length", out string length) && long.TryParse(length, out long n)) _bodyLeft = n;
            if (IsHeader(line, "Transfer-Encoding", out _)) _passThrough = true;
        }
        return Encoding.Latin1.GetBytes(string.Join("\r\n", lines) + "\r\n\r\n");
    }

    private static bool IsSlot(string line, out string name)
    {
        name = "";
        int colon = line.IndexOf(':');
        if (colon < 0 || !line.StartsWith(SlotHeader, StringComparison.OrdinalIgnoreCase)) return false;
        name = line[(colon + 1)..].Trim();
        return true;
    }

    private static bool IsHeader(string line, string name, out string value)
    {
        value = "";
        int colon = line.IndexOf(':');
        if (colon < 0 || !line.AsSpan(0, colon).Trim().Equals(name, StringComparison.OrdinalIgnoreCase)) return false;
        value = line[(colon + 1)..].Trim();
        return true;
    }
}
