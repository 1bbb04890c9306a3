using Gala.Content.Art.Data;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// One picture to judge the art by: the doll in one piece of every part kind and in two suits, drawn from the
/// shipped pieces where the game places them; cloth and suit icons, two NPCs with their expressions and
/// portraits, and the UI frames. Kinds the clothing table lacks are shown with a stand-in icon.
/// </summary>
internal static class ContactSheet
{
    public const int W = 3000, H = 1920;
    private const float Ox = 1700; // where the right-hand half begins

    public static void Write(string path, ArtSources art, string input, string shippedRoot)
    {
        var stamp = path + ".input";
        if (File.Exists(path) && File.Exists(stamp) && File.ReadAllText(stamp) == input) return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var shipped = new ShippedPieces(shippedRoot);
        using var bmp = Render(art, shipped);
        File.WriteAllBytes(path, Pictures.Png(bmp));
        File.WriteAllText(stamp, input);
    }

    internal static SKBitmap Render(ArtSources art, ShippedPieces shipped)
    {
        var bmp = Pictures.New(W, H);
        using var c = new SKCanvas(bmp);
        c.Clear(new SKColor(0xFB, 0xF5, 0xF8));
        var outfit = Outfit(art.Clothes);

        // The doll, at its own scale, in the first piece of every kind the table has.
        c.Save();
        c.ClipRect(new SKRect(0, 0, DollRegions.Width, DollRegions.Height));
        DollPicture.Draw(c, shipped, outfit.Values.Where(r => !r.Id.StartsWith("preview", StringComparison.Ordinal)), art.LayerOrders);
        c.Restore();

        // The first two suits on the first posture, as the dressing room shows a whole suit.
        var byId = art.Clothes.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        var cards = new[] { new SKRect(1110, 24, 1630, 948), new SKRect(1110, 972, 1630, 1896) };
        for (int i = 0; i < cards.Length && i < art.SuitParts.Count; i++)
            OutfitCard(c, cards[i], shipped, SuitOnPosture(art.SuitParts[i], art.BasicPieces, byId), art.LayerOrders);

        // Icons of every kind in a grid.
        float x0 = Ox, y0 = 40;
        int col = 0, rowIndex = 0;
        foreach (var row in outfit.Values.OrderBy(r => r.Kind))
        {
            using var icon = ClothArt.Icon(row);
            c.DrawBitmap(icon, new SKRect(x0 + col * 118, y0 + rowIndex * 118, x0 + col * 118 + 110, y0 + rowIndex * 118 + 110));
            if (++col == 11) { col = 0; rowIndex++; }
        }
        var suitIcons = art.Suits.Select(s => s.Icon).Where(i => i.Length > 0).Distinct().Take(4).DefaultIfEmpty("suit_preview").ToList();
        for (int i = 0; i < suitIcons.Count; i++)
            using (var s = ItemArt.SuitIcon(suitIcons[i])) c.DrawBitmap(s, new SKRect(x0 + i * 118, 540, x0 + i * 118 + 110, 650));
        for (int i = 0; i < UiArt.Currencies.Length; i++)
        {
            using var cur = Pictures.New(128, 128);
            using (var cc = new SKCanvas(cur)) UiArt.Currencies[i].Draw(cc, 128, 128);
            c.DrawBitmap(cur, new SKRect(x0 + 520 + i * 100, 550, x0 + 610 + i * 100, 640));
        }

        // Two NPCs, their expressions and portraits.
        var npcs = art.Npcs.Select(n => n.Id).Take(2).ToList();
        if (npcs.Count == 0) npcs.Add("preview_npc");
        // Without a second NPC, a stand-in of the other build shows both figures.
        if (npcs.Count == 1)
            npcs.Add(Enumerable.Range(0, 64).Select(i => "preview_npc_" + i).First(id => NpcArt.Variant(id) % 2 != NpcArt.Variant(npcs[0]) % 2 && HueGap(id, npcs[0]) > 90));
        for (int i = 0; i < 2; i++)
        {
            float left = Ox + i * 640;
            using (var stand = NpcArt.Stand(npcs[i], i)) c.DrawBitmap(stand, new SKRect(left, 700, left + 380, 700 + 380 * NpcArt.StandH / NpcArt.StandW));
            for (int e = 0; e < FigurePainter.Expressions; e++)
            {
                float fx = left + 390 + e % 2 * 120, fy = 720 + e / 2 * 130;
                FigurePainter.Portrait(c, new SKRect(fx, fy, fx + 110, fy + 110), Swatch.Of(npcs[i]), NpcArt.Variant(npcs[i]), e);
            }
        }

        // A prompt as the templates dress it: panel, title bar, buttons, bar and badge.
        float px = Ox + 20, py = 1480;
        DrawSliced(c, new SKRect(px, py, px + 1180, py + 400), s => UiArt.Card(s, 128, 128, new Swatch(SKColors.White, new SKColor(0xFF, 0xF8, 0xF4), new SKColor(0xF6, 0xE6, 0xEC), new SKColor(0xC9, 0x9B, 0xB4), Swatch.Ui.Accent), 40));
        DrawSliced(c, new SKRect(px + 340, py - 40, px + 840, py + 50), s => UiArt.Card(s, 128, 128, Swatch.FromHue(335, 0.55f), 46));
        DrawSliced(c, new SKRect(px + 140, py + 270, px + 480, py + 370), s => UiArt.Card(s, 128, 128, Swatch.FromHue(280, 0.35f), 44));
        DrawSliced(c, new SKRect(px + 700, py + 270, px + 1040, py + 370), s => UiArt.Card(s, 128, 128, Swatch.FromHue(335, 0.55f), 44));
        DrawSliced(c, new SKRect(px + 140, py + 150, px + 1040, py + 200), s => UiArt.Card(s, 128, 128, Swatch.FromHue(280, 0.35f) with { Light = new SKColor(0xEE, 0xE6, 0xF2) }, 18));
        DrawSliced(c, new SKRect(px + 146, py + 154, px + 700, py + 196), s => UiArt.Card(s, 128, 128, Swatch.FromHue(335, 0.55f), 18));
        using (var badge = Paint.Oval(px + 1150, py + 20, 30, 30)) Paint.Fill(c, badge, Swatch.FromHue(335, 0.55f), 4);
        return bmp;
    }

