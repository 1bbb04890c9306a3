/*
 * Checks that a SoundAdder wires the screens listed in its trans by the tags already on their
 * buttons. By its name ChangeMusic would click with cue 5, clip 2100006; the expected 2100009 is
 * 2100001 + 8, so the tag has won.
 */
using Gala.Client.Foundation.Sound;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Sound;

public sealed class SoundAdderTests : SoundTest
{
    [Fact]
    public void A_sound_adder_keeps_the_tags_set_on_the_screen()
    {
        WriteClickClips();
        WriteTemplate("Prefab/Tagged", """
        { "name": "Tagged", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] },
          "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ],
          "children": [ { "name": "ChangeMusic", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] },
                          "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
        """);
        var screen = Resources.Load<Template>("Prefab/Tagged")!.Instantiate();
        screen.FindChild("ChangeMusic")!.Tag = "8";
        var adder = new SceneObject("Adder").AddComponent<SoundAdder>();
        // Filled before the step, because the tap right after it expects the button to be wired.
        adder.trans = [screen.Transform];
        Stage.Step();

        TestInput.Tap(screen.FindChild("ChangeMusic")!);

        Assert.Equal(["2100009"], Played.Started);
    }
}
