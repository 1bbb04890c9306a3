using System.Text;
using Gala.Content.Build;
using Game.Sockets;

namespace Gala.Content.Tables;

/// <summary>Enciphers every table of content/tables into "AbundleConfig/", keeping sub-folders.</summary>
internal static class TableStep
{
    public static void Run(ContentSources src, OutputSet outputs)
    {
        foreach (var (rel, full) in src.Files("tables", "*.csv", "*.txt"))
        {
            var bytes = File.ReadAllBytes(full);
            var onDisk = TableName.OnDisk(rel, src.Settings.OperId);
            outputs.Produce(ShippedPaths.Config + onDisk, Hash.Of("table", src.Settings.CipherKey, bytes), () =>
            {
                string text;
                try { text = TableText.Normalise(bytes); }
                catch (DecoderFallbackException) { throw new ContentError($"content/tables/{rel} is not UTF-8 text."); }
                return Encoding.ASCII.GetBytes(Encipher(text, src.Settings.CipherKey));
            });
        }
    }

    private static readonly object CipherGate = new();

    private static string Encipher(string text, string key)
    {
        // The cipher keeps its key in a static field; builds in one process (tests) must not swap it mid-table.
        lock (CipherGate)
        {
            UEncrypt.pri_key = key;
            return UEncrypt.Encrypt(text);
        }
    }
}
