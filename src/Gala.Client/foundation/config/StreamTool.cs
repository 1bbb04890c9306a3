using Gala.Client.Boot;
using Gala.Engine;
using Game.Sockets;
using qzv.CsvReader;

namespace Gala.Client.Foundation.Config;

/// <summary>
/// Reads the enciphered configuration texts under "AbundleConfig/": from the persistent folder when the
/// downloaded files are in use, else (and when that read fails) from the shipped folder. Nothing is cached
/// here; each table manager keeps what it built.
/// </summary>
public static partial class StreamTool
{
    public static readonly string AbundleConfig = "/AbundleConfig/";

    /// <summary>The deciphered text without its trailing NULs; empty when the file was not read.</summary>
    public static string LoadStreamingTextWithoutSplit(string vecFile)
    {
        string name = NameOnDisk(vecFile);
        string address = VersiomPathWWW(name, null);
        string fallback = StreamingPathWWW() + AbundleConfig + name;
        if (!IsConfigName(vecFile)
            || !StaysInConfigFolder(address, ReadsPersistent ? Folders.Persistent : Folders.Shipped)
            || !StaysInConfigFolder(fallback, Folders.Shipped))
        {
            Log.Error($"configuration name \"{vecFile}\" refused: it would read outside {AbundleConfig}");
            return "";
        }

        var request = WebRequest.Get(address).WaitBlocking();
        Log.Info("<color=#1BF806>" + address + "</color>");
        if (!string.IsNullOrEmpty(request.Error))
        {
            // The fallback's own error is not looked at: a missing shipped copy simply reads as empty.
            address = fallback;
            request = WebRequest.Get(address).WaitBlocking();
        }
        Log.Info("<color=#1BF806>" + address + "</color>");
        // A copy cut at a block boundary deciphers without a complaint, as a shorter table: only the build's
        // list of sizes and digests tells it.
        if (!ContentCheck.IsSound(FileOf(address), request.Bytes)) return "";
        string text = request.Text;

        if (string.IsNullOrEmpty(text))
        {
            Log.Error(address + "读取出错");
            return "";
        }
        try
        {
            return UEncrypt.DecryptWithoutFill(text);
        }
        // Text that is not Base64 at all still raises to the caller, as before.
        catch (System.Security.Cryptography.CryptographicException e)
        {
            // A cut copy reads as a file that was not read: each reader already copes with that,
            // where a throw here would end the game in the middle of a loading step.
            ContentCheck.Report(ContentList.Damaged(FileOf(address), e.Message));
            return "";
        }
    }

    /// <summary>
    /// The text split at every line feed. Lines of a CRLF file keep their carriage return, and a text that
    /// ends in a line feed gives a last empty line.
    /// </summary>
    public static string[] LoadStreamingText(string vecFile) => LoadStreamingTextWithoutSplit(vecFile).Split('\n');

    /// <summary>One record per data row; <paramref name="info"/> null means title row 0 and column names in row 1.</summary>
    public static T[] LoadStreamingTextModel<T>(string vecFile, CsvInfo? info = null) where T : class, new() =>
        CsvReader.ReadFromString<T>(LoadStreamingTextWithoutSplit(vecFile), info ?? new CsvInfo { title_row = 0, name_row = 1 });

    private static string FileOf(string address) =>
        address.StartsWith("file://", StringComparison.Ordinal) ? Uri.UnescapeDataString(address["file://".Length..]) : address;

    // Tables ship without ".csv"; other ".txt" files keep their extension only for the Android operator,
    // and the tips file keeps it for every operator.
    private static string NameOnDisk(string vecFile)
    {
        string name = vecFile.Replace(".csv", "", StringComparison.Ordinal);
        if (HttpClientRegister.operId != nameof(eOperation.ANDROID) && !name.Contains("Tips", StringComparison.Ordinal))
            name = name.Replace(".txt", "", StringComparison.Ordinal);
        return name;
    }
}
