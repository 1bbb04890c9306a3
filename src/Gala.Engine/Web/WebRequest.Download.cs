using System.Net;
using System.Net.Http.Headers;

namespace Gala.Engine;

public sealed partial class WebRequest
{
    /// <summary>The file a download writes to; null for an ordinary request.</summary>
    public string? DownloadPath { get; private set; }
    public bool Resume { get; private set; }

    /// <summary>
    /// Downloads to a file. With <paramref name="resume"/>, a partial file is continued with a Range request;
    /// a server that answers the whole file (200) restarts it from the first byte.
    /// </summary>
    public static WebRequest Download(string url, string filePath, bool resume = true) =>
        new("GET", url) { DownloadPath = filePath, Resume = resume };

    private async Task<Outcome> DownloadAsync(CancellationToken token)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(DownloadPath!))!);
            // The length on disk is the offset to continue from; at 0 no Range header is sent.
            long have = Resume && File.Exists(DownloadPath) ? new FileInfo(DownloadPath!).Length : 0;
            using var msg = BuildMessage();
            if (have > 0) msg.Headers.Range = new RangeHeaderValue(have, null);
            using var resp = await Client.SendAsync(msg, HttpCompletionOption.ResponseHeadersRead, token);

            // With 1000 bytes held, the request asks for bytes from 1000 on; a 416 stating a full
            // size of 1000 means nothing is left. Any other 416 becomes a ProtocolError below.
            if (resp.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable && have > 0 &&
                resp.Content.Headers.ContentRange?.Length is long full && full == have)
            {
                Interlocked.Exchange(ref _total, have);
                Interlocked.Exchange(ref _downloaded, have);
                return new(WebResult.Success, 206, null, []); // already complete
            }
            // Returns before the file is opened, so an error body neither truncates nor joins a
            // partial download.
            if (!resp.IsSuccessStatusCode) return Answer(resp, await resp.Content.ReadAsByteArrayAsync(token));

            bool partial = resp.StatusCode == HttpStatusCode.PartialContent && have > 0;
            long start = partial ? have : 0;
            Interlocked.Exchange(ref _downloaded, start);
            // A 206 gives only the remaining length: 400 held plus 600 to come makes 1000.
            if (resp.Content.Headers.ContentLength is long len) Interlocked.Exchange(ref _total, start + len);

            await using (var file = new FileStream(DownloadPath!, partial ? FileMode.Append : FileMode.Create, FileAccess.Write))
            await using (var stream = await resp.Content.ReadAsStreamAsync(token))
            {
                var chunk = new byte[81920];
                int n;
                while ((n = await stream.ReadAsync(chunk, token)) > 0)
                {
                    await file.WriteAsync(chunk.AsMemory(0, n), token);
                    Interlocked.Add(ref _downloaded, n);
                }
            }
            return new(WebResult.Success, (long)resp.StatusCode, null, []);
        }
        catch (Exception e) { return Failure(e, token); }
    }
}
