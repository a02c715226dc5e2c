namespace Sorvani.Aircrafts;

/// <summary>The reconnaissance jet. Its flap lever changes how it flies but moves nothing.</summary>
public class Aircraft_K71 : FastJet
{
    const float CeilingInFeet = 80000;
    const int AutopilotPanel = 3;

    static readonly FlapTable flapTable = FlapTable.WithStallSpeeds(87, 84, 81, 78, 75);

    /// <summary>Multiplies the drag in a fast glide and under braking.</summary>
    public float FattoreRallentamento = 1;

    SceneObject? autopilotAlt;

    protected override FlapTable FlapTable => flapTable;
    protected override float DragSpeed => 465;

    protected override void OnCreate()
    {
        (m_goBurnScaleOnX, m_goBurnScaleOnY, m_goBurnScaleOnZ) = (1.6f, 1.7f, 1.6f);
        m_FattoreRallentamento = FattoreRallentamento;
        SetFlaps(0);
        base.OnCreate();
    }

    /// <summary>Widens the range of the altitude knob, which can be found only while its panel is shown.</summary>
    protected override void RunEquipment()
    {
        if (autopilotAlt is not null || Level.ActiveLevel?.CurrentPanelIndex != AutopilotPanel)
            return;

        autopilotAlt = Stage.Find("RotoreALT");
        autopilotAlt?.Get<GUI_AutopilotRotor_ALT>()?.maxValue = CeilingInFeet;
    }

    protected override void AnimateFlaps()
    {
        if (currenFlapsPositionIndex == NotPosed)
            InitializeFlap();
    }
}
