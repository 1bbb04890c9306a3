namespace Gala.Client.Foundation.Config;

public interface ILanguage
{
    /// <summary>The text of <paramref name="la_Id"/> in this language.</summary>
    string Get(string la_Id);
}
