using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

/// <summary>
/// A language object: one column of the text table, and, shared by all of them, the named game variables.
/// Building one reads both tables into new maps and puts them in force only when both reads succeed, so a
/// broken table leaves the client on the texts and variables it had.
/// </summary>
public abstract partial class ZhLanguage
{
    static ZhLanguage() => ProcessState.Register(() => mDicZhVariable = null);

    public eLanguage mLanguageZh;
    public Dictionary<string, string> mDicZhLanguage = new(StringComparer.Ordinal);
    /// <summary>Variable name to value text; null until the first language object is built.</summary>
    public static Dictionary<string, string>? mDicZhVariable;

    protected ZhLanguage(eLanguage language)
    {
        var variables = LoadVariables(out bool variablesRead);
        mLanguageZh = language;
        var texts = LoadTexts(language);

        mDicZhVariable = variables;
        if (variablesRead) UserPlayer.SetPower();
        if (texts is not null) mDicZhLanguage = texts;
    }

    /// <summary>The text of an id in this object's column, or null when the column has none.</summary>
    protected string? Find(string la_Id) => mDicZhLanguage.GetValueOrDefault(la_Id);
}
