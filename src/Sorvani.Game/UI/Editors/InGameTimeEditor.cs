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
        float tick = utc is { Second: 0, Millisecond: < 300 } ? 2 : 0;
        HourPivot.LocalAngles = new Vector3(0, 0, -utc.Hour * 30);
        MinutePivot.LocalAngles = new Vector3(0, 0, -utc.Minute * 6 - tick);
        utcLabel.Text = $"{utc:HH:mm} UTC";
        lclLabel.Text = $"{utc.AddHours((int)(KW_WorldManager.instance!.CurrentLongitude / 15)):HH:mm}";
    }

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
