namespace Gala.Engine;

/// <summary>A graphic that shows a string (the text widget); an input field writes what it displays through this.</summary>
public interface ITextContent
{
    string Text { get; set; }
}
