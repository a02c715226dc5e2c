namespace Sorvani.PlayerInput;

/// <summary>The fixed identifiers of the controller actions. Those of the cockpit's own keys follow them.</summary>
public static class ControllerActions
{
    public const int Move_Horizontal = 0, Move_Vertical = 1, Start = 2, Back = 3, Reset_View = 5, Menu_Horizontal = 6, Menu_Vertical = 7,
        Look_Horizontal = 8, Look_Vertical = 9, Rudder = 11, Brake = 12, Flaps = 13, Throttle = 14, Gear = 15, Smoke = 16, Map = 17,
        View = 18, Pause = 19, Stop = 20, Time = 21, Weather = 24, Rocket = 25, Flap_Digital_Up = 26, Flap_Digital_Down = 28,
        Throttle_Digital_Down = 29, Throttle_Digital_Up = 30, Mode_Easy = 31, Mode_Medium = 32, Mode_Sim = 33, Brake_Digital = 34;
}
