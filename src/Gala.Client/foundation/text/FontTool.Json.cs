using System.Text;

namespace Gala.Client.Foundation.Text;

public static partial class FontTool
{
    // The forms a null value takes after a colon, in the order they are tried.
    private static readonly string[] NullForms = ["null", "\"null\"", " null"];

    /// <summary>
    /// Rewrites null values of a reply to -1 so that number readers see a number: ":null", a colon followed by
    /// the word null in quotes, and ": null". Only colons outside string values count, so a text that happens
    /// to hold ":null" keeps it. Nothing else of the text changes; a null that begins a longer word is
    /// rewritten all the same.
    /// </summary>
    public static string ChangeSmgTool(string smg)
    {
        if (!smg.Contains("null", StringComparison.Ordinal)) return smg;
        var result = new StringBuilder(smg.Length);
        bool inString = false;
        for (int i = 0; i < smg.Length; i++)
        {
            char c = smg[i];
            if (inString)
            {
                result.Append(c);
                if (c == '\\' && i + 1 < smg.Length) result.Append(smg[++i]);
                else if (c == Json_str1) inString = false;
                continue;
            }
            if (c == Json_str2 && NullFormAt(smg, i + 1) is { } form)
            {
                result.Append(":-1");
                i += form.Length;
                continue;
            }
            if (c == Json_str1) inString = true;
            result.Append(c);
        }
        return result.ToString();
    }

    private static string? NullFormAt(string text, int start)
    {
        foreach (string form in NullForms)
            if (string.CompareOrdinal(text, start, form, 0, form.Length) == 0) return form;
        return null;
    }
}
