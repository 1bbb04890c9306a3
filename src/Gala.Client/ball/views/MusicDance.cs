using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The dance-music widget of the ball. A least form: it registers itself with the ball state, which carries it
/// from scene to scene; the songs and their controls come with the dance music.
/// </summary>
public class MusicDance : Behaviour
{
    public Text? m_Name;

    protected override void Awake()
    {
        DanceLogic.Instance.damceMusic = Transform;
        if (m_Name.IsAlive() && DanceLogic.Instance.CurrDance is { } party) m_Name!.Content = party.Name;
    }

    protected override void OnDestroy()
    {
        if (DanceLogic.Instance.damceMusic == Transform) DanceLogic.Instance.damceMusic = null;
    }
}
