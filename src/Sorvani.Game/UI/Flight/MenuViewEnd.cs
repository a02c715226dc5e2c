/*
 * Sets up the failure screen in InitView: it asks for the banner, locks the page for a while if
 * advertisements are on, records the play as lost and then shows the level's end message. A fast
 * landing shows that message through its own result manager, and other plays through the
 * debriefing text.
 */
namespace Sorvani.UI;

/// <summary>The result of a failed play.</summary>
public class MenuViewEnd : MenuViewResult
{
    const float PageLockSeconds = 3;

    public Label title = null!, resultTitle = null!;
    public UILabelWriter debrifing = null!;
    public SceneObject MissionChallengResultBox = null!;

    /// <summary>Blocks input while an advertisement could appear. A screen that never shows one leaves it out.</summary>
    public SceneObject? PageLock;

    protected override int Grade => -1;

    public override void InitView()
    {
        iAD.LoadBannerIfNeeded(iAD.BANNER_GAME_END_FAIL);
        base.InitView();
        // Without a lock object no timer is started either, so the page takes input at once.
        if (Master.Ads && PageLock != null)
        {
            PageLock.SetActive(true);
            After(PageLockSeconds, DeactivatePageLock);
        }

        // Done only at the lowest quality levels, and skipped if the aircraft has no destroyed
        // model or that model has no break manager.
        if (QualitySet.GlobalLevel <= 1)
            Level.ActiveLevel!.ActiveAircraft.goModelDestroyed?.Get<AircraftBrokeManager>()?.OffRigidBody();
        RecordOutcome(won: false);
        ShowFailure();
    }

    public void DeactivatePageLock() => PageLock?.SetActive(false);

    void ShowFailure()
    {
        title.Text = Play.Title;
        fastLandResultManager.Object.SetActive(Play.isFastLand);
        MissionChallengResultBox.SetActive(!Play.isFastLand);
        resultTitle.Text = Strings.Get(
            Play.isFastLand ? "fastland_result_fail_title" : Play.isChallenge ? "challenge_result_fail_title" : "mission_result_fail");
        if (Play.isFastLand)
            fastLandResultManager.InitForFailLanding(Level.ActiveLevel!.EndMessage);
        else
            debrifing.setText(Level.ActiveLevel!.EndMessage, animate: true);
    }
}
