using System.Text;

namespace Gala.Content.Tables;

/// <summary>
/// The plain text of a table as it is enciphered: UTF-8 without a byte-order mark, every line ended by CRLF.
/// Readers cut the last character of a header line as its carriage return, so a file checked out with bare line
/// feeds would lose real letters; the text is normalised here rather than trusted.
/// </summary>
internal static class TableText
{
    public static string Normalise(byte[] bytes)
    {
        var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        if (text.StartsWith('\uFEFF')) text = text[1..];
        return text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace("\n", "\r\n", StringComparison.Ordinal);
    }
}
