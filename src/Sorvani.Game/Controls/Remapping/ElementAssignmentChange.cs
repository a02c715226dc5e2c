namespace Sorvani.Controls;

/// <summary>Adds, replaces or removes one binding.</summary>
public class ElementAssignmentChange : QueueEntry
{
    public enum ChangeType { Add, Replace, Remove, ReassignOrRemove, ConflictCheck }

    public ChangeType changeType;
    public int controllerId;
    public ControllerType controllerType;
    public ControllerMap? controllerMap;

    /// <summary>The binding to change; -1 for a new one.</summary>
    public int actionElementMapId = -1;

    public int actionId;
    public ActionType actionType;
    public Pole actionAxisContribution;
    public bool assignFullAxis, invert;

    /// <summary>What the player pressed: a key with its modifiers, a button, or the half toward which an axis moved.</summary>
    public ControllerElement pollingInfo;

    /// <summary>What is to be bound: on a full-axis row, either half of an axis stands for all of it.</summary>
    public ControllerElement Element => pollingInfo.Type == ElementType.Axis && actionType != ActionType.Button && assignFullAxis
        ? pollingInfo with { Range = AxisRange.Full }
        : pollingInfo;

    public ElementAssignmentChange CopyAs(ChangeType type)
    {
        var copy = (ElementAssignmentChange)Copy();
        copy.changeType = type;
        return copy;
    }

    public void Bind() => controllerMap!.Bind(actionId, Element, actionAxisContribution, invert, actionElementMapId);
}
