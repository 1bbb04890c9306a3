namespace Gala.Client.Foundation.Config;

/// <summary>The languages of the text table; a value's name is also the name of its text column.</summary>
public enum eLanguage
{
    eZhCh = 0,
    eZhEn = 1,
    eZhKr = 2,
}
