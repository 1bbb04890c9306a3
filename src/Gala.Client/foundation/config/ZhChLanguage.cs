/*
 * Serves texts from the eZhCh column; a missing id gives an empty string.
 */
namespace Gala.Client.Foundation.Config;

public sealed class ZhChLanguage() : ZhLanguage(eLanguage.eZhCh), ILanguage
{
    public string Get(string la_Id) => Find(la_Id) ?? "";
}
