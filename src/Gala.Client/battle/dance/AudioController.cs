using Gala.Client.Foundation.Sound;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The dance game's sounds, one source a child: a point joining, a right and a wrong stroke, a right section in
/// the result list, the score counting up, and the count-down beats. It outlives the game canvas, since the
/// result screens still play its sounds.
/// </summary>
public class AudioController : Behaviour
{
    public static AudioController? Instance;

    private AudioSource? lightUp, prefect, error, result, scoring;
    private AudioSource[] countDown = [];
    private AudioSource[] audioArray = [];

    static AudioController() => ProcessState.Register(() => Instance = null);

    public AudioSource? LightUp => lightUp;
    public AudioSource? Prefect => prefect;
    public AudioSource? Error => error;
    public AudioSource? Result => result;
    public AudioSource? Scoring => scoring;
    public AudioSource[] CountDown => countDown;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        lightUp = Source("LightUp");
        prefect = Source("Prefect");
        error = Source("Error");
        result = Source("Result");
        scoring = Source("Scoring");
        countDown = SceneObject.FindChild("CountDown")?.GetComponents<AudioSource>() ?? [];
        audioArray = GetComponentsInChildren<AudioSource>(true);
    }

    protected override void Start()
    {
        // The game's sounds follow the player's effect volume.
        float volume = PlaySounds.instance?.m_audioSource?.Volume ?? PlaySounds.audiovol;
        foreach (var source in audioArray) source.Volume = volume;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private AudioSource? Source(string child) => SceneObject.FindChild(child)?.GetComponent<AudioSource>();
}
