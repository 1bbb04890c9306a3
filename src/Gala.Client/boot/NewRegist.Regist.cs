namespace Gala.Client.Boot;

// The registration frame's button: the login rules, then the password twice, then "new_register".
public partial class NewRegist
{
    public void Regist()
    {
        string user = Box(0), pass = Box(1), again = Box(2);
        int? refusal = Refusal(user, pass) ?? (pass.Length == 0 || pass != again ? 21053 : null);
        if (refusal is { } text)
        {
            Tip(text);
            return;
        }
        SaveUserPass();
        _ = new HttpClientRegister(user, pass);
    }
}
