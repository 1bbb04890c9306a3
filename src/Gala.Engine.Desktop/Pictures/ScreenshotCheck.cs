namespace Gala.Engine.Desktop.Pictures;

/// <summary>
/// The CI's test of a screenshot: the file exists, decodes, and is not one colour. It prints what it measured,
/// so a failing run says why.
/// </summary>
public static class ScreenshotCheck
{
    /// <summary>A picture whose most common colour covers more than this share counts as blank.</summary>
    public const double BlankShare = 0.999;

    public sealed record Result(bool Passed, string Report);

    public static Result Check(string path)
    {
        if (!File.Exists(path)) return new(false, $"{path}: no such file");
        Picture p;
        try { p = ImageCodec.Load(path); }
        catch (InvalidDataException e) { return new(false, $"{path}: not a picture ({e.Message})"); }
        if (p.Width == 0 || p.Height == 0) return new(false, $"{path}: empty picture");
        var counts = new Dictionary<uint, int>();
        for (int i = 0; i < p.Rgba.Length; i += 4)
        {
            uint key = (uint)(p.Rgba[i] << 16 | p.Rgba[i + 1] << 8 | p.Rgba[i + 2]);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        double share = (double)counts.Values.Max() / (p.Width * p.Height);
        bool ok = counts.Count > 1 && share < BlankShare;
        string report = $"{path}: {p.Width} x {p.Height}, {counts.Count} colours, most common covers {share:P1}{(ok ? "" : " (blank)")}";
        return new(ok, report);
    }
}
