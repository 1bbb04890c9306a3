using Gala.Client.Boot;
using Gala.Engine.Desktop.Host;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Tests.Window;

/// <summary>The game's clipboard holder on the desktop host of a real window: what it writes is the window's.</summary>
public sealed class ClipboardWindowTests : AppTest
{
    [DisplayFact]
    public void A_recall_code_copied_in_the_game_is_on_the_window_clipboard_and_pasted_back()
    {
        using var window = DesktopWindow.Open(new WindowOptions { Title = "clipboard" });
        HostApplication.Current = new DesktopHost(new DesktopHostOptions
        {
            Messages = HostMessages.Current,
            GetClipboard = window.GetClipboard,
            SetClipboard = window.SetClipboard,
        });

        ClipBoardcontrol.SetClipBoard("recall 8842-QX");
        Assert.Equal("recall 8842-QX", window.GetClipboard());

        window.SetClipboard("typed elsewhere");
        Assert.Equal("typed elsewhere", ClipBoardcontrol.GetClipBoard());
    }
}
