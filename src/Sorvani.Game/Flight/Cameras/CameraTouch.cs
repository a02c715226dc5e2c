namespace Sorvani.Flight;

/// <summary>Looking around in the chase view. A mission step may take it over to show the player something.</summary>
public class CameraTouch : LookControl
{
    /// <summary>The player's input is ignored and the view eases to the forced pan and zoom, which may exceed -1 to 1.</summary>
    public bool ForcePanAndZoom = true;

    public Vector2 ForcedPanAngle = new(20, 20);
    public float ForcedZoom = 2;

    protected override float DragGain => 5;
    protected override Vector2 KeyRate => new(0.25f, 0.75f);

    protected override void OnFrame()
    {
        if (ForcePanAndZoom && !Master.Replay)
            EaseHubToward(ForcedPanAngle, ForcedZoom);
        else
            FollowPlayer();
    }

    protected override void ReadKeys()
    {
        base.ReadKeys();
        if (JoypadBridge.GetButton(ControllerActions.Reset_View))
            Centre();
    }
}
