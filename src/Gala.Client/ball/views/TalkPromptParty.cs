using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>A prompt whose two buttons answer taps and do nothing more.</summary>
public class TalkPromptParty : Behaviour
{
    // Set in the scene.
    public Button? promptBuy, promptFail;

    protected override void Start()
    {
        promptBuy?.OnClick.AddListener(Buy);
        promptFail?.OnClick.AddListener(Fail);
    }

    private void Buy() { }

    private void Fail() { }
}
