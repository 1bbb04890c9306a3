namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The message a panel is entered with: child names and the texts to put into them, "name#text#name#text".
/// </summary>
public class UIContent
{
    public string? smgUpdata;

    public UIContent(string? value) => smgUpdata = value;

    public string? SmgUpdata
    {
        get => smgUpdata;
        set => smgUpdata = value;
    }

    /// <summary>
    /// The message as child name to text; none for an empty message, an empty map for fewer than two pieces.
    /// An odd last piece is ignored; a name given twice throws, before any text is filled.
    /// </summary>
    public static Dictionary<string, string>? GetUISemeegs(string? value)
    {
        if (string.IsNullOrEmpty(value)) return null;
        string[] pieces = value.Split('#');
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i + 1 < pieces.Length; i += 2) map.Add(pieces[i], pieces[i + 1]);
        return map;
    }
}
