/*
 * Shows a play's title, kind, number and weather on the briefing. The four methods that take a
 * play each pick its texts and hand them to Show, which fills the title labels and passes the
 * weather on to initFromWeatherCondition. That method can also be called alone, and then leaves
 * title, kind and number as they were. When animated, the icons fade in while they drop into
 * place; otherwise they are put at once in the end state.
 */
namespace Sorvani.UI;

/// <summary>A play's title, kind and number, with its weather and wind.</summary>
public class MenuWeatherManager : Component
{
    const float DropHeight = 10;

    public UILabelWriter levelName = null!, weathersetLabel = null!, windLabel = null!;
    public Label levelType = null!, levelNumber = null!;

    /// <summary>The two icons, each under a parent that rests at its own origin.</summary>
    public Sprite weaterSetGroup = null!, windGroup = null!;

    public float animationTime = 1;

    Routine? slideIn;

    public void initFromMission(MissionSummary mission, bool animated) =>
        Show(mission.missionDescription, "kind_mission", mission.missionIndex, mission.weatherCondition, animated);

    public void initFromChallenger(ChallengerBase challenger, bool animated) =>
        Show(Strings.Get("CHALLENGER_TITLE_" + challenger.challengerType), "kind_challenge", challenger.index, challenger.weatherCondition, animated);

    public void initFromFastLand(FastLand fastLand, bool animated) =>
        Show(Strings.Get("FASTLAND"), "kind_fastland", null, fastLand.weatherCondition, animated);

    public void initFromFlightSimulator(FlightSimulator flightSimulator, bool animated)
    {
        var key = flightSimulator.type switch
        {
            FlightSimulator.FlightSimulatorType.TakeOff => "FS_TAKEOFF",
            FlightSimulator.FlightSimulatorType.Land => "FS_LANDING",
            _ => "FS_FASTLANDING",
        };
        Show(Strings.Get(key), "kind_freeflight", null, flightSimulator.weatherCondition, animated);
    }

    public void initFromWeatherCondition(KW_Weather condition, bool animated)
    {
        weaterSetGroup.SpriteName = condition.getMeteoIcon();
        weathersetLabel.setText(condition.getMeteoDescriptionWithLocalTime(), animated);
        windGroup.SpriteName = KW_Weather.WindIcon(condition.Wind);
        windLabel.setText(KW_Weather.WindText(condition.Wind), animated);

        // A slide that is still running would go on writing the same alpha and positions as the
        // new one, so it is stopped first.
        slideIn?.Stop();
        if (animated)
            slideIn = Run(MenuAnimation.Run(animationTime, SlideIn));
        else
            SlideIn(1);
    }

    void Show(string name, string kindKey, int? index, KW_Weather weather, bool animated)
    {
        levelName.setText(name, animated);
        levelType.Text = Strings.Get(kindKey);
        // Indexes count from zero, so index 0 reads "01". A null index gives an empty text, and
        // the label is hidden.
        levelNumber.Text = $"{index + 1:00}";
        levelNumber.Object.SetActive(index != null);
        initFromWeatherCondition(weather, animated);
    }

    void SlideIn(float progress)
    {
        // The alpha rises evenly, the drop is eased: at progress 0.25 the alpha is 0.25 and the
        // height 10 * (1 - 0.15625), about 8.4. At 1 the height is 0, which is why SlideIn(1)
        // serves as the unanimated case.
        weaterSetGroup.Alpha = windGroup.Alpha = progress;
        weaterSetGroup.Transform.Parent!.LocalPosition = windGroup.Transform.Parent!.LocalPosition =
            new Vector3(0, DropHeight * (1 - Scalar.SmoothStep(0, 1, progress)), 0);
    }
}
