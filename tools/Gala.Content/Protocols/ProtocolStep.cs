using Gala.Content.Build;

namespace Gala.Content.Protocols;

/// <summary>
/// The login agreement's texts: content/protocols/*.txt copied plain (not enciphered) to
/// "AbundleConfig/TextProtocols/", where the agreement screen reads them.
/// </summary>
internal static class ProtocolStep
{
    public const string Folder = ShippedPaths.Config + "TextProtocols/";

    public static void Run(ContentSources src, OutputSet outputs)
    {
        foreach (var (rel, full) in src.Files("protocols", "*.txt"))
        {
            var bytes = File.ReadAllBytes(full);
            outputs.Produce(Folder + rel, Hash.Of("protocol", bytes), () => bytes);
        }
    }
}
