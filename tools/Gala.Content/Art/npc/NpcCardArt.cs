using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Npc;

/// <summary>
/// The NPC card's badges "UI/UINPC/NPCzhenying_1".."_17" (nine alignments, four elements, four politics, each
/// group its own shape) and the card's guide picture.
/// </summary>
public static class NpcCardArt
{
    public const string BadgeFolder = "UI/UINPC/";
    public const string Guide = "UI/Teach/Yindaodianji/1_shuoming_34";
    /// <summary>The favour-levels button, drawn at its size (the card sets it at native size), and its kind-3 face.</summary>
    public const string LevelsButton = BadgeFolder + "npc_favor_levels", LevelsButtonQuiet = BadgeFolder + "npc_favor_levels_3";
    /// <summary>The story frames' marker: the short frame opens upwards into the long one, which folds back down.</summary>
    public const string StoryOpens = BadgeFolder + "npc_story_opens", StoryFolds = BadgeFolder + "npc_story_folds";
    public const int Badges = 17;
    private const int Size = 128;

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int n = 1; n <= Badges; n++)
        {
            int badge = n;
            yield return new ArtJob(ShippedPaths.Resources + BadgeFolder + "NPCzhenying_" + n + ".png", Hash.Of("npc-card-badge", n, Size),
                () => Badge(badge));
        }
        yield return new ArtJob(ShippedPaths.Resources + Guide + ".png", Hash.Of("npc-card-guide", Guide), GuidePicture);
        yield return new ArtJob(ShippedPaths.Resources + LevelsButton + ".png", Hash.Of("npc-card-levels", LevelsButton), () => Button(330));
        yield return new ArtJob(ShippedPaths.Resources + LevelsButtonQuiet + ".png", Hash.Of("npc-card-levels", LevelsButtonQuiet), () => Button(260, 0.2f));
        yield return new ArtJob(ShippedPaths.Resources + StoryOpens + ".png", Hash.Of("npc-card-story", StoryOpens), () => Marker(up: true));
        yield return new ArtJob(ShippedPaths.Resources + StoryFolds + ".png", Hash.Of("npc-card-story", StoryFolds), () => Marker(up: false));
    }

    // Alignments are shields, elements drops, politics stars; the hue tells the badges of a group apart.
    private static byte[] Badge(int n)
    {
        using var bmp = Pictures.New(Size, Size);
        using (var c = new SKCanvas(bmp))
        {
            const float mid = Size / 2f;
            using var ring = Paint.Oval(mid, mid, mid - 6, mid - 6);
            var s = Swatch.FromHue(n * 360f / Badges, 0.6f);
            Paint.Fill(c, ring, s, 5);
            using var mark = n <= 9 ? Paint.RoundRect(mid - 26, mid - 30, 52, 60, 14)
                : n <= 13 ? Paint.Oval(mid, mid + 4, 24, 30)
                : Paint.Star(mid, mid, 34, 15);
            Paint.Flat(c, mark, SKColors.White.WithAlpha(225));
        }
        return Pictures.Png(bmp);
    }

    private static byte[] Button(float hue, float saturation = 0.5f)
    {
        const int w = 230, h = 90;
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            using var face = Paint.RoundRect(4, 4, w - 8, h - 8, 40);
            Paint.Fill(c, face, Swatch.FromHue(hue, saturation), 4);
        }
        return Pictures.Png(bmp);
    }

    // A pill with a chevron the way the story frame goes on a tap.
    private static byte[] Marker(bool up)
    {
        const int w = 80, h = 50;
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            var s = Swatch.FromHue(330, 0.45f);
            using var pill = Paint.RoundRect(3, 3, w - 6, h - 6, 22);
            Paint.Fill(c, pill, s, 3);
            float near = up ? 32 : 18, far = up ? 16 : 34;
            using var chevron = new SKPath();
            chevron.MoveTo(26, near);
            chevron.LineTo(w / 2f, far);
            chevron.LineTo(w - 26, near);
            using var pen = new SKPaint { Color = SKColors.White, StrokeWidth = 6, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.Stroke };
            c.DrawPath(chevron, pen);
        }
        return Pictures.Png(bmp);
    }

    private static byte[] GuidePicture()
    {
        const int w = 720, h = 300;
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            var s = Swatch.FromHue(200, 0.5f);
            using var card = Paint.RoundRect(8, 8, w - 16, h - 60, 36);
            Paint.Fill(c, card, s, 5);
            using var tip = Paint.Star(w / 2f, h - 40, 34, 16);
            Paint.Flat(c, tip, s.Accent);
        }
        return Pictures.Png(bmp);
    }
}
