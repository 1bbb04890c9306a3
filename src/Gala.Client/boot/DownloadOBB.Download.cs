/*
 * Downloads the expansion file into a partial file and moves it into place once its digest
 * matches. StartDownloading calls Open, which sets the resume position and total length, then
 * copies up to one buffer per frame until the two meet and hands over to Finish. TimeoutTimer is
 * armed when the open fails or a frame brings nothing; it ends the old attempt and starts another.
 * Attempts share the streams and length counters, so one must be stopped and closed before the
 * next opens.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Boot;

// The transfer of the expansion file, frame by frame on the main thread, resumed from "tempfile"; a transfer
// that delivers nothing for 3 s is closed and started again from what is on disk.
public partial class DownloadOBB
{
    /// <summary>
    /// The client's own time limit is off; silence while the body arrives is handled by the stall
    /// timer.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private HttpResponseMessage? response;
    private Stream? stream;
    private FileStream? fileStream;
    private Routine? _downloadOBB;
    /// <summary>
    /// Non-null while a timer is pending, which is what keeps a second one from starting.
    /// </summary>
    private Routine? _stall;

    private void StartDownload() => _downloadOBB = StartRoutine(StartDownloading());

    public IEnumerator StartDownloading()
    {
        if (_downloadingBar.IsAlive()) _downloadingBar.Size = 0;
        string url = _obbUrl + "/" + _OBBName + ".obb";
        Step("Create Request");
        Step("_obbUrl:   " + url);
        bool opened;
        try { opened = Open(url); }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or TaskCanceledException)
        {
            Log.Error("expansion file: " + e.Message);
            opened = false;
        }
        if (!opened)
        {
            // Open may fail after it has taken the file or the response, so both are released
            // before the retry opens them again.
            CloseTransfer();
            // The stall timer doubles as the pause before the next attempt.
            _stall ??= StartRoutine(TimeoutTimer());
            yield break;
        }
        Step("文件总大小" + _totalLength.ToString(CultureInfo.InvariantCulture) + "创建新文件");
        Step("开始下载");
        var buffer = new byte[BufferSize];
        // Once a read has failed, the loop only idles with read at 0 until the stall timer stops
        // this routine.
        bool broken = false;
        while (_curLength < _totalLength)
        {
            int read = 0;
            if (!broken)
            {
                try { read = stream!.Read(buffer, 0, buffer.Length); }
                catch (IOException e) { Log.Warning("expansion file: " + e.Message); broken = true; }
            }
            if (read > 0)
            {
                _curLength += read;
                fileStream!.Write(buffer, 0, read);
                StopStall();
                ShowProgress();
            }
            else _stall ??= StartRoutine(TimeoutTimer());
            yield return Wait.NextFrame;
        }
        // Closing flushes buffered bytes and releases the file, which the digest check and the
        // move in Finish depend on.
        CloseTransfer();
        StopStall();
        Step("下载结束");
        Finish();
    }

    private bool Open(string url)
    {
        Directory.CreateDirectory(_OBBPath!);
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (File.Exists(PartialFile))
        {
            Step(PartialFile + "文件已存在，读取文件");
            fileStream = new FileStream(PartialFile, FileMode.Open, FileAccess.Write);
            _curLength = fileStream.Seek(0, SeekOrigin.End);
            Step("文件读取成功");
            // Offsets count from 0, so with 600 bytes on disk the request starts at byte 600, the
            // first one missing.
            request.Headers.Range = new RangeHeaderValue(_curLength, null);
        }
        else
        {
            Step(PartialFile + "创建新文件");
            fileStream = new FileStream(PartialFile, FileMode.Create, FileAccess.Write);
            _curLength = 0;
            Step("创建新文件成功");
        }
        Log.Info($"expansion file: asking from byte {_curLength}");
        response = Client.Send(request, HttpCompletionOption.ResponseHeadersRead);
        if (response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable)
        {
            // The server has nothing from this position on, which is taken as a complete partial
            // file: equal lengths skip the read loop, stream stays null, and the digest check in
            // Finish decides.
            _totalLength = _curLength;
            return true;
        }
        response.EnsureSuccessStatusCode();
        // A whole answer to a range request: the partial file starts over.
        if (_curLength > 0 && response.StatusCode != HttpStatusCode.PartialContent)
        {
            fileStream.SetLength(0);
            fileStream.Seek(0, SeekOrigin.Begin);
            _curLength = 0;
        }
        // A partial answer's length covers only the remainder: 600 bytes on disk plus 400
        // announced makes 1000.
        _totalLength = _curLength + (response.Content.Headers.ContentLength ?? 0);
        stream = response.Content.ReadAsStream();
        return true;
    }

    private void ShowProgress()
    {
        double fraction = _totalLength > 0 ? (double)_curLength / _totalLength : 0;
        if (_sizeText.IsAlive()) _sizeText.Content = "(" + SizeConvert(fraction * _size) + "/" + _maxSize + ")";
        if (_downloadingBar.IsAlive()) _downloadingBar.Size = (float)fraction;
    }

    // The digest is checked before the rename, so a damaged transfer never takes the expansion file's place.
    private void Finish()
    {
        Step("检测路径");
        string? md5 = FileTool.GetMD5WithFilePath(PartialFile);
        if (!string.Equals(md5, _serverMd5, StringComparison.OrdinalIgnoreCase))
        {
            Step("<color=#ff0000>MD5 " + md5 + " ≠ " + _serverMd5 + "</color>");
            // Without the partial file a later run starts from byte 0 instead of resuming after
            // bad bytes.
            try { File.Delete(PartialFile); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning(e.Message); }
            return;
        }
        Step("保存文件");
        try
        {
            FileTool.CreateDirectory(_OBBPath!);
            File.Move(PartialFile, MainFile, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Step("<color=#ff0000>" + e.Message + "</color>");
            return;
        }
        Step("保存成功");
        _androidPath?.SceneObject.SetActive(false);
        _downloadingBarParent?.SetActive(false);
        if (_title.IsAlive()) _title.Content = TextOf(70016);
        _restartDialog?.SetActive(true);
    }

    public IEnumerator TimeoutTimer()
    {
        yield return Wait.Seconds(_timeout);
        // Cleared before the restart, because the new attempt can arm a timer only while this
        // field is null.
        _stall = null;
        Log.Info("<color=#ff0000>重启下载器</color>");
        if (_downloadOBB is not null) StopRoutine(_downloadOBB);
        CloseTransfer();
        StartDownload();
    }

    private void StopStall()
    {
        if (_stall is null) return;
        StopRoutine(_stall);
        _stall = null;
    }

    private void CloseTransfer()
    {
        fileStream?.Dispose();
        stream?.Dispose();
        response?.Dispose();
        (fileStream, stream, response) = (null, null, null);
    }

    protected override void OnDestroy() => CloseTransfer();
}
