using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide.Prologue;

/// <summary>
/// The prologue's two closing lines on the shipped scene for a player the real server made: each line stores its
/// progress step once on the server, and after the second the talk plane comes back and starts the last dialogue.
/// </summary>
public sealed class PrologueStepsTests : PumpTest, IAsyncLifetime
{
    private string _uid = "";

    public new async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _uid = LogIn("prologue01", "secret12");
        UserPlayer.Instance.uid = _uid;
        PlaceShippedRoot();
        NewNameScene.Build();
        Stage.Step();
    }

    private int? Stored(string step)
    {
        int? value = null;
        Server.EditPlayer(long.Parse(_uid), s => value = s.Greenhand.TryGetValue(step, out int v) ? v : null);
        return value;
    }

    private int Written(int value) => Logged.Count(e => e.Message == $"HttpTeachInfoSet {AlphaLess.Step}  {value}");

    [Fact]
    public void AlphaLess_stores_newstep_8_and_9_once_each_and_hands_over_to_the_last_dialogue()
    {
        var canvas = SceneObject.Find(GameNewNameLayout.Root)!;
        var plane = GameNewNameLayout.TalkPlane.Find(canvas);
        var line = GameNewNameLayout.MainText.Get(canvas);
        Assert.False(plane.ActiveSelf);
        var fader = line.SceneObject.AddComponent<AlphaLess>();

        Assert.True(PumpUntil(() => Stored(AlphaLess.Step) == 8, 5), "newstep 8 never reached the server");
        string first = line.Content;
        Assert.True(PumpUntil(() => fader.num == 1, 20), "the first line never ended");
        Assert.True(PumpUntil(() => Stored(AlphaLess.Step) == 9, 5), "newstep 9 never reached the server");
        Assert.True(fader.IsAlive());
        Assert.False(plane.ActiveSelf, "the talk plane came back before the second line had gone");
        string second = line.Content;
        Assert.True(PumpUntil(() => !fader.IsAlive(), 20), "the second line never ended");

        var language = Gala.Client.Foundation.Config.Language.Instance;
        Assert.Equal(language.Get(AlphaLess.FirstText) + "\n" + language.Get(AlphaLess.FirstTail), first);
        Assert.Equal(language.Get(AlphaLess.SecondText), second);
        Assert.Equal((1, 1), (Written(8), Written(9)));
        Assert.True(plane.ActiveSelf);
        // The last dialogue begins by storing its own step.
        Assert.True(PumpUntil(() => Stored(AlphaLess.Step) == 10, 5), "the last dialogue never began");
        Assert.Equal(Resources.Load<Sprite>(PrologueObjects.Black), GameNewNameLayout.Back.Get(canvas).Sprite);
    }
}
