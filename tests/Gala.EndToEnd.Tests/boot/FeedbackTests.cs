/*
 * Drives the feedback panel by taps and the SDK manager's error reports by log calls, then checks
 * what the real server stored. OpenSettings builds the button that opens the panel and logs the
 * player in, and must run before Write, which taps that button. Stored reads the server's own
 * database, so a row there proves the whole way from the client to the table. Replies arrive in
 * real time while the cool-down runs on the stepped clock, which is why the tests mix PumpUntil
 * and PumpFor with Stage.StepSeconds.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using Microsoft.Data.Sqlite;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The player's feedback through the panel, by taps, against the real server; and the automatic error reports
/// the SDK manager makes of the client's log.
/// </summary>
public sealed class FeedbackTests : ProtocolTest
{
    /// <summary>
    /// Set by OpenSettings and tapped by Write, so a test that calls Write first would tap a null
    /// object.
    /// </summary>
    private SceneObject _opener = null!;

    /// <summary>A settings button that opens the feedback panel, under a canvas, with the player logged in.</summary>
    private void OpenSettings()
    {
        PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var settings = new SceneObject("Settings", canvas.Transform);
        _opener = new SceneObject("FeedbackButton", settings.Transform);
        _opener.Transform.SizeDelta = new System.Numerics.Vector2(200, 100);
        // A plain stand-in button: a white image is what the layout check takes for a missing picture.
        _opener.AddComponent<Image>().Color = Color.FromBytes(0xC8, 0x5A, 0x8A);
        var open = _opener.AddComponent<FeedBackBtn>();
        _opener.AddComponent<Button>().OnClick.AddListener(open.OnClickOpenFeedPanel);
        Stage.Step();
    }

    private static SceneObject? Panel => SceneObject.Find("PlayerFeedBackPlane(Clone)");

    /// <summary>
    /// Opens a panel through the settings button, focuses the input by a tap, types and taps send.
    /// Empty text skips the typing, so the panel is sent with its input untouched. The last step
    /// gives the client one frame to act on the tap; the server's answer may need more pumping.
    /// </summary>
    private void Write(string text)
    {
        TestInput.Tap(_opener);
        Stage.Step();
        Assert.True(Panel.IsAlive(), "the feedback panel did not open");
        TestInput.Tap(PlayerFeedBackPlaneLayout.Input.Find(Panel!));
        if (text.Length > 0) TestInput.Type(text);
        TestInput.Tap(PlayerFeedBackPlaneLayout.Send.Find(Panel!));
        Stage.Step();
    }

    /// <summary>
    /// Reads the rows straight from the server's SQLite file, bypassing the client. Pooling is off
    /// so that the file handle is released when the connection is disposed, and the order by id
    /// makes index 0 the oldest feedback.
    /// </summary>
    private (string ErrorId, string Content)[] Stored()
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(World.ServerFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT error_id, content FROM feedback ORDER BY id";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetString(1)));
        return [.. rows];
    }

    /// <summary>
    /// Passing true takes in inactive objects too, so a False from here means that the text is not
    /// even present in a hidden label.
    /// </summary>
    private static bool Shows(string text) => Stage.Current.RootObjects
        .SelectMany(r => r.GetComponentsInChildren<Text>(true)).Any(t => t.Content == text);

    private static string TextOf(string id) => Language.Instance.Get(id);

    [Fact]
    public void An_accepted_feedback_is_stored_says_sent_and_starts_the_cool_down()
    {
        OpenSettings();
        Write("The ball music is lovely");

        Assert.False(Panel.IsAlive());
        Assert.Equal(TextOf("21253"), ShownTip());
        Assert.Equal([("", "The ball music is lovely")], Stored());
        var timer = SceneObject.Find(TimeCount.ObjectName)!.GetComponent<TimeCount>()!;
        Assert.False(timer.cansend);

        // The wait is bracketed from both sides: 598 s after the first send a new one is still
        // refused, and 3 s later, at about 601 s, the timer allows it again.
        Stage.StepSeconds(598);
        Write("again");
        Assert.Equal(TextOf("21252"), ShownTip());
        Assert.True(Panel.IsAlive(), "a refused send keeps the panel");
        TestInput.Tap(PlayerFeedBackPlaneLayout.Close.Find(Panel!));
        Stage.Step();
        Assert.False(Panel.IsAlive());

        Stage.StepSeconds(3);
        Assert.True(timer.cansend);
        // An empty feedback is accepted and stored as an empty string. It becomes row 1, behind
        // the first feedback, which also shows that the refused "again" never reached the table.
        Write("");
        Assert.True(PumpUntil(() => Stored().Length == 2), "the second feedback never arrived");
        Assert.Equal(("", ""), Stored()[1]);
    }

    [Fact]
    public void A_refused_feedback_says_nothing_and_leaves_the_next_send_free()
    {
        OpenSettings();
        // The scripted result applies to one request only: "first" gets 70010 and leaves no row,
        // while "second" is handled normally.
        Server.Script.Next(HttpTcpPort.Send_Feedback, result: 70010);
        Write("first");
        Assert.True(PumpUntil(() => Server.Script.Pending(HttpTcpPort.Send_Feedback) == 0), "the server never got the feedback");
        // A pending count of 0 only tells that the server has taken up the scripted answer. The
        // extra pumping lets the reply reach the client before its effects are checked.
        PumpFor(0.3);

        Assert.True(SceneObject.Find(TimeCount.ObjectName)!.GetComponent<TimeCount>()!.cansend);
        Assert.False(Shows(TextOf("21253")), "a refused feedback said it was sent");
        Write("second");
        Assert.True(PumpUntil(() => Stored().Length == 1), "the second feedback never arrived");
        Assert.Equal("second", Stored()[0].Content);
    }

    [Fact]
    public void Logged_errors_are_reported_once_each_by_one_manager_and_no_more_than_ten_a_minute()
    {
        PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        var sdk = new SceneObject(nameof(SdkManage)).AddComponent<SdkManage>();
        Stage.Step();

        // Neither this warning nor the error that begins with InactiveRoutine may be reported. If
        // either were, the count below would pass 1 or the first row would hold another text.
        Log.Warning("a warning stays here");
        Log.Error(SdkManage.InactiveRoutine + " 'x'");
        // Five equal errors in five separate frames must end as one row, so the repeat is
        // recognised across frames and not just within one.
        for (int i = 0; i < 5; i++)
        {
            Log.Error("the same fault");
            Stage.Step();
        }
        Assert.True(PumpUntil(() => Stored().Length == 1), "the error report never arrived");
        var report = Stored()[0];
        Assert.Equal(SendFeedBack.ErrorKind, report.ErrorId);
        var content = System.Text.Json.Nodes.JsonNode.Parse(report.Content)!;
        Assert.Equal("the same fault", (string?)content["condition"]);
        Assert.Equal(UserPlayer.Instance.uid, (string?)content["user_id"]);

        // A second manager gives way, so an error is still reported once and not once per manager.
        var second = new SceneObject("second").AddComponent<SdkManage>();
        Stage.Step();
        Assert.False(second.IsAlive());
        Assert.Same(sdk, SdkManage.Instatice);
        Log.Error("another fault");
        Assert.True(PumpUntil(() => Stored().Length == 2), "the second report never arrived");
        // Pumps on after the count is reached, since a duplicate report could still be on its way
        // when the second row appears.
        PumpFor(0.3);
        Assert.Equal(2, Stored().Length);

        // Two reports are stored already, so only 8 of these 20 different faults get through
        // before the total stands at 10.
        for (int i = 0; i < 20; i++) Log.Error("fault " + i);
        Stage.Step();
        Assert.True(PumpUntil(() => Stored().Length == 10), "the capped reports never arrived");
        PumpFor(0.5);
        Assert.Equal(10, Stored().Length);
    }
}
