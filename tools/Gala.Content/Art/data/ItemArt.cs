using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Data;

/// <summary>Suit icons (a small dressed figure), material icons (gems and fabric), loading pictures, story pictures and UI pictures.</summary>
public static class ItemArt
{
    /// <summary>
    /// Each suit's icon in its bundle: the figure wears the suit's own pieces, each of its kind and colour, so that no
    /// two suits of different clothes look alike. <paramref name="parts"/> are the suits' cloth ids, row for row.
    /// </summary>
    internal static IEnumerable<ArtJob> Suits(IReadOnlyList<(string Bundle, string Icon)> suits, IReadOnlyList<IReadOnlyList<string>> parts,
        IReadOnlyList<ClothRow> clothes, IReadOnlyDictionary<int, int> layerOrders)
    {
        var byId = clothes.GroupBy(c => c.Id).ToDictionary(g => g.Key, g => g.First());
        var worn = new Dictionary<string, List<ClothRow>>(StringComparer.Ordinal);
        for (int i = 0; i < suits.Count; i++)
            if (!worn.ContainsKey(suits[i].Icon))
                worn[suits[i].Icon] = (i < parts.Count ? parts[i] : []).Select(id => byId.GetValueOrDefault(id)).OfType<ClothRow>()
                    .OrderBy(c => layerOrders.GetValueOrDefault(c.Kind)).ToList();
        foreach (var group in suits.Where(s => s.Bundle.Length > 0 && s.Icon.Length > 0).Distinct().GroupBy(s => s.Bundle).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var icons = group.Select(s => s.Icon).Distinct().Order(StringComparer.Ordinal).ToList();
            var pieces = icons.Select(i => (object?)string.Join(";", worn[i].Select(c => $"{c.Id}:{c.Kind}:{c.Colour}"))).ToList();
            yield return new ArtJob(ShippedPaths.Suit + group.Key + ShippedPaths.BundleExt, Hash.Of("suit", icons.Cast<object?>().Concat(pieces).ToList()), () =>
                BundleWriter.Write(icons.SelectMany(icon => { using var bmp = SuitIcon(icon, worn[icon]); return SplitAlphaEntries.Of(icon, bmp).ToList(); }).ToList()));
        }
    }

    /// <summary>A suit's icon: the figure in the given pieces, drawn in their layer order; a suit of none wears a gown of its own hue.</summary>
    public static SKBitmap SuitIcon(string icon, IReadOnlyList<ClothRow>? pieces = null)
    {
        var bmp = Pictures.New(ClothArt.IconSize, ClothArt.IconSize);
        using var c = new SKCanvas(bmp);
        var s = Swatch.Of(icon);
        ClothArt.Tile(c, s);
        ClothArt.Fit(c, SKRectI.Create(330, 180, 420, 1680), new SKRect(20, 10, ClothArt.IconSize - 20, ClothArt.IconSize - 10));
        BodyPainter.DrawBody(c, Swatch.Skin);
        if (pieces is { Count: > 0 })
        {
            foreach (var piece in pieces.Where(p => OnFigure(p.Kind)))
                PartPainter.Draw(c, piece.Kind, piece.Colour is { } colour ? Swatch.FromColour(colour) : Swatch.Of(piece.Id),
                    (int)(Hash.Stable(piece.Id) % 4), name: piece.Name);
            return bmp;
        }
        int v = (int)(Hash.Stable(icon) % 4);
        PartPainter.Draw(c, 3, s, v);
        PartPainter.Draw(c, 1, Swatch.FromHue((s.Base.Hue + 200) % 360, 0.4f), v);
        PartPainter.Draw(c, 8, s, v);
        return bmp;
    }

    // The kinds worn within the figure's frame: not what is held out beside it, the background, a pet or a partner.
    private static bool OnFigure(int kind) => kind is (>= 1 and <= 17) or (>= 21 and <= 24) or (>= 28 and <= 34);

    /// <summary>Each material's picture, as a sprite and as the split-alpha pair ("_RGB"/"_Alpha") the cost slots load.</summary>
    internal static IEnumerable<ArtJob> Materials(IEnumerable<string> icons)
    {
        foreach (string icon in icons.Where(i => i.Length > 0).Distinct().Order(StringComparer.Ordinal))
        {
            string at = ShippedPaths.Resources + "UI/UIPartyMain/Materia/" + icon;
            yield return new ArtJob(at + ".png", Hash.Of("material", icon, IncenseIcons.Contains(icon), Known.GetValueOrDefault(icon).Colour), () => { using var bmp = Material(icon); return Pictures.Png(bmp); });
            yield return new ArtJob(at + SplitAlphaEntries.UiColour + ".png", Hash.Of("material-rgb", icon, IncenseIcons.Contains(icon), Known.GetValueOrDefault(icon).Colour), () => { using var bmp = Material(icon); return Pictures.Split(bmp).Colour; });
            yield return new ArtJob(at + SplitAlphaEntries.UiAlpha + ".png", Hash.Of("material-alpha", icon, IncenseIcons.Contains(icon), Known.GetValueOrDefault(icon).Colour), () => { using var bmp = Material(icon); return Pictures.Split(bmp).Alpha; });
        }
    }

    /// <summary>The icon numbers of the perfume shop's incenses, drawn as a burning cone on its dish.</summary>
    private static readonly HashSet<string> IncenseIcons = ["31", "32", "33", "34", "35"];

