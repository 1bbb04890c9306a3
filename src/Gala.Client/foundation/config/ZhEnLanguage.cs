namespace Gala.Client.Foundation.Config;

public sealed class ZhEnLanguage() : ZhLanguage(eLanguage.eZhEn), ILanguage
{
    // English screens get a blank, not an empty label, for a text the table lacks.
    public string Get(string la_Id) => Find(la_Id) is { Length: > 0 } text ? text : " ";
}
