namespace Sorvani.UI;

/// <summary>The in-flight clock panel: the sky's time on a dial that the pilot can turn. It closes itself when left alone.</summary>
public class InGameTimeEditor : UpdateEveryBase
{
    public Transform HourPivot = null!, MinutePivot = null!;
    public Label utcLabel = null!, lclLabel = null!;
    public MenuViewInGame InGameView = null!;
    public float timeFromCloseProposal;

    public void TimeChanged()
    {
        timeFromCloseProposal = 0;
        UpdateEvery();
    }

    public void EscZonePressed() => InGameView.HideTimeInterface();

    public override void UpdateEvery()
    {
        DateTime utc = KW_WeatherSet.instance!.sky.Date;
        DateTime local = LocalTime(utc);
        float tick = utc is { Second: 0, Millisecond: < 300 } ? 2 : 0;

        // The hands tell the time that the dial's large figure shows, the local one.
        HourPivot.LocalAngles = new Vector3(0, 0, -local.Hour * 30);
        MinutePivot.LocalAngles = new Vector3(0, 0, -local.Minute * 6 - tick);
        utcLabel.Text = $"{utc:HH:mm} UTC";
        lclLabel.Text = $"{local:HH:mm}";
    }

    /// <summary>The sun's time where the aircraft is: an hour for each 15 degrees of longitude, in whole hours.</summary>
    static DateTime LocalTime(DateTime utc) => utc.AddHours((int)(KW_WorldManager.instance!.CurrentLongitude / 15));

    protected override void OnEnable()
    {
        TimeChanged();
        base.OnEnable();
    }

    protected override void OnFrame()
    {
        timeFromCloseProposal += Clock.DeltaTime;
        if (timeFromCloseProposal > InGameMeteoEditor.CloseAfter)
            EscZonePressed();
    }
}
