/*
 * Offers a retry when PairArrived reports a failed transfer. PromptInfo builds the prompt under
 * this screen on first need and afterwards shows that same object again, refilled. Its buttons
 * lead to Retry, which hides it and requests a pair, or to Exit.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Championship.Voted;

// The prompt of a pair that did not come through: ask again, or leave.
public partial class _MatchChangePush
{
    public void PromptInfo(string text)
    {
        if (!promptInfo.IsAlive()) promptInfo = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform, System.Numerics.Vector3.Zero, 1);
        if (promptInfo is not { } prompt) return;
        prompt.SetActive(true);
        foreach (var price in new[] { RefreshPromptLayout.Icon, RefreshPromptLayout.Picture, RefreshPromptLayout.Price, RefreshPromptLayout.Cost })
            price.Find(prompt).SetActive(false);
        RefreshPromptLayout.Title.Get(prompt).Content = "";
        RefreshPromptLayout.Body.Get(prompt).Content = text;
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(RetryButtonText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = Language.Instance.Get(LeaveButtonText);
        var retry = RefreshPromptLayout.Continue.Get(prompt);
        // The prompt is reused, so without this a second failure would leave two Retry listeners
        // and one tap would request two pairs.
        retry.OnClick.RemoveAllListeners();
        retry.OnClick.AddListener(Retry);
        var leave = RefreshPromptLayout.Abandon.Get(prompt);
        leave.OnClick.RemoveAllListeners();
        leave.OnClick.AddListener(Exit);
    }

    private void Retry()
    {
        // GetNextCompetitionPush returns at once while this is true, so it is cleared first.
        isExitPush = false;
        MatchChangePushLayout.LeftBusy.Find(Root).SetActive(false);
        MatchChangePushLayout.RightBusy.Find(Root).SetActive(false);
        promptInfo?.SetActive(false);
        GetNextCompetitionPush();
    }
}
