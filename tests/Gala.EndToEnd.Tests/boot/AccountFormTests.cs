/*
 * Fills in and taps the login screen's account form and follows the result into the client's token
 * and user id, the stored settings and the active scene. A test opens the screen and closes the
 * notice before it can use the form, and switches to the register frame where needed. Requests
 * sent directly to the server prepare an account, or prove afterwards that the token the client
 * took is accepted.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The account form played by taps and typing against the real server.</summary>
public sealed class AccountFormTests : LoginScreenTest
{
    [Fact]
    public void Closing_the_notice_in_a_development_mode_shows_the_form_and_the_start_button_takes_no_touches()
    {
        OpenLoginScreen();
        Assert.False(Form.ActiveSelf);

        CloseNotice();

        Assert.False(NoticeUIFormLayout.Notice.Find(Screen.SceneObject).ActiveSelf);
        Assert.True(Form.ActiveSelf);
        // The start button is tapped while the form is open; after a short run the scene must
        // still not be the loading scene.
        TestInput.Tap(LoginBackGroundLayout.StartButton.Find(Background));
        PumpFor(0.2);
        Assert.Equal(1, Screen.isSending);
        Assert.NotEqual(LoadingScene, Scenes.Active);
    }

    /// <summary>
    /// The last column is the id of the text expected. The name "nina1" gives 21056 and "nina_01"
    /// 21055, the password "secretpw" gives 21054, and two passwords that differ give 21053. The
    /// name and password rules give the same ids on both frames.
    /// </summary>
    [Theory]
    [InlineData(false, "nina1", "secret12", "", 21056)]
    [InlineData(false, "nina_01", "secret12", "", 21055)]
    [InlineData(false, "nina001", "secretpw", "", 21054)]
    [InlineData(true, "nina1", "secret12", "secret12", 21056)]
    [InlineData(true, "nina001", "secretpw", "secretpw", 21054)]
    [InlineData(true, "nina001", "secret12", "secret13", 21053)]
    public void A_broken_rule_shows_its_text_and_sends_nothing(bool register, string user, string pass, string again, int text)
    {
        // One reply is queued for each request. If either is used up, a request was sent, so
        // finding both still pending below proves that the form stopped the input itself.
        Server.Script.Next("login", 19101);
        Server.Script.Next("new_register", 19102);
        OpenLoginScreen();
        CloseNotice();
        if (register) TapFrameButton(LoginBackGroundLayout.ToRegistButton);

        Fill(LoginBackGroundLayout.NameBox, user);
        Fill(LoginBackGroundLayout.PasswordBox, pass);
        if (register) Fill(LoginBackGroundLayout.AgainBox, again);
        TapFrameButton(register ? LoginBackGroundLayout.RegistButton : LoginBackGroundLayout.LoginButton);

        Assert.Equal(TextOf(text), ShortMessage());
        // Guards the comparison above: two empty strings would match as well.
        Assert.NotEmpty(TextOf(text));
        // Gives a request that was sent by mistake the time to reach the server before the queues
        // are counted.
        PumpFor(0.3);
        Assert.Equal(1, Server.Script.Pending("login"));
        Assert.Equal(1, Server.Script.Pending("new_register"));
        // The message must take itself away within 2.1 seconds.
        Stage.StepSeconds(2.1);
        Assert.Null(ShortMessage());
    }

    [Fact]
    public void A_valid_login_takes_the_token_and_the_account_and_opens_the_loading_scene()
    {
        // The account is made by a direct request, so the form is tested for logging in alone and
        // the expected account id is known from the reply.
        var account = Send("new_register", new JsonObject { ["username"] = "nina001", ["password"] = "secret12", ["operation_id"] = "NONE" });
        Assert.Equal(0, account.Error);
        OpenLoginScreen();
        CloseNotice();

        Fill(LoginBackGroundLayout.NameBox, "nina001");
        Fill(LoginBackGroundLayout.PasswordBox, "secret12");
        TapFrameButton(LoginBackGroundLayout.LoginButton);

        Assert.True(PumpUntil(() => Scenes.Active == LoadingScene));
        Assert.NotEqual(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.Equal(account.Data["account_id"]!.GetValue<string>(), UserPlayer.Instance.uid);
        // A heartbeat without error shows that the server accepts the new token for this user, and
        // not merely that the token changed.
        Assert.Equal(0, Send("heart_beat", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Error);
    }

    [Fact]
    public void A_refused_login_keeps_the_player_on_the_form()
    {
        OpenLoginScreen();
        CloseNotice();
        Fill(LoginBackGroundLayout.NameBox, "nobody01");
        Fill(LoginBackGroundLayout.PasswordBox, "secret12");
        TapFrameButton(LoginBackGroundLayout.LoginButton);

        // The logged code marks the moment the refusal arrived. Without this wait, the unchanged
        // token and scene would prove nothing, as the request might still be under way.
        Assert.True(PumpUntil(() => Logged.Any(e => e.Message.Contains("19101", StringComparison.Ordinal))));
        Assert.Equal(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.NotEqual(LoadingScene, Scenes.Active);
    }

    [Fact]
    public void Registering_a_new_account_logs_in_with_it_at_once()
    {
        OpenLoginScreen();
        CloseNotice();
        // The second password box belongs to registering, so the frame is switched before the
        // boxes are filled.
        TapFrameButton(LoginBackGroundLayout.ToRegistButton);
        Assert.True(LoginBackGroundLayout.RegistFrame.Find(Background).ActiveSelf);
        Assert.True(LoginBackGroundLayout.AgainBox.Find(Background).ActiveSelf);

        Fill(LoginBackGroundLayout.NameBox, "newbie01");
        Fill(LoginBackGroundLayout.PasswordBox, "secret12");
        Fill(LoginBackGroundLayout.AgainBox, "secret12");
        TapFrameButton(LoginBackGroundLayout.RegistButton);

        Assert.True(PumpUntil(() => Scenes.Active == LoadingScene));
        Assert.NotEqual(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.NotEqual("", UserPlayer.Instance.uid);
        // Registering alone must leave a usable session: this request succeeds without a separate
        // login.
        Assert.Equal(0, Send("get_player_data", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Error);
    }

    [Fact]
    public void Only_the_user_name_is_remembered_and_a_stored_password_is_dropped()
    {
        // Puts a password in the settings before the screen opens; opening the screen is what has
        // to remove it.
        Settings.SetString("password", UEncrypt.Encrypt("oldpass1"));
        Settings.Save();
        OpenLoginScreen();
        Assert.False(Settings.HasKey("password"));
        CloseNotice();

        Fill(LoginBackGroundLayout.NameBox, "nina001");
        Fill(LoginBackGroundLayout.PasswordBox, "secret12");
        TapFrameButton(LoginBackGroundLayout.LoginButton);

        // The decrypted name can end in zero characters, which are trimmed before the comparison.
        Assert.Equal("nina001", UEncrypt.Decrypt(Settings.GetString("username")).TrimEnd('\0'));
        Assert.False(Settings.HasKey("password"));
        // Finds the settings file by its content, as its name is not known here. Single throws
        // unless exactly one file holds the word "username".
        string stored = File.ReadAllText(Directory.EnumerateFiles(PersistentFolder, "*", SearchOption.AllDirectories)
            .Single(f => File.ReadAllText(f).Contains("username", StringComparison.Ordinal)));
        Assert.DoesNotContain("secret12", stored);
        // The password must not be in the file in its encrypted form either.
        Assert.DoesNotContain(UEncrypt.Encrypt("secret12"), stored);

        // A fresh screen must fill in the name from the settings and leave the password box empty.
        Reopen();
        Assert.Equal("nina001", LoginBackGroundLayout.NameBox.Get(Background).Text);
        Assert.Equal("", LoginBackGroundLayout.PasswordBox.Get(Background).Text);
    }

    [Fact]
    public void A_user_name_older_than_seven_days_is_not_filled_in_but_stays_stored()
    {
        Settings.SetString("username", UEncrypt.Encrypt("nina001"));
        // The stored time is 7.1 days back, just past the seven-day limit, and is written with the
        // invariant culture so that the machine's locale does not change its form.
        Settings.SetString("usertime", Clock.Current.LocalNow.AddDays(-7.1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        OpenLoginScreen();
        CloseNotice();

        Assert.Equal("", LoginBackGroundLayout.NameBox.Get(Background).Text);
        // An expired name is only left out of the box; the setting itself is not deleted.
        Assert.True(Settings.HasKey("username"));
    }

    // A new login screen on a fresh background, as after a logout.
    private void Reopen()
    {
        // The old background is destroyed before the new screen opens, so the two do not exist
        // side by side.
        EngineObject.DestroyImmediate(Background);
        OpenLoginScreen();
        CloseNotice();
    }
}
