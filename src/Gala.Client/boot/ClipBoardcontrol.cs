using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The clipboard game code uses; the implementation is made on first use and kept for the process.</summary>
public static class ClipBoardcontrol
{
    private static IClipBoard? ClipBoard;

    static ClipBoardcontrol() => ProcessState.Register(() => ClipBoard = null);

    public static IClipBoard clipboard => ClipBoard ??= new AndroidClipBoard();

    public static void SetClipBoard(string str)
    {
        Log.Info("复制");
        clipboard.SetClipBoard(str);
    }

    public static string GetClipBoard()
    {
        Log.Info("粘贴");
        return clipboard.GetClipBoard();
    }
}
