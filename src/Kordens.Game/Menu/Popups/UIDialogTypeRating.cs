/*
 * Asks for a star rating, then for written feedback or thanks, by moving three sliding panels. On
 * fills the dialog through PreloadData, which enters RATING. A star tap reaches SetStateAfterRate
 * after a short wait. Three stars or fewer lead to the feedback panel, and more lead to the thanks
 * panel and the store page. SendUserFeedBack posts the text and moves on to the same thanks panel.
 * _currentState decides which taps count, and _nextStep holds the one delayed step that follows a
 * tap.
 */
namespace Kordens.Game.Menu;

/// <summary>Asks for one to five stars. A happy player is sent to the store, and any other is asked what is wrong.</summary>
public sealed class UIDialogTypeRating : UIDialogBase
{
    /// <summary>
    /// Compared with a count of stars that starts at 1, not with the tapped index: index 2 is three
    /// stars and asks for feedback, index 3 is four stars and opens the store.
    /// </summary>
    private const int MostStarsOfAComplaint = 3;
    private const float AnswerSeconds = 0.6f;
    private const float ThankSeconds = 0.2f;
    private const float PunchScale = 1.02f;
    private const float PunchSeconds = 0.1f;

    /// <summary>The step that follows the player's last answer.</summary>
    private Routine? _nextStep;

    public enum RatingState
    {
        NONE,
        RATING,
        FEEDBACK,
        THANK,
    }

    public required SlidingPanel RatingPanel { get; init; }

    public required SlidingPanel FeedbackPanel { get; init; }

    public required SlidingPanel ThanksPanel { get; init; }

    public required Label _messOne { get; init; }

    public required Label _messTwo { get; init; }

    public required Node _rectStars { get; init; }

    public required IReadOnlyList<Picture> _listStars { get; init; }

    public required Label _messFeedback { get; init; }

    public required TextField _inpuField { get; init; }

    public required Label _txtBtnYes { get; init; }

    public required Label _txtThank { get; init; }

    public RatingState _currentState { get; private set; }

    private static GameMeta Meta => SaveManager.Instance.MainData.Meta;

    private static ResourceManager Texts => ResourceManager.Instance;

    public override void On(UIDialogController master, string title, string mess)
    {
        base.On(master, title, mess);
        PreloadData();
    }

    public void PreloadData()
    {
        // Stamped when the dialog opens, so closing it without an answer still counts as having
        // shown it.
        Meta.LastTimeShowRating = TimeService.GetCurrentTimeStampUTC();
        SetState(RatingState.RATING);
        // No index is at or below -1, so every star starts grey.
        ResetStarsPnl(-1);
        _inpuField.Text = "";
        _txtBtnYes.Text = Texts.LocalizeOke.CacheString;
    }

    public void SetState(RatingState state)
    {
        // Kept before the overwrite, because ShowThankPnl must know which panel is on screen to
        // slide it out.
        var previous = _currentState;
        _currentState = state;
        if (state == RatingState.RATING)
            ShowRatingPnl();
        else if (state == RatingState.FEEDBACK)
            ShowFeedbackgPnl();
        else if (state == RatingState.THANK)
            ShowThankPnl(previous);
    }

    /// <summary>Lights the stars up to an index.</summary>
    public void ResetStarsPnl(int lastLit)
    {
        foreach (var (index, star) in _listStars.Index())
            star.Grey = index > lastLit;
    }

    /// <summary>A second thought within the short wait replaces the first.</summary>
    public void OnButtonClickStars(int _index)
    {
        // The state stays RATING during the wait after a tap, so the player can still change the
        // answer. Once another panel has taken over, a late tap does nothing.
        if (_currentState != RatingState.RATING)
            return;

        ResetStarsPnl(_index);
        // Finishes a punch that is still running, so that quick taps don't leave two tweens
        // scaling the same node.
        Tweens.Kill(_rectStars, complete: true);
        _rectStars.ScaleTo(PunchScale, PunchSeconds).Eased(Ease.Linear).Looped(2, yoyo: true);
        _nextStep?.Kill();
        // Turns the zero-based index into a number of stars.
        _nextStep = After(AnswerSeconds, () => SetStateAfterRate(_index + 1));
    }

    public void SetStateAfterRate(int stars)
    {
        if (stars <= MostStarsOfAComplaint)
        {
            SetState(RatingState.FEEDBACK);
            return;
        }

        SetState(RatingState.THANK);
        WebPages.Open(GameServices.Current.Settings.StoreUrl);
    }

    public void SendUserFeedBack()
    {
        // The state stays FEEDBACK until the thanks appear, so the running step is what stops a
        // second tap from posting the text twice.
        if (_currentState != RatingState.FEEDBACK || _nextStep is { IsRunning: true })
            return;

        Log.Info("SendUserFeedBack!!!");
        FeedbackForm.Post(Meta.ID, Meta.UserName, _inpuField.Text);
        // The thanks follow a timer and not the reply. A failed post is reported by FeedbackForm
        // with a notice of its own.
        _nextStep = After(ThankSeconds, () => SetState(RatingState.THANK));
    }

    public void OnButtonOkay() => _masterControler.Hide();

    private void ShowRatingPnl()
    {
        _txt_Title.Text = Texts.LocalizedString_RateTitle.CacheString;
        _messOne.Text = Texts.LocalizedString_RateTxtOne.CacheString;
        _messTwo.Text = Texts.LocalizedString_RateTxtTwo.CacheString;
        // Placed without a slide, since an earlier showing may have left another panel in view.
        RatingPanel.Go(PanelMove.ReturnFromLeft, instant: true);
        FeedbackPanel.Go(PanelMove.LeaveRight, instant: true);
        ThanksPanel.Go(PanelMove.LeaveRight, instant: true);
    }

    private void ShowFeedbackgPnl()
    {
        _txt_Title.Text = Texts.LocalizedString_ReviewTitle.CacheString;
        _messFeedback.Text = Texts.LocalizedString_ReviewMess.CacheString;
        RatingPanel.Go(PanelMove.LeaveLeft);
        FeedbackPanel.Go(PanelMove.EnterFromRight);
    }

    private void ShowThankPnl(RatingState previous)
    {
        _txtThank.Text = Texts.LocalizedString_ThanksFeedBack.CacheString;
        (previous == RatingState.FEEDBACK ? FeedbackPanel : RatingPanel).Go(PanelMove.LeaveLeft);
        ThanksPanel.Go(PanelMove.EnterFromRight);
        // Set on both paths, so a player who complained also counts as having rated.
        Meta.HasRatedGame = true;
    }
}
