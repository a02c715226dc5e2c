namespace Sorvani.PlayerInput;

/// <summary>The groups in which keys and controller actions are listed. Those of the system work the menus, and are not listed.</summary>
public enum ActionCategory { Flying, View, Panels, Engines, GearLocks, Autopilot, Systems, Navigation, Menus, System }
