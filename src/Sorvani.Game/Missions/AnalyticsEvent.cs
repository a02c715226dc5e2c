namespace Sorvani.Missions;

/// <summary>The settings that remember how each career play last ended and how often it was retried.</summary>
public static class AnalyticsEvent
{
    /// <summary>Followed by the play's identifier; holds one of the three outcomes below.</summary>
    public const string CareerMissionPrefix = "CareerMissionFailed_";

    public const string CareerMissionRetryNumbPrefix = "CareerMissionRetryNumb_";

    public const int CareerMissionFailed = 5;
    public const int CareerMissionWon = 10;
    public const int CareerMissionUknownStatus = -99999;
}
