using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The short entry of one task in a list. Images 2 to 5 of its shown images are the four small reward icons, so
/// a template keeps them shown until the entry is first used.
/// </summary>
public class TaskBriefly : Behaviour
{
    public const int FirstIcon = 2;
    public const int IconCount = 4;

    public Transform? sur_brif;
    public Button? sub_brif;
    public Image? usi_brif;
    public Text? ust_brifTitle;
    public Text? ust_brifState;
    /// <summary>The task-kind picture; its child text names the kind.</summary>
    public Image? taskImage;
    public Image[]? ust_Reward;

    public Transform? sur_Brif => sur_brif;
    public Button? sub_Brif => sub_brif;
    public Image? usi_Brif => usi_brif;

    /// <summary>The shown images of the entry and its children in hierarchy order, collected once.</summary>
    public Image[] Reward => ust_Reward ??= GetComponentsInChildren<Image>();

    protected override void Start()
    {
        sur_brif = Transform;
        if (sub_brif is not null) usi_brif = sub_brif.GetComponent<Image>();
    }

    public void onRewardDisable() => RewardDisable(Reward);

    /// <summary>Hides the four icon slots of a collection; a shorter collection hides what it has.</summary>
    public void RewardDisable(IReadOnlyList<Image> rewards)
    {
        for (int i = FirstIcon; i < FirstIcon + IconCount && i < rewards.Count; i++)
            rewards[i].SceneObject.SetActive(false);
    }
}
