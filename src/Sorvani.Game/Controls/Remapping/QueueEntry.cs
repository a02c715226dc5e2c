namespace Sorvani.Controls;

public enum UserResponse { Confirm, Cancel, Custom1, Custom2 }

/// <summary>A change on the controller screen that waits for the player's answer.</summary>
public abstract class QueueEntry
{
    public enum State { Waiting, Confirmed, Canceled }

    static int nextId;

    public int id { get; private set; } = nextId++;

    public State state { get; private set; }

    public UserResponse response { get; private set; }

    public void Answer(UserResponse answer)
    {
        if (answer == UserResponse.Cancel)
            state = State.Canceled;
        else
            (state, response) = (State.Confirmed, answer);
    }

    /// <summary>The same request under a new id, not yet answered.</summary>
    protected QueueEntry Copy()
    {
        var copy = (QueueEntry)MemberwiseClone();
        (copy.id, copy.state, copy.response) = (nextId++, State.Waiting, default);
        return copy;
    }
}

/// <summary>Asks the player to show which device a joystick is, by working it.</summary>
public class FallbackJoystickIdentification(int joystickId, string joystickName) : QueueEntry
{
    public readonly int joystickId = joystickId;
    public readonly string joystickName = joystickName;
}

/// <summary>Lets the player calibrate a joystick's axes.</summary>
public class Calibration(MappedJoystick joystick) : QueueEntry
{
    public readonly MappedJoystick joystick = joystick;
    public readonly CalibrationMap calibrationMap = joystick.Calibration;

    /// <summary>The axis being calibrated; -1 for none.</summary>
    public int selectedElementIdentifierId = -1;

    public bool recording;
}
