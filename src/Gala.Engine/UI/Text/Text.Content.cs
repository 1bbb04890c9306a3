namespace Gala.Engine;

public partial class Text : ITextContent
{
    // A member cannot share the class's name, so the common "text" of a text widget is reached through the interface.
    string ITextContent.Text { get => Content; set => Content = value; }

    // Glyphs come from the text layout (Layout.Quads), which the backend draws with the font; no rectangle.
    protected override void OnPopulateMesh(UiMesh mesh) { }
}
