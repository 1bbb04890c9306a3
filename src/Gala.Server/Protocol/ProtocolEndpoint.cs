using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Gala.Server.Hosting;
using Gala.Server.Storage;
using Gala.Server.Testing;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Protocol;

/// <summary>
/// The HTTP side of the protocol: one POST per command to the service's base plus the command name, a
/// Base64 cipher body, and a Base64 cipher reply with status 200 whatever the result.
/// </summary>
internal sealed class ProtocolEndpoint(ServerServices services)
{
    public const string LoggedOutToken = "Login";
    public const string RequestTokenHeader = "REQUEST-TOKEN";

    private readonly CommandDispatcher _dispatcher = new(services);

    public async Task HandleAsync(HttpContext http, Service service)
    {
        if (!HttpMethods.IsPost(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }
        // The path is already percent-decoded; the name is taken whole, so a trailing blank stays part of it.
        string command = (http.Request.Path.Value ?? "").TrimStart('/');
        var cancel = http.RequestAborted;

        string? body = await ReadBodyAsync(http.Request, services.Options.MaxBodyBytes, cancel);
        if (body is null)
        {
            await WriteAsync(http, Reply.Refuse(ResultCodes.BodyTooLarge, "The request is too large."));
            return;
        }

        if (services.Faults.Take(command) is { } fault && await ApplyFaultAsync(http, fault)) return;

        byte[] reply;
        using (var read = new RequestRead(services.Database))
        {
            Session? session = FindSession(read, http.Request.Headers.Authorization.ToString());
            string requestToken = http.Request.Headers[RequestTokenHeader].ToString();
            string? key = requestToken.Length == 0 ? null : ReplayKey(service, command, requestToken, session, body);
            // Not cancelled with this request: a resend may be waiting on the same run, and it is short anyway.
            Task<byte[]> Run() => RunAsync(service, command, body, session, read, CancellationToken.None, key);

            try
            {
                // The cache answers a resend while the first is still running or just done; the stored answer
                // of a write answers it after that, across a restart.
                reply = key is null ? await Run() : await services.Replays.GetOrRunAsync(key, Run);
            }
            catch (Exception e)
            {
                // A status rather than a result: the client treats it as a failed transfer and may resend.
                services.Log.LogError(e, "{Command} failed", CommandDispatcher.Printable(command));
                http.Response.StatusCode = StatusCodes.Status500InternalServerError;
                return;
            }
        }
        await WriteBytesAsync(http, reply);
    }

    private async Task<byte[]> RunAsync(Service service, string command, string body, Session? session, RequestRead read, CancellationToken cancel,
        string? answerKey)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        var reply = await _dispatcher.RunAsync(service, command, body, session, read, cancel, answerKey);
        // Checked first: the call's arguments would be boxed on every command even with debug logging off.
        if (services.Log.IsEnabled(LogLevel.Debug))
            services.Log.LogDebug("{Command} -> {Result} in {Ms:F1} ms", CommandDispatcher.Printable(command), reply.Result,
                System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        return BodyCodec.WriteReply(services.Cipher, reply);
    }

    private Session? FindSession(RequestRead read, string token)
    {
        if (token.Length == 0 || token == LoggedOutToken) return null;
        return read.Work.Sessions.Find(TokenIssuer.Hash(token), services.Options.Time.GetUtcNow());
    }

    /// <summary>
    /// Who sent it, which token, which command and which body: a resend matches on all four. The player rather
    /// than the token is the sender, since the heartbeat may rotate the token between a post and its resend.
    /// </summary>
    private static string ReplayKey(Service service, string command, string requestToken, Session? session, string body)
    {
        string sender = session?.Uid ?? "-";
        string digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        return $"{service}\n{sender}\n{requestToken}\n{command}\n{digest}";
    }

    /// <summary>The body as text, or null when it is over the limit (then the rest is read and thrown away).</summary>
    private static async Task<string?> ReadBodyAsync(HttpRequest request, int limit, CancellationToken cancel)
    {
        if (request.ContentLength > limit) return await DiscardAsync(request.Body, cancel);
        // Pooled, since every command reads one; one byte past the limit tells an over-long body without a length.
        byte[] buffer = ArrayPool<byte>.Shared.Rent((int)Math.Min(request.ContentLength ?? 4096, limit) + 1);
        int length = 0;
        try
        {
            while (true)
            {
                if (length == buffer.Length)
                {
                    var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(2L * buffer.Length, limit + 1L));
                    buffer.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }
                int read = await request.Body.ReadAsync(buffer.AsMemory(length), cancel);
                if (read == 0) break;
                length += read;
                if (length > limit) return await DiscardAsync(request.Body, cancel);
            }
            return Encoding.UTF8.GetString(buffer, 0, length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    // A sender that is still writing when the server closes its side sees a reset connection rather than the
    // refusal; once its body is read to the end it reads the reply.
    private static async Task<string?> DiscardAsync(Stream body, CancellationToken cancel)
    {
        byte[] scratch = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            while (await body.ReadAsync(scratch, cancel) > 0) { }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
        }
        return null;
    }

    /// <summary>True when the fault answered the request itself; a delay lets it go on.</summary>
    private async Task<bool> ApplyFaultAsync(HttpContext http, Fault fault)
    {
        switch (fault.Kind)
        {
            case FaultKind.Delay:
                await Task.Delay(fault.Delay, http.RequestAborted);
                return false;
            case FaultKind.Hold:
                await services.Faults.HoldAsync(fault.Delay, http.RequestAborted);
                return false;
            case FaultKind.Drop:
                http.Abort();
                return true;
            case FaultKind.HttpStatus:
                http.Response.StatusCode = fault.Status;
                return true;
            case FaultKind.Garbage:
                await WriteTextAsync(http, "not a cipher text!");
                return true;
            case FaultKind.Body:
                await WriteTextAsync(http, fault.Text ?? "");
                return true;
            default:
                // A result may be held back, so a test can look at the client while the answer is on its way.
                if (fault.Delay > TimeSpan.Zero) await Task.Delay(fault.Delay, http.RequestAborted);
                await WriteAsync(http, new Reply(fault.Result, fault.Data?.DeepClone().AsObject() ?? new()));
                return true;
        }
    }

    private Task WriteAsync(HttpContext http, Reply reply) => WriteBytesAsync(http, BodyCodec.WriteReply(services.Cipher, reply));

    private static Task WriteBytesAsync(HttpContext http, byte[] text)
    {
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.ContentLength = text.Length;
        return http.Response.Body.WriteAsync(text, http.RequestAborted).AsTask();
    }

    private static Task WriteTextAsync(HttpContext http, string text)
    {
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "text/plain; charset=utf-8";
        return http.Response.WriteAsync(text, http.RequestAborted);
    }
}