    private static void Incense(SKCanvas c, Swatch s)
    {
        using (var dish = Paint.Oval(80, 134, 62, 14)) Paint.Fill(c, dish, Swatch.FromHue(35, 0.35f), 3);
        using (var cone = Paint.Smooth((80, 58), (108, 128), (52, 128))) Paint.Fill(c, cone, s, 4);
        Paint.Dot(c, 80, 58, 7, new SKColor(0xF2, 0x7A, 0x3A));
        using var smoke = new SKPath();
        smoke.MoveTo(80, 50);
        smoke.CubicTo(64, 38, 96, 28, 78, 12);
        Paint.Stroke(c, smoke, new SKColor(0xB8, 0xB0, 0xC4), 4);
    }

    private const int Gem = 0, Roll = 1, Pearl = 2, Jar = 3;

    /// <summary>
    /// The sample world's materials by icon number, in the colour and shape their names give them (a jar of indigo
    /// dye is deep blue); any other icon takes a colour and a shape from its number.
    /// </summary>
    private static readonly Dictionary<string, (string Colour, int Shape)> Known = new(StringComparer.Ordinal)
    {
        ["1"] = ("#E8D9B5", Roll), ["2"] = ("#F2ECE4", Roll), ["3"] = ("#EDE4DA", Pearl), ["4"] = ("#D6AE3E", Pearl),
        ["5"] = ("#7A3A6C", Roll), ["6"] = ("#2F3F8F", Jar), ["7"] = ("#C4A2EE", Gem), ["8"] = ("#E9DCB8", Roll),
    };

    private static void Plain(SKCanvas c, Swatch s, string icon)
    {
        int shape = Known.TryGetValue(icon, out var known) ? known.Shape : (int)(Hash.Stable(icon) % 3);
        switch (shape)
        {
            case Gem: using (var gem = Paint.Smooth((80, 14), (140, 60), (80, 148), (20, 60))) Paint.Fill(c, gem, s, 5); break;
            case Roll: using (var roll = Paint.RoundRect(24, 40, 112, 80, 36)) Paint.Fill(c, roll, s, 5); Paint.Dot(c, 40, 80, 14, s.Deep); break;
            case Jar:
                using (var body = Paint.RoundRect(36, 54, 88, 92, 20)) Paint.Fill(c, body, s, 5);
                using (var lid = Paint.RoundRect(50, 28, 60, 28, 8)) Paint.Fill(c, lid, Swatch.FromColour(new SKColor(0xA0, 0x7A, 0x52)), 4);
                break;
            default: using (var pearl = Paint.Oval(80, 84, 58, 58)) Paint.Fill(c, pearl, s, 5); break;
        }
    }

    private static SKBitmap Material(string icon)
    {
        var bmp = Pictures.New(160, 160);
        using (var c = new SKCanvas(bmp))
        {
            var s = Known.TryGetValue(icon, out var known) ? Swatch.FromColour(SKColor.Parse(known.Colour)) : Swatch.Of("material" + icon, 0.7f);
            if (IncenseIcons.Contains(icon)) Incense(c, s);
            else Plain(c, s, icon);
        }
        return bmp;
    }

    /// <summary>The loading scene's own background, shown when the change names none from "Laod.csv".</summary>
    public const string DefaultLoading = "loading_default";

    internal static IEnumerable<ArtJob> Loading(IEnumerable<string> names) =>
        names.Where(n => n.Length > 0).Distinct().Order(StringComparer.Ordinal).Select(name =>
            new ArtJob(ShippedPaths.Resources + "UI/lodingBG/" + name + ".png", Hash.Of("loading", name), () =>
            {
                using var bmp = BackArt.Picture("loading" + name);
                return Pictures.Png(bmp);
            }));

    /// <summary>Story pictures named by the trees' "event_cg" features, all in one bundle.</summary>
    internal static IEnumerable<ArtJob> StoryPictures(IEnumerable<string> names)
    {
        var list = names.Where(n => n.Length > 0).Distinct().Order(StringComparer.Ordinal).ToList();
        if (list.Count == 0) yield break;
        yield return new ArtJob(ShippedPaths.CG + "cgbundle" + ShippedPaths.BundleExt, Hash.Of("cg", list.Cast<object?>().ToList()), () =>
            BundleWriter.Write(list.Select(n => { using var bmp = BackArt.Picture("cg" + n, 1080, 1440); return BundleEntry.Sprite(n + ".png", Pictures.Png(bmp)); }).ToList()));
    }

    /// <summary>UI pictures listed in "TextureUI.csv": the sprite and its split-alpha pair ("_RGB"/"_Alpha") in "AbundleUI/{bundle}".</summary>
    internal static IEnumerable<ArtJob> UiPictures(IEnumerable<(string Name, string Bundle)> rows)
    {
        foreach (var group in rows.Where(r => r.Name.Length > 0 && r.Bundle.Length > 0).Distinct().GroupBy(r => r.Bundle).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var names = group.Select(r => r.Name).Distinct().Order(StringComparer.Ordinal).ToList();
            yield return new ArtJob(ShippedPaths.UI + group.Key, Hash.Of("ui-pictures", names.Cast<object?>().ToList()), () =>
                BundleWriter.Write(names.SelectMany(n =>
                {
                    using var bmp = Pictures.New(512, 512);
                    using (var c = new SKCanvas(bmp)) { UiArt.Card(c, 512, 512, Swatch.Of(n), 60); PartPainter.Sparkles(c, Swatch.Of(n), new SKRect(40, 40, 472, 472), 14, 1); }
                    return SplitAlphaEntries.Of(n, bmp, SplitAlphaEntries.UiColour, SplitAlphaEntries.UiAlpha)
                        .Prepend(BundleEntry.Sprite(n + ".png", Pictures.Png(bmp))).ToList();
                }).ToList()));
        }
    }
}
