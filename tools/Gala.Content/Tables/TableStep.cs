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

    // One cipher per key, each build its own, so builds in one process (tests) never share a key.
    private static string Encipher(string text, string key) => new BodyCipher(key).Encrypt(text);
}
