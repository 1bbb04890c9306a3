namespace Game.Sockets;

/// <summary>A command about one party or chapter.</summary>
public class AccountsMode : SerializeMode
{
    public string chapter_id = "";

    public AccountsMode() { }

    public AccountsMode(string chapter_id)
    {
        Set();
        this.chapter_id = chapter_id;
    }
}
