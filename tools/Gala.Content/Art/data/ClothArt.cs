using Gala.Content.Art.Shared;
using SkiaSharp;

namespace Gala.Content.Art.Data;

/// <summary>The pictures of one cloth: its pieces on the doll and its icon.</summary>
public static class ClothArt
{
    public const int IconSize = 180;

    /// <summary>A piece cropped to the row's rectangle: the kind's drawing is mapped from its default region onto that rectangle.</summary>
    public static SKBitmap Piece(ClothRow row, string picture, bool annex)
    {
        var rect = row.Rect();
        var region = DollRegions.Of(row.Kind);
        int w = Math.Max(1, (int)Math.Round(rect.Width)), h = Math.Max(1, (int)Math.Round(rect.Height));
        var bmp = Pictures.New(w, h);
        using var c = new SKCanvas(bmp);
        c.Scale((float)w / region.Width, (float)h / region.Height);
        c.Translate(-region.Left, -region.Top);
        PartPainter.Draw(c, row.Kind, row.SwatchFor(picture), row.Variant, annex, row.Name);
        return bmp;
    }

    /// <summary>The icon: the piece fitted onto a soft rounded tile of its own colour.</summary>
    public static SKBitmap Icon(ClothRow row)
    {
        var bmp = Pictures.New(IconSize, IconSize);
        using var c = new SKCanvas(bmp);
        var swatch = row.SwatchFor(ClothRow.Given(row.Master) ? row.Master : row.Id);
        Tile(c, swatch);
        if (row.Kind == PartKinds.Perfume)
        {
            // A scent is an aura on the doll; its icon shows the bottle instead.
            c.Translate(26, 20);
            UiArt.Bottle(c, swatch);
            return bmp;
        }
        if (row.Kind == PartKinds.Body)
        {
            // A bare posture is skin on a skin-pale tile and reads as an empty cell, so it stands on a deeper one.
            using var tile = Paint.RoundRect(6, 6, IconSize - 12, IconSize - 12, 30);
            Paint.Fill(c, tile, Swatch.FromHue(335, 0.45f), 0, false);
        }
        var region = DollRegions.Of(row.Kind);
        Fit(c, region, new SKRect(18, 18, IconSize - 18, IconSize - 18));
        PartPainter.Draw(c, row.Kind, swatch, row.Variant, name: row.Name);
        return bmp;
    }

    internal static void Tile(SKCanvas c, Swatch s)
    {
        using var tile = Paint.RoundRect(6, 6, IconSize - 12, IconSize - 12, 30);
        Paint.Fill(c, tile, s with { Light = SKColors.White, Base = s.Light, Deep = s.Light }, 0, false);
    }

    /// <summary>Maps a region onto a box keeping its proportions, centred.</summary>
    internal static void Fit(SKCanvas c, SKRectI region, SKRect box)
    {
        float k = Math.Min(box.Width / region.Width, box.Height / region.Height);
        c.Translate(box.MidX - region.MidX * k, box.MidY - region.MidY * k);
        c.Scale(k);
    }
}
