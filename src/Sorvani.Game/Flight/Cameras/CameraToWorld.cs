namespace Sorvani.Flight;

/// <summary>Tells every shader where the camera on its object stands.</summary>
public class CameraToWorld : Component
{
    static readonly string[] RowNames = ["_Camera2World[0]", "_Camera2World[1]", "_Camera2World[2]", "_Camera2World[3]"];

    protected override void OnBeforeDraw()
    {
        for (int row = 0; row < RowNames.Length; row++)
            Rendering.Globals.Set(RowNames[row], Transform.LocalToWorld[row]);
    }
}
