/*
 * Keeps the current id and type together with the pair before it, one step of history, where an id
 * of -1 means none.
 */
namespace Sorvani.Controls;

/// <summary>The controller whose bindings are shown, and the one before it.</summary>
public class ControllerSelection
{
    public int id { get; private set; } = -1;

    public int idPrev { get; private set; } = -1;

    public ControllerType type { get; private set; } = ControllerType.Joystick;

    public ControllerType typePrev { get; private set; } = ControllerType.Joystick;

    public bool hasSelection => id >= 0;

    public bool Is(int id, ControllerType type) => this.id == id && this.type == type;

    /// <summary>
    /// The right side is read in full before anything is assigned, so the old pair is kept.
    /// </summary>
    public void Set(int id, ControllerType type) => (idPrev, typePrev, this.id, this.type) = (this.id, this.type, id, type);

    public void Clear() => (id, idPrev, type, typePrev) = (-1, -1, ControllerType.Joystick, ControllerType.Joystick);
}
