/*
 * Taps the agreement tick and the two links on the login screen and checks the stored setting, the
 * tick and the text screen. The constructor builds the login background with a notice form, whose
 * agreement line the tests share; NewLine adds another form for tests that need a line made after
 * a change of language or setting. The tick state is held both in a static flag and in the
 * settings under a key that may end in the player's uid. Both links share one text screen.
 */
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The agreement line of the shipped login screen, tapped as a player taps it.</summary>
public sealed class LoginAgreementTests : ShippedWorld
{
    private readonly LoginAgreeFrame _line;

    /// <summary>
    /// The language is set before the form is created, since the line composes its text as it
    /// starts. The background gets the name under which NewLine later looks it up, and the frame
    /// lets the line finish its start before it is fetched.
    /// </summary>
    public LoginAgreementTests()
    {
        // The variables give the agreement version, as on the first scene.
        Language.LaZH = "English";
        var background = Resources.Load<Template>(GameLoginScene.BackGroundTemplate)!.Instantiate();
        background.Name = HttpServerIp.BackGroundName;
        var form = NoticeUIForm.Create(background.Transform, "notice")!;
        Stage.Step();
        _line = form.SceneObject.GetComponentInChildren<LoginAgreeFrame>()!;
    }

    private SceneObject Tick => _line.check_on!;

    /// <summary>
    /// Taps the middle of the link's first box. The point is in the text's own space, so it is
    /// turned into world space and then, through the canvas's camera, into screen space. The name
    /// must be one of the link names in the text, or First throws.
    /// </summary>
    private static void TapLink(RichLinkText text, string name)
    {
        var local = text.HrefInfos.First(h => h.name == name).boxes[0].Center;
        var world = text.Transform.TransformPoint(new Vector3(local, 0));
        TestInput.TapAt(RectTransformUtility.WorldToScreenPoint(Canvas.EnabledCanvasFrom(text.SceneObject)?.EventCamera, world));
    }

    [Fact]
    public void Ticking_unticking_and_ticking_again_stores_the_version_then_0_then_the_version()
    {
        // Set before the first tap, because the uid becomes part of the key under which the choice
        // is stored.
        UserPlayer.Instance.uid = "1234";
        Assert.Equal(1, _line.version);
        Assert.False(Tick.Active);
        var stored = new List<int>();

        for (int i = 0; i < 3; i++)
        {
            TestInput.Tap(_line.btn_CheckOn!);
            // The default of -1 differs from both stored values, so a tap that wrote nothing would
            // show up as -1 and not pass for a 0.
            stored.Add(Gala.Engine.Settings.GetInt(LoginAgreeFrame.AgreeKey + "1234", -1));
        }

        Assert.Equal([1, 0, 1], stored);
        Assert.True(LoginAgreeFrame.is_check_on);
        Assert.True(Tick.Active);
    }

    [Fact]
    public void Without_a_login_the_setting_is_the_bare_key()
    {
        TestInput.Tap(_line.btn_CheckOn!);
        Assert.Equal(1, Gala.Engine.Settings.GetInt(LoginAgreeFrame.AgreeKey, -1));
    }

    [Theory]
    [InlineData("English", "I have read and agree to the ")]
    [InlineData("Chinese", "我已详细阅读并同意 ")]
    [InlineData("Korean", "을 자세히 읽고 동의합니다")]
    public void The_line_reads_in_the_game_s_language_with_its_two_links(string language, string words)
    {
        // Changed before NewLine, because the line made in the constructor already holds its
        // English text.
        Language.LaZH = language;
        var line = NewLine();
        var text = line.SceneObject.GetComponentInChildren<RichLinkText>()!;
        Assert.Contains(words, line.content, StringComparison.Ordinal);
        Assert.Equal(["1", "2"], text.HrefInfos.Select(h => h.name));
    }

