using static Sorvani.Controls.FlightDeck;

namespace Sorvani.Cockpit;

/// <summary>The flight-path marker: sits where the cockpit camera sees the point that the aircraft is moving toward.</summary>
public class @hudfpm : Component
{
    const float AimDistance = 30000;
    const float LeastSpeed = 1;
    const float FollowRate = 5;

    protected override void OnPhysicsStep()
    {
        if (Master.GameState == eGameState.PLAYING)
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, new Vector3(Aim(), 0), FollowRate * Clock.DeltaTime);
    }

    /// <summary>In the units of the marker's parent, whose origin is the middle of the camera's picture.</summary>
    Vector2 Aim()
    {
        var velocity = OwnAircraft.Velocity;
        if (velocity.Length() <= LeastSpeed || Level.ActiveLevel!.CockpitCameraComponent is not { } camera)
            return Vector2.Zero;
        var pixels = camera.WorldToScreen(OwnAircraft.Transform.Position + Vector3.Normalize(velocity) * AimDistance);
        return pixels.Z > 0 ? WidgetRoot.FromScreen(Transform.Parent!, pixels.AsVector2()) : Transform.LocalPosition.AsVector2();
    }
}
