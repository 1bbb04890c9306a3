/*
 * Checks the codec between RGBA pictures and PNG or JPEG bytes, along with the picture operations
 * next to it. PNG has to return the exact bytes, while JPEG loses detail and has no alpha, so it
 * is compared within a margin and expected to be opaque.
 */
using Gala.Engine.Desktop.Pictures;

namespace Gala.Desktop.Tests.Pictures;

public class ImageCodecTests : DesktopTest
{
    private static Picture Sample()
    {
        var px = new byte[4 * 3 * 4];
        // Each of the 12 pixels gets its own red, green and alpha, so swapped pixels or channels
        // show up. The largest values are 11 * 20 = 220 and 11 * 21 = 231, which still fit a byte.
        for (int i = 0; i < 12; i++) { px[i * 4] = (byte)(i * 20); px[i * 4 + 1] = (byte)(255 - i * 20); px[i * 4 + 2] = 128; px[i * 4 + 3] = (byte)(i * 21); }
        return new Picture(4, 3, px);
    }

    [Fact]
    public void Png_keeps_every_pixel_and_its_alpha()
    {
        var p = Sample();
        var back = ImageCodec.Decode(ImageCodec.EncodePng(p));
        Assert.Equal((4, 3), (back.Width, back.Height));
        Assert.Equal(p.Rgba, back.Rgba);
        Assert.Equal((4, 3), Texture2D.ReadSize(ImageCodec.EncodePng(p)));
    }

    [Fact]
    public void Save_writes_jpeg_or_png_by_the_extension_and_jpeg_comes_back_close_and_opaque()
    {
        var flat = new Picture(16, 16, Enumerable.Range(0, 256).SelectMany(_ => new byte[] { 200, 100, 50, 255 }).ToArray());
        // The folder "shots" does not exist yet, so Save has to make it.
        string jpg = Path.Combine(TempFolder, "shots", "a.jpg"), png = Path.Combine(TempFolder, "a.png");
        ImageCodec.Save(flat, jpg);
        ImageCodec.Save(flat, png);
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, File.ReadAllBytes(jpg)[..2]);
        Assert.Equal(new byte[] { 0x89, 0x50 }, File.ReadAllBytes(png)[..2]);
        var back = ImageCodec.Load(jpg);
        var (r, g, b, a) = back[8, 8];
        // The picture is one flat colour, so JPEG changes it little; each channel may be off by
        // 10.
        Assert.InRange(r, 190, 210); Assert.InRange(g, 90, 110); Assert.InRange(b, 40, 60);
        Assert.Equal(255, a);
        Assert.False(File.Exists(jpg + ".tmp"));
    }

    [Fact]
    public void Bytes_that_are_no_picture_are_refused_with_a_clear_error() =>
        Assert.Throws<InvalidDataException>(() => ImageCodec.Decode("not a picture"u8.ToArray()));

    [Fact]
    public void The_engine_decoder_lets_alpha_hit_tests_read_a_png()
    {
        // The decoder is a static setting and has to be in place before the texture is asked for
        // its alpha.
        Texture2D.Decoder = ImageCodec.DecodeForEngine;
        var t = Texture2D.FromFile("sample", ImageCodec.EncodePng(Sample()));
        // Pixel (3, 2) from the top is the last one, alpha 11 * 21; the engine counts y from the bottom.
        Assert.Equal(231 / 255f, t.GetAlpha(3, 0)!.Value, 3);
    }

    [Fact]
    public void Flipping_and_making_opaque_keep_the_colours()
    {
        var p = Sample();
        var f = p.FlippedVertically();
        // With three rows, the top row 0 moves to row 2 and the middle row stays where it is.
        Assert.Equal(p[1, 0], f[1, 2]);
        Assert.Equal(p[2, 1], f[2, 1]);
        Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(255, p.Opaque().Rgba[i * 4 + 3]));
    }
}