    private static float HueGap(string a, string b)
    {
        float d = Math.Abs(Swatch.Of(a).Base.Hue - Swatch.Of(b).Base.Hue);
        return Math.Min(d, 360 - d);
    }

    /// <summary>The first row of each kind; a stand-in row with the kind's default region where the table has none.</summary>
    private static SortedDictionary<int, ClothRow> Outfit(IReadOnlyList<ClothRow> rows)
    {
        var outfit = new SortedDictionary<int, ClothRow>();
        foreach (var r in rows) if (r.Kind is >= 1 and <= 44 and not PartKinds.Emotion) outfit.TryAdd(r.Kind, r);
        for (int k = 1; k <= 44; k++)
        {
            if (k == PartKinds.Emotion || outfit.ContainsKey(k)) continue;
            var region = PartKinds.IsPartner(k) ? SKRectI.Create(700, 700, 380, 740) : DollRegions.Of(k);
            outfit[k] = new ClothRow("preview" + k, k, "preview_" + PartKinds.Names[k], "", "", region.Left, region.Top, region.Width, region.Height, "", "preview", "");
        }
        return outfit;
    }

    private static void OutfitCard(SKCanvas c, SKRect card, ShippedPieces shipped, IEnumerable<ClothRow> outfit, IReadOnlyDictionary<int, int> orders)
    {
        c.Save();
        using (var clip = Paint.RoundRect(card.Left, card.Top, card.Width, card.Height, 40)) c.ClipPath(clip, antialias: true);
        c.Translate(card.Left, card.Top);
        c.Scale(card.Width / DollRegions.Width, card.Height / DollRegions.Height);
        c.Clear(new SKColor(0xF4, 0xEC, 0xF2));
        DollPicture.Draw(c, shipped, outfit, orders);
        c.Restore();
        using var frame = Paint.RoundRect(card.Left, card.Top, card.Width, card.Height, 40);
        Paint.Stroke(c, frame, Swatch.Ui.Line.WithAlpha(120), 4);
    }

    /// <summary>A suit's pieces with the posture's basic pieces of the kinds the suit leaves bare, as the doll fills them.</summary>
    private static List<ClothRow> SuitOnPosture(IReadOnlyList<string> parts, IReadOnlyList<string> basics, Dictionary<string, ClothRow> byId)
    {
        var suit = parts.Select(p => byId.GetValueOrDefault(p)).OfType<ClothRow>().ToList();
        var kinds = suit.Select(r => r.Kind).ToHashSet();
        bool Covered(int kind) => kind switch
        {
            2 => kinds.Contains(2) || kinds.Contains(42),
            32 => kinds.Overlaps([3, 34, 5, 32]),
            33 => kinds.Overlaps([3, 34, 6, 31, 33]),
            _ => kinds.Contains(kind),
        };
        foreach (var basic in basics.Select(b => byId.GetValueOrDefault(b)).OfType<ClothRow>())
            if (!Covered(basic.Kind)) suit.Add(basic);
        return suit;
    }

    /// <summary>A sliced picture drawn as the engine draws it: corners kept, edges and centre stretched.</summary>
    private static void DrawSliced(SKCanvas c, SKRect dest, Action<SKCanvas> draw)
    {
        using var src = Pictures.New(128, 128);
        using (var sc = new SKCanvas(src)) draw(sc);
        using var image = SKImage.FromBitmap(src);
        int b = 44;
        c.DrawImageNinePatch(image, new SKRectI(b, b, 128 - b, 128 - b), dest, new SKPaint { IsAntialias = true });
    }
}
