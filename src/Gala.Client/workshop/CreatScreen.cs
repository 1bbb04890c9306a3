using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// What the four workshop screens share for now: a creation step run as the shell adds them, and the craft
/// calls counted. The screens' own selections, checks and commands come with the crafting screens.
/// </summary>
public abstract class CreatScreen : Behaviour, IHttpCreat
{
    /// <summary>True once the screen's creation step has run.</summary>
    public bool Created { get; private set; }

    /// <summary>How many times the craft button asked this screen for its craft.</summary>
    public int CraftCalls { get; private set; }

    protected override void Awake() => Created = true;

    public virtual void HttpCreatSend() => CraftCalls++;
}