    /// <summary>
    /// The current version is 1, and only a stored 1 ticks the box. A 0 means that the player
    /// unticked it, and a 2 belongs to another version, so the comparison is for equality and not
    /// for "at least".
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_new_run_starts_the_box_ticked_only_for_a_player_who_accepted_the_current_version(int accepted, bool ticked)
    {
        Gala.Engine.Settings.SetInt(LoginAgreeFrame.AgreeKey, accepted);
        // The flag is static and outlives a line, so it is cleared first; a true afterwards can
        // only come from the stored setting.
        LoginAgreeFrame.is_check_on = false;
        var line = NewLine();
        Assert.Equal(ticked, LoginAgreeFrame.is_check_on);
        Assert.Equal(ticked, line.check_on!.Active);
    }

    /// <summary>Another login screen's line, as the next run makes it.</summary>
    private LoginAgreeFrame NewLine()
    {
        var background = SceneObject.Find(HttpServerIp.BackGroundName)!;
        var form = NoticeUIForm.Create(background.Transform, "notice")!;
        Stage.Step();
        // Leaves out the constructor's line, so the caller is sure to get one that started after
        // its changes.
        return form.SceneObject.GetComponentsInChildren<LoginAgreeFrame>().First(l => l != _line);
    }

    [Fact]
    public void The_links_open_one_text_screen_with_the_agreement_or_the_privacy_text_and_return_hides_it()
    {
        var text = _line.SceneObject.GetComponentInChildren<RichLinkText>()!;
        Assert.Equal(["1", "2"], text.HrefInfos.Select(h => h.name));
        Assert.Contains("<color=#FFDD69", text.Content, StringComparison.OrdinalIgnoreCase);

        TapLink(text, "1");
        // Read only after the tap, as the first link tap is what provides the text screen.
        var screen = _line.m_loginContent!;
        var protocol = screen.GetComponent<LoginProtocol>()!;
        Assert.Same(_line.SceneObject.Parent, screen.Parent);
        Assert.StartsWith("Gala Licence and Service Agreement", protocol.txt_Content!.Content);
        Assert.Equal(1f, protocol.txt_Content.Color.A);
        Assert.Same(protocol.Img_Agreement, protocol.Img_Title!.Sprite);
        Assert.NotNull(protocol.Img_Agreement);

        TestInput.Tap(protocol.btn_Return!);
        Assert.False(screen.Active);

        TapLink(text, "2");
        // The second link shows its text in the same screen object that the return button had
        // hidden, so the earlier references to its parts stay valid.
        Assert.Same(screen, _line.m_loginContent);
        Assert.True(screen.Active);
        Assert.StartsWith("Gala Privacy Policy", protocol.txt_Content.Content);
        Assert.Same(protocol.Img_Privacy, protocol.Img_Title.Sprite);

        // Called directly, since the text has no link named "3" to tap. A name that is neither "1"
        // nor "2" hides the screen.
        _line.OnHrefClick("3");
        Assert.False(screen.Active);
    }

    [Fact]
    public void A_text_missing_from_both_folders_shows_empty_and_is_read_again_next_time()
    {
        var protocol = Resources.Load<Template>(LoginAgreeFrame.ProtocolTemplate)!.Instantiate().GetComponent<LoginProtocol>()!;
        string empty = Path.Combine(Folders.Persistent, "empty");
        // The folder does not exist yet, so the text is found neither among the shipped files nor
        // in the persistent folder.
        Folders.Shipped = empty;

        protocol.GetContentType("1");

        Assert.Equal("", protocol.txt_Content!.Content);
        // The kept text stays empty after a failed read, which is why the next request goes to the
        // file again instead of showing a remembered result.
        Assert.Equal("", protocol.type_1);
        Assert.Contains(Logged, l => l.Message.Contains(LoginProtocol.AgreementFile, StringComparison.Ordinal));

        // The file appears only now, in the folder that was missing before, and the same call on
        // the same object then picks it up without a new screen.
        string file = Path.Combine(empty, LoginProtocol.Folder, LoginProtocol.AgreementFile);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "late text");
        protocol.GetContentType("1");
        Assert.Equal("late text", protocol.txt_Content.Content);
    }
}
