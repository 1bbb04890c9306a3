/*
 * Checks EscBack, which shows a quit prompt on the back key and can make its own copy of it. Place
 * wires a prompt into the component, and tests then press the key or call Instant and Esc
 * directly. Esc with an object hides that object, while Esc without one asks the scripted host to
 * exit.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public sealed class EscBackTests : UiClientTest
{
    private const string PromptPath = "Prefab/Test/EscPrompt";
    private readonly ScriptedHost _host = new();

    public EscBackTests()
    {
        HostApplication.Current = _host;
        // The prompt is inactive and half size, so showing it and resetting its scale are both
        // visible to the tests.
        WriteTemplate(PromptPath, """{ "name": "EscPrompt", "active": false, "rect": { "scale": [0.5, 0.5, 1] }, "children": [ { "name": "Box" } ] }""");
    }

    private static EscBack Place(SceneObject? prompt)
    {
        var esc = new SceneObject("Esc").AddComponent<EscBack>();
        esc.go = prompt;
        return esc;
    }

    private static SceneObject MakePrompt() => Resources.Load<Template>(PromptPath)!.Instantiate();

    [Fact]
    public void Holding_the_back_key_shows_the_prompt_and_its_buttons_hide_it_or_quit()
    {
        var prompt = MakePrompt();
        var esc = Place(prompt);
        Stage.Step();
        Assert.False(prompt.ActiveSelf);

        TestInput.PressBack();
        Assert.True(prompt.ActiveSelf);
        // The flag must already be down again once the press has been handled.
        Assert.False(esc.isEsc);

        esc.Esc(prompt);
        Assert.False(prompt.ActiveSelf);
        Assert.False(_host.ExitRequested);

        esc.Esc();
        Assert.True(_host.ExitRequested);
    }

    [Fact]
    public void Instant_copies_the_prompt_under_its_own_object_at_scale_one()
    {
        var prompt = MakePrompt();
        var esc = Place(prompt);

        esc.Instant();

        var copy = esc.SceneObject.FindChild("EscPrompt(Clone)")!;
        Assert.NotSame(prompt, copy);
        Assert.NotNull(copy.FindChild("Box"));
        Assert.Equal(Vector3.One, copy.Transform.LocalScale);
        // One child means that the original prompt was copied and not moved under the component.
        Assert.Equal(1, esc.SceneObject.ChildCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_prompt_made_from_a_template_the_back_key_shows_nothing(bool builtInCode)
    {
        // A null prompt and an object built in code both lack a template to copy, so Instant must
        // add no child and log no error.
        var esc = Place(builtInCode ? new SceneObject("Plain") : null);
        Stage.Step();

        esc.Instant();
        TestInput.PressBack();

        Assert.Equal(0, esc.SceneObject.ChildCount);
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Error);
    }
}
