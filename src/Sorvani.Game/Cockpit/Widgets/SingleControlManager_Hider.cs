/*
 * Stores a target control, a direction and a hidden flag; isMoving is constantly false.
 */
namespace Sorvani.Cockpit;

public class SingleControlManager_Hider : Component
{
    public enum HideDirection { Up, Down, Left, Right }
    public SingleControlManager target = null!;
    public HideDirection hideDirection;
    public bool isHide { get; set; }
    public bool isMoving => false;
}
