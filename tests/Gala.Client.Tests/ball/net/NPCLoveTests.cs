/*
 * Builds a label from a template, with a Text and a full-size Button, hands both to an NPCLove
 * component and checks how a line is typed out. The constructor runs before each test: one stage
 * step passes before SetWord gives the line. A test then taps the button through the raycaster and
 * moves the stage on, reading the result from the Text and the component's typing state.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Net;

/// <summary>The typing label of an NPC's line, pressed through the raycast as a player presses it.</summary>
public sealed class NPCLoveTests : UiClientTest
{
    private const string Path = "Prefab/Test/NpcLove";
    private readonly NPCLove _label;
    private readonly Text _text;

    public NPCLoveTests()
    {
        WriteTemplate(Path, $$"""
        { "name": "NpcLove", {{Stretch}}, "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ], "children": [
          { "name": "Word", {{Stretch}}, "components": [ { "type": "Text" } ] },
          { "name": "Next", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
        """);
        var made = Resources.Load<Template>(Path)!.Instantiate();
        _label = made.AddComponent<NPCLove>();
        _text = made.FindChild("Word")!.GetComponent<Text>()!;
        _label.NpcWord = _text;
        _label.NpcWordNext = made.FindChild("Next")!.GetComponent<Button>();
        Stage.Step();
        _label.SetWord("Hello");
    }

    private void Press() => TestInput.Tap(_label.NpcWordNext!);

    [Fact]
    public void A_press_types_the_line_out_one_character_a_tick()
    {
        Press();
        var seen = new List<string>();
        // A frame is shorter than a tick, so every step of the typing is seen.
        for (int i = 0; i < 30; i++)
        {
            Stage.Step();
            if (seen.Count == 0 || seen[^1] != _text.Content) seen.Add(_text.Content);
        }

        // The empty text is filtered out, since the label may be blank before the first character;
        // what remains proves the order and that no step was skipped.
        Assert.Equal(["H", "He", "Hel", "Hell", "Hello"], seen.Where(s => s.Length > 0));
        Assert.False(_label.isTyping);
    }

    [Fact]
    public void A_press_while_typing_shows_the_whole_line_and_stops()
    {
        Press();
        // One tick in, the second tap meets the typing half done. The full second after it gives a
        // timer that still ran the time to change the text or the state.
        Stage.StepSeconds(NPCLove.TickInterval);
        Press();
        Stage.StepSeconds(1);

        Assert.Equal("Hello", _text.Content);
        Assert.Equal(("", false), (_label.word, _label.isTyping));
    }
}
