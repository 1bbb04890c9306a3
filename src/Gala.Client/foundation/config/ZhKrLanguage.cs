/*
 * Serves texts from the eZhKr column; a missing id gives an empty string.
 */
namespace Gala.Client.Foundation.Config;

public sealed class ZhKrLanguage() : ZhLanguage(eLanguage.eZhKr), ILanguage
{
    public string Get(string la_Id) => Find(la_Id) ?? "";
}
