namespace Sorvani.Flight;

/// <summary>The input commands as the cameras read and ease them: where the pilot looks, and how near. The controls implement them.</summary>
public interface ILookCommands
{
    Vector2 PanAngle { get; set; }

    float Zoom { get; set; }
}
