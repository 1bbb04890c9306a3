using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// One frame of the account form (the login frame "Login" or the registration frame): its first child is the
/// frame's action, its second the switch to the other frame. The form's boxes are the input fields among the
/// form's children: the user name, the password, and the password again for registration.
/// </summary>
public partial class NewRegist : Behaviour
{
    public const string LoginFrameName = "Login";
    public const int MinLength = 6, MaxLength = 20;
    /// <summary>Remembered user names are offered for this long after the last attempt.</summary>
    public static readonly TimeSpan Remembered = TimeSpan.FromDays(7);

    public SceneObject? LoginFrame;
    public SceneObject? RegistFrame;

    protected override void Start()
    {
        ForgetStoredPassword();
        bool login = SceneObject.Name == LoginFrameName;
        var background = (login ? LoginBackGroundLayout.LoginFrame : LoginBackGroundLayout.RegistFrame).RootOf(SceneObject);
        if (login)
        {
            LoginBackGroundLayout.LoginButton.Get(background).OnClick.AddListener(Login);
            LoginBackGroundLayout.ToRegistButton.Get(background).OnClick.AddListener(GoToRegistFrame);
        }
        else
        {
            LoginBackGroundLayout.RegistButton.Get(background).OnClick.AddListener(Regist);
            LoginBackGroundLayout.ToLoginButton.Get(background).OnClick.AddListener(GoToLoginFrame);
        }
        if (login) FillRemembered();
    }

    /// <summary>Older builds kept the password; it is never stored now, and what is left of it goes.</summary>
    public static void ForgetStoredPassword()
    {
        if (!Settings.HasKey("password")) return;
        Settings.DeleteKey("password");
        Settings.Save();
    }

    /// <summary>The form's input boxes in order.</summary>
    public InputField[] Boxes()
    {
        var form = SceneObject.Parent;
        if (form is null) return [];
        var boxes = new List<InputField>();
        for (int i = 0; i < form.ChildCount; i++)
            if (form.GetChild(i).GetComponent<InputField>() is { } box) boxes.Add(box);
        return boxes.ToArray();
    }

    private string Box(int i) => Boxes() is var b && i < b.Length ? b[i].Text : "";

    public void Login()
    {
        string user = Box(0), pass = Box(1);
        if (Refusal(user, pass) is { } text)
        {
            Tip(text);
            return;
        }
        SaveUserPass();
        _ = new HttpClientLoginer(user, pass, 0);
    }

    /// <summary>The text id of the first rule the account breaks; null when it keeps them all.</summary>
    public static int? Refusal(string user, string pass)
    {
        if (!Long(user) || !Long(pass)) return 21056;
        if (!pass.All(char.IsAsciiLetterOrDigit) || !user.All(char.IsAsciiLetterOrDigit)) return 21055;
        if (!pass.Any(char.IsAsciiLetter) || !pass.Any(char.IsAsciiDigit)) return 21054;
        return null;
    }

    private static bool Long(string text) => text.Length is >= MinLength and <= MaxLength;

    /// <summary>Remembers the user name and when it was tried; the password is never written.</summary>
    public void SaveUserPass()
    {
        string user = Box(0);
        Settings.SetString("username", user.Length == 0 ? "" : UEncrypt.Encrypt(user));
        Settings.SetString("usertime", Clock.Current.LocalNow.ToString(CultureInfo.InvariantCulture));
        Settings.DeleteKey("password");
        Settings.Save();
    }

    private void FillRemembered()
    {
        if (!DateTimeOffset.TryParse(Settings.GetString("usertime"), CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)) return;
        if (Clock.Current.LocalNow - at > Remembered) return;
        string stored = Settings.GetString("username");
        var boxes = Boxes();
        if (stored.Length == 0 || boxes.Length == 0) return;
        try { boxes[0].Text = UEncrypt.Decrypt(stored).Replace("\0", "", StringComparison.Ordinal); }
        catch (FormatException) { }
        catch (System.Security.Cryptography.CryptographicException) { }
    }

    public void GoToLoginFrame() => ShowFrame(login: true);

    public void GoToRegistFrame() => ShowFrame(login: false);

    private void ShowFrame(bool login)
    {
        LoginFrame?.SetActive(login);
        RegistFrame?.SetActive(!login);
        // The password again belongs to registration only.
        if (Boxes() is { Length: > 2 } boxes) boxes[2].SceneObject.SetActive(!login);
    }

    // The form's own short messages stay 2 s, under the background.
    private void Tip(int textId) => NetErrorPopup.ShowUnder(SceneObject.Parent?.Parent?.Transform,
        Language.Instance.Get(textId.ToString(CultureInfo.InvariantCulture)), 2);
}
