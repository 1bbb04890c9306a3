namespace Game.Sockets;

/// <summary>The older account form's login: sent before a uid exists, so it carries none.</summary>
public class RegisterMode
{
    public string username = "";
    public string password = "";

    public RegisterMode() { }

    public RegisterMode(string username, string password)
    {
        this.username = username;
        this.password = password;
    }
}
