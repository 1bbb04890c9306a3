using Gala.Engine.Desktop.Text;

namespace Gala.Desktop.Tests;

/// <summary>A test that needs installed Latin and CJK fonts (CI installs DejaVu and WenQuanYi Micro Hei); skipped elsewhere.</summary>
public sealed class FontFactAttribute : FactAttribute
{
    public FontFactAttribute()
    {
        if (InstalledFonts.Latin is null || InstalledFonts.Chinese is null || InstalledFonts.Korean is null)
            Skip = "needs installed Latin, Chinese and Korean fonts";
    }
}

/// <summary>The fonts of this machine, looked up once for the whole run.</summary>
internal static class InstalledFonts
{
    private static readonly Lazy<TrueTypeFont?[]> Found = new(SystemFonts.FindForScripts);
    public static TrueTypeFont? Latin => Found.Value[0];
    public static TrueTypeFont? Chinese => Found.Value[1];
    public static TrueTypeFont? Korean => Found.Value[2];
}
