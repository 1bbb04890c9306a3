namespace Gala.Client.Boot;

/// <summary>The device's clipboard, as a platform supplies it.</summary>
public interface IClipBoard
{
    void SetClipBoard(string str);
    string GetClipBoard();
}
