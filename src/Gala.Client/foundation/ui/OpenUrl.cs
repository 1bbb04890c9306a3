namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A button that opens a web address in the browser. Only absolute http and https addresses are handed to the
/// host's opener: the address comes from data, and any other scheme could start a local program.
/// </summary>
public class OpenUrl : Behaviour
{
    public string _url = "";

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(() => Open(_url));

    /// <summary>Opens the address when it is a well-formed http or https one; false (and a warning) otherwise.</summary>
    public static bool Open(string? url)
    {
        if (!WebAddress.IsWebPage(url))
        {
            Log.Warning($"OpenUrl: not a web address, not opened: '{url}'");
            return false;
        }
        HostApplication.Current.OpenUrl(url!.Trim());
        return true;
    }
}
