using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// A new player's whole road through the shipped game against the real server, by taps and typing only:
/// the first scene, registration, loading, naming, the hub; then logging out and back in, straight to the hub.
/// </summary>
public sealed class PlayerRoadTests : GameRoadTest
{
    private const string Account = "mira2024", Password = "road4321", Nickname = "Mira";

    [Fact]
    public void A_new_player_registers_names_herself_reaches_the_hub_and_after_logging_out_comes_back_to_it()
    {
        OpenGame(eSeverMode.dev_pc);

        ReachLoginForm();
        TapFormButton(LoginBackGroundLayout.ToRegistButton);
        Fill(LoginBackGroundLayout.NameBox, Account);
        Fill(LoginBackGroundLayout.PasswordBox, Password);
        Fill(LoginBackGroundLayout.AgainBox, Password);
        TapFormButton(LoginBackGroundLayout.RegistButton);

        Assert.True(Run(() => Scenes.Active == ScenceName.SNstart), Stuck("the loading scene"));
        Assert.True(Run(() => Scenes.Active == ScenceName.SNNewName, 30), Stuck("the naming scene"));
        Assert.True(Run(() => NameWindow.IsAlive() && NameWindow!.ActiveInHierarchy), Stuck("the nickname window"));
        TestInput.Tap(FirstChangeUserNameLayout.NameBox.Find(NameWindow!));
        TestInput.Type(Nickname);
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(NameWindow!));

        Assert.True(Run(() => Scenes.Active == ScenceName.SNmain, 30), Stuck("the hub"));
        AssertHubShowsNewPlayer();
        string uid = UserPlayer.Instance.uid;

        LogOut();
        Assert.True(Run(() => Scenes.Active == GameLoginScene.Name), Stuck("the first scene again"));
        ReachLoginForm();
        // The form offers the name last tried; she types only her password.
        Assert.Equal(Account, LoginBackGroundLayout.NameBox.Get(Background).Text);
        Fill(LoginBackGroundLayout.PasswordBox, Password);
        TapFormButton(LoginBackGroundLayout.LoginButton);

        Assert.True(Run(() => Scenes.Active == ScenceName.SNstart), Stuck("the loading scene after logging in"));
        Assert.True(Run(() => Scenes.Active is not (ScenceName.SNstart or ScenceName.SNoverdo), 30), Stuck("leaving the loading scene"));
        Assert.Equal(ScenceName.SNmain, Scenes.Active);
        Assert.Equal(uid, UserPlayer.Instance.uid);
        AssertHubShowsNewPlayer();
    }

    /// <summary>Logs out within a frame, as the game's own callers (a host message, a reply) do.</summary>
    private void LogOut()
    {
        void Once()
        {
            Stage.Unhook(FramePhase.Update, Once);
            PlayerInfoPlane.LoadLogin("0");
        }
        Stage.Hook(FramePhase.Update, Once);
        Stage.Step();
    }

    private static SceneObject Form => LoginBackGroundLayout.AccountForm.Find(Background);
    private static SceneObject? NameWindow => SceneObject.Find("FirstChangeUserName(Clone)");

    /// <summary>Waits for the notice and closes it; the development mode then shows the account form.</summary>
    private void ReachLoginForm()
    {
        Assert.True(Run(() => NoticeUIForm.Inistance.IsAlive() && NoticeUIForm.Inistance!.SceneObject.ActiveInHierarchy), Stuck("the notice"));
        Stage.Step();
        TestInput.Tap(NoticeUIFormLayout.CloseNotice.Find(NoticeUIForm.Inistance!.SceneObject));
        Assert.True(Run(() => Form.ActiveInHierarchy), Stuck("the account form"));
    }

    private static void Fill(ChildPath box, string text)
    {
        TestInput.Tap(box.Find(Background));
        TestInput.Type(text);
    }

    private static void TapFormButton(ChildPath button) => TestInput.Tap(button.Find(Background));

    private static void AssertHubShowsNewPlayer()
    {
        var view = GameMainLayout.View.Get(SceneObject.Find(ScenceName.SNmain)!);
        Stage.Current.Step();
        Assert.Equal(Nickname, view.Nickname.Content);
        for (int row = 0; row < GameMainView.Purses.Length; row++)
        {
            int start = NewPlayer.StartAmount(GameMainView.Purses[row]);
            Assert.True(start > 0, $"the new player has no {GameMainView.Purses[row]}");
            Assert.Equal(start.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), view.Amount(row).Content);
        }
    }
}
