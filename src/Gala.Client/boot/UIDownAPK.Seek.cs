/*
 * Fetches the package into its partial file and ends by setting the state that StartThead acts on
 * at its next poll. DOWN_SUCCES leads to Keep and its digest check, DOWN_MENSIZE and DOWN_EXIT end
 * the worker, and DOWN_FAIL is tried once more while Exit is still 0. The progress fields are
 * written under obj because the main thread reads them through Snapshot.
 */
using System.Net;
using System.Net.Http.Headers;
using Gala.Engine;

namespace Gala.Client.Boot;

// The transfer itself, on the worker thread: resumed from the partial file with a byte range.
public partial class UIDownAPK
{
    /// <summary>
    /// As requests return once the headers are read, this limit covers the wait for them, not the
    /// reading of the body.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromMinutes(30) };

    private void UIDownAPKSeek()
    {
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(apcSavePath);
            string partial = apcSavePath + packageName;
            // Not opened for appending: a server that ignores the range makes the file start over.
            file = new FileStream(partial, FileMode.OpenOrCreate, FileAccess.Write);
            // The end position is the count of bytes already held: a partial file of 8192 bytes
            // asks for the range from 8192 on, a new file for no range.
            long offset = file.Seek(0, SeekOrigin.End);
            using var request = new HttpRequestMessage(HttpMethod.Get, urlApk);
            lock (obj) downTotal = offset;
            if (offset > 0) request.Headers.Range = new RangeHeaderValue(offset, null);
            using var response = Client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            Log.Info($"package download from byte {offset}: {response.StatusCode}");
            // Nothing is left past the partial file: it is whole, and its digest decides.
            if (offset > 0 && response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable)
            {
                // Every way out closes the file itself, before Keep has to hash and move it.
                file.Dispose();
                SetState(DOWN_SUCCES);
                return;
            }
            response.EnsureSuccessStatusCode();
            // A server that ignores the range sends the whole package: the partial file starts over.
            if (offset > 0 && response.StatusCode != HttpStatusCode.PartialContent)
            {
                file.SetLength(0);
                file.Seek(0, SeekOrigin.Begin);
                offset = 0;
                lock (obj) downTotal = 0;
            }
            long rest = response.Content.Headers.ContentLength ?? 0;
            if (DownVersion.CheckSizeMemory(menSize, rest / 1024f))
            {
                file.Dispose();
                SetState(DOWN_MENSIZE);
                return;
            }
            lock (obj)
            {
                // A partial answer's length counts only what is left: 3000 bytes held and 7000 to
                // come make 10000.
                downApkTotal = offset + rest;
                downApkString = " / " + SizeConvert(downApkTotal);
            }
            using var body = response.Content.ReadAsStream();
            var piece = new byte[PieceSize];
            int read;
            while ((read = body.Read(piece, 0, piece.Length)) > 0)
            {
                if (!PumpExists())
                {
                    file.Dispose();
                    SetState(DOWN_EXIT);
                    return;
                }
                lock (obj)
                {
                    downTotal += read;
                    // A share of the whole, not a rate: 2500 of 10000 gives 0.25.
                    downSpeed = downApkTotal == 0 ? 0 : (float)downTotal / downApkTotal;
                }
                file.Write(piece, 0, read);
            }
            file.Dispose();
            SetState(DOWN_SUCCES);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or TaskCanceledException
            or InvalidOperationException or UriFormatException)
        {
            Log.Error(e.Message);
            file?.Dispose();
            // The partial file stays on disk, so the next try resumes from it.
            SetState(DOWN_FAIL);
        }
    }
}
