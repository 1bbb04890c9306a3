using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The clipboard through the host's clipboard plug-in; the host in use is taken when this is made.</summary>
public sealed class AndroidClipBoard : IClipBoard
{
    public const string PluginClass = "com.tessic.keyclipboard.ClipBoard";

    private readonly IHostApplication androidclass = HostApplication.Current;

    public void SetClipBoard(string str) => androidclass.SetClipboard(str);

    public string GetClipBoard() => androidclass.GetClipboard();
}
