namespace Gala.Engine;

/// <summary>
/// Plays a video by its clip name for its stated length. No decoder is shipped: while prepared or playing the
/// backend draws a still card showing <see cref="CardText"/>. Preparing takes one frame; the end is reached
/// after <see cref="Length"/> seconds of real time, when <see cref="LoopPointReached"/> is raised.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.DrawnApart;

    private bool _preparing;
    private bool _playWhenPrepared;

    public string ClipName { get; set; } = "";
    /// <summary>Seconds the video lasts.</summary>
    public float Length { get; set; }
    public bool IsLooping { get; set; }
    public bool PlayOnAwake { get; set; }

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }
    /// <summary>What the still card shows.</summary>
    public string CardText => ClipName;
    /// <summary>Whether the backend should draw the card now.</summary>
    public bool ShowsCard => IsActiveAndEnabled && (IsPrepared || IsPlaying);

    public event Action<VideoPlayer>? Prepared;
    /// <summary>Raised each time the end is reached (every loop when looping).</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Gets ready to play; <see cref="IsPrepared"/> turns true on the next frame.</summary>
    public void Prepare()
    {
        if (!IsPrepared) _preparing = true;
    }

    /// <summary>Plays from where it stands, preparing first when needed.</summary>
    public void Play()
    {
        if (IsPrepared) { IsPlaying = true; return; }
        _playWhenPrepared = true;
        Prepare();
    }

    /// <summary>Stops and forgets the preparation; the time goes back to 0.</summary>
    public void Stop()
    {
        IsPlaying = IsPrepared = _preparing = _playWhenPrepared = false;
        Time = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (_preparing)
        {
            _preparing = false;
            IsPrepared = true;
            Prepared?.Invoke(this);
            if (_playWhenPrepared && IsPrepared) { _playWhenPrepared = false; IsPlaying = true; }
            return;
        }
        if (!IsPlaying) return;
        Time += Gala.Engine.Time.UnscaledDeltaTime;
        if (Time < Length - 1e-6f) return;
        if (IsLooping) Time = Length > 0 ? Time % Length : 0;
        else { Time = Length; IsPlaying = false; }
        LoopPointReached?.Invoke(this);
    }
}
