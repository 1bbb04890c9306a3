using System.IO.Compression;
using Gala.Content.Art.Data;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// The cloth pictures as they were shipped: read back from the built bundles and put together from their
/// colour and alpha textures, as the game's split-alpha material does.
/// </summary>
internal sealed class ShippedPieces(string shippedRoot) : IDisposable
{
    private readonly Dictionary<string, ZipArchive?> _bundles = new(StringComparer.Ordinal);

    /// <summary>A cloth picture of a row's bundle, or none when the build shipped no such picture.</summary>
    public SKBitmap? Piece(ClothRow row, string picture)
    {
        string folder = PartKinds.IsPartner(row.Kind) ? ShippedPaths.Npc : ShippedPaths.ClothPart;
        string bundle = PartKinds.IsPartner(row.Kind) ? picture + ShippedPaths.BundleExt : row.Bundle;
        if (Open(folder + bundle) is not { } zip) return null;
        using var colour = Decode(zip, picture + SplitAlphaEntries.Colour + ".png");
        using var alpha = Decode(zip, picture + SplitAlphaEntries.Alpha + ".png");
        if (colour is null || alpha is null || colour.Width != alpha.Width || colour.Height != alpha.Height) return null;
        var piece = Pictures.New(colour.Width, colour.Height);
        for (int y = 0; y < colour.Height; y++)
            for (int x = 0; x < colour.Width; x++)
                piece.SetPixel(x, y, colour.GetPixel(x, y).WithAlpha(alpha.GetPixel(x, y).Red));
        return piece;
    }

    private ZipArchive? Open(string relative)
    {
        if (_bundles.TryGetValue(relative, out var open)) return open;
        string path = Path.Combine(shippedRoot, relative);
        return _bundles[relative] = File.Exists(path) ? ZipFile.OpenRead(path) : null;
    }

    private static SKBitmap? Decode(ZipArchive zip, string entry)
    {
        if (zip.GetEntry(entry) is not { } e) return null;
        using var s = e.Open();
        using var mem = new MemoryStream();
        s.CopyTo(mem);
        return SKBitmap.Decode(mem.ToArray());
    }

    public void Dispose()
    {
        foreach (var zip in _bundles.Values) zip?.Dispose();
    }
}
