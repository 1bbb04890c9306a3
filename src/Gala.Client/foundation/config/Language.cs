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

    /// <summary>
    /// The text of an id with "{0}", "{1}"... filled in order. A text that takes a value says where it goes, with
    /// the blank or the colon of its own language around it, since the table reader drops a cell's trailing blanks.
    /// </summary>
    public string Format(string? la_Id, params string[] values) => Fill(Get(la_Id), values);

    /// <summary>A name and its count, "Hearts x2", in the current language's way.</summary>
    public string Count(string name, long count) =>
        Count(name, count.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A name and a count already written as text; without a name, the count alone ("x4").</summary>
    public string Count(string name, string count) => Format(CountText, name, count).TrimStart();

    /// <summary>Two clauses of one sentence, joined by the current language's comma.</summary>
    public string Clauses(string first, string second) => Format(ClausesText, first, second);

    /// <summary>Two items of a list, joined by the current language's semicolon.</summary>
    public string Items(string first, string second) => Format(ItemsText, first, second);

    /// <summary>A sentence closed by the current language's full stop.</summary>
    public string Sentence(string words) => Format(SentenceText, words);

    public const string CountText = "109001", ClausesText = "109002", ItemsText = "109003", SentenceText = "109004";

    /// <summary>"{0}", "{1}"... of a text filled in order.</summary>
    public static string Fill(string text, params string[] values)
    {
        for (int i = 0; i < values.Length; i++)
            text = text.Replace("{" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}", values[i], StringComparison.Ordinal);
        return text;
    }
}
