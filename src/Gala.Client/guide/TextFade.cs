using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// One frame of the prologue's line faders: a line fades in by a fixed step until its alpha is past 1.3 and out
/// until it is past -0.3. Alpha is not clamped, so the stretches beyond 1 and 0 show as holds at full and at
/// nothing. The frame that passes the top also takes the first step down.
/// </summary>
public static class TextFade
{
    public const float Step = 0.007f, Top = 1.3f, Bottom = -0.3f;

    /// <summary>Steps the line once; true when this frame took it out past the bottom, so the next line is due.</summary>
    public static bool Frame(Text text, ref bool isadd, string line)
    {
        var c = text.Color;
        if (isadd)
        {
            text.Content = line;
            c = c with { A = c.A + Step };
            if (c.A > Top)
            {
                isadd = false;
                c = c with { A = c.A - Step };
            }
            text.Color = c;
            return false;
        }
        c = c with { A = c.A - Step };
        text.Color = c;
        return c.A < Bottom;
    }

    /// <summary>The first step up of the next line, taken in the frame the last one went out.</summary>
    public static void Begin(Text text, ref bool isadd, string line)
    {
        isadd = true;
        Frame(text, ref isadd, line);
    }
}
