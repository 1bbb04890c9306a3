using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

/// <summary>
/// The front every screen asks for its texts. A selection builds a new language object, which reads the text
/// and variable tables again; until the first selection every text is empty.
/// </summary>
public sealed class Language : Singleton<Language>
{
    static Language() => ProcessState.Register(() => { mILanguage = null; Lazh = null; });

    /// <summary>The current language object; none until a language is selected.</summary>
    public static ILanguage? mILanguage;
    /// <summary>The last language name selected, also when building its object failed.</summary>
    public static string? Lazh;
    public static readonly string La_zh = nameof(eLanguage.eZhCh);

    /// <summary>
    /// Selects a language by name: "Chinese", "Korean", or English for any other name. A table that fails to
    /// read raises its error here and the previous language stays current.
    /// </summary>
    public static string? LaZH
    {
        set
        {
            Lazh = value;
            Log.Info("当前所使用的语言是 ：" + value);
            mILanguage = value switch
            {
                "Chinese" => new ZhChLanguage(),
                "Korean" => new ZhKrLanguage(),
                _ => new ZhEnLanguage(),
            };
        }
    }

    /// <summary>A new front; the current language object stays.</summary>
    public static void LanguageInit() => m_Instance = new Language();

    /// <summary>The text of an id in the current language; the empty text when there is no language or id.</summary>
    public string Get(string? la_Id) =>
        mILanguage is { } language && la_Id is not null ? language.Get(la_Id) ?? "" : "";
}
