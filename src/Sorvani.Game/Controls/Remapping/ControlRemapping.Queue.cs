/*
 * Carries out the player's requests one at a time. OnGui calls ProcessQueue while no dialog is
 * open, and Process passes the head entry to the processor for its kind. A Waiting entry opens its
 * dialog and stays at the head, where the window looks it up; DialogResultCallback then gives it
 * the answer, and the next run finishes it. Longer changes are chained by queueing copies:
 * ReassignOrRemove turns into Replace or Remove, and a new binding that clashes turns into a
 * ConflictCheck.
 */
using ChangeType = Sorvani.Controls.ElementAssignmentChange.ChangeType;
using DialogType = Sorvani.Controls.DialogHelper.DialogType;
using State = Sorvani.Controls.QueueEntry.State;

namespace Sorvani.Controls;

// The queue of changes. A processor returns true when its entry is done, and false when it has opened a dialog and waits.
public partial class ControlRemapping
{
    /// <summary>Seconds: how long a new binding is waited for, and how long a joystick being identified is left to settle.</summary>
    const float AssignmentTimeout = 5, IdentificationDelay = 1;

    /// <summary>
    /// With the gui disabled the rest of the page takes no more clicks, and busy holds ProcessQueue
    /// back until OnGui clears it at the end of the pass.
    /// </summary>
    void EnqueueAction(QueueEntry entry)
    {
        (busy, gui.Enabled) = (true, false);
        actionQueue.Enqueue(entry);
    }

    void ProcessQueue()
    {
        // An entry leaves only when its processor is done, so one that waits blocks those behind
        // it. Several can finish in one pass: a confirmed ReassignOrRemove queues its Replace,
        // which, if next in line, opens its own dialog straight away.
        while (!busy && actionQueue.TryPeek(out var entry) && Process(entry))
            actionQueue.Dequeue();
    }

    /// <summary>
    /// Looked up by id, so an answer for an entry that has since been cleared from the queue is
    /// dropped.
    /// </summary>
    void DialogResultCallback(int queueActionId, UserResponse response) =>
        actionQueue.FirstOrDefault(entry => entry.id == queueActionId)?.Answer(response);

    bool Process(QueueEntry entry) => entry switch
    {
        ElementAssignmentChange change => ProcessElementAssignmentChange(change),
        FallbackJoystickIdentification => ProcessFallbackJoystickIdentification(entry),
        _ => ProcessCalibration((Calibration)entry),
    };

    bool ProcessElementAssignmentChange(ElementAssignmentChange entry)
    {
        // The map may have gone while the entry waited, for instance with its joystick, and the
        // change is then dropped. This also stops an entry without a map, on which the later uses
        // of controllerMap! rely.
        if (!selectedPlayer.MapsOf(entry.controllerType, entry.controllerId).Contains(entry.controllerMap))
            return true;
        return entry.changeType switch
        {
            ChangeType.Remove => ProcessRemoveElementAssignment(entry),
            ChangeType.ReassignOrRemove => ProcessRemoveOrReassignElementAssignment(entry),
            ChangeType.ConflictCheck => ProcessElementAssignmentConflictCheck(entry),
            _ => ProcessAddOrReplaceElementAssignment(entry),
        };
    }

    /// <summary>
    /// Serves both Add and Replace. The first run opens the listening window, and the second has
    /// the pressed element and can look for conflicts.
    /// </summary>
    bool ProcessAddOrReplaceElementAssignment(ElementAssignmentChange entry)
    {
        if (entry.state == State.Waiting)
        {
            BeginPolling();
            var message = entry.controllerType == ControllerType.Joystick ? "remap_assign_joystick"
                : OperatingSystem.IsMacOS() ? "remap_assign_key_command" : "remap_assign_key";
            var window = Question(DrawElementAssignmentWindow, "remap_assign_title", Strings.Get(message));
            dialog.StartModal(entry.id, DialogType.AssignElement, window, DialogResultCallback, AssignmentTimeout);
            return false;
        }
        if (entry.state == State.Canceled)
            return true;
        // Nothing is bound while there is a conflict. This entry has already been answered, so a
        // copy asks the further question.
        if (Conflicts(entry).Count > 0)
            actionQueue.Enqueue(entry.CopyAs(ChangeType.ConflictCheck));
        else
            entry.Bind();
        return true;
    }

    bool ProcessElementAssignmentConflictCheck(ElementAssignmentChange entry)
    {
        // Worked out afresh on each run, so what is removed after the answer is what conflicts
        // then, not what did when the dialog opened.
        var conflicts = Conflicts(entry);
        if (entry.state == State.Waiting)
        {
            var element = ElementName(entry.controllerType, entry.controllerId, entry.Element);
            // One conflict in a protected map is enough: with two assignable ones and one
            // protected, the window without Replace is shown.
            return Open(entry, DialogType.AssignElement, conflicts.TrueForAll(conflict => conflict.Map.Category.UserAssignable)
                ? Question(DrawElementAssignmentNormalConflictWindow, "remap_conflict_title", Strings.Format("remap_conflict", element))
                : Question(
                    DrawElementAssignmentProtectedConflictWindow, "remap_conflict_title", Strings.Format("remap_conflict_protected", element)));
        }
        if (entry.state == State.Canceled)
            return true;
        // Any other answer that is not a cancel keeps the conflicting bindings, and the new one is
        // added beside them.
        if (entry.response == UserResponse.Confirm)
            conflicts.ForEach(conflict => conflict.Map.Remove(conflict.Binding.Id));
        entry.Bind();
        return true;
    }

    bool ProcessRemoveOrReassignElementAssignment(ElementAssignmentChange entry)
    {
        if (entry.state == State.Waiting)
            return Open(entry, DialogType.AssignElement,
                Question(DrawReassignOrRemoveElementAssignmentWindow, "remap_reassign_title", Strings.Get("remap_reassign_question")));
        actionQueue.Enqueue(entry.CopyAs(entry.state == State.Confirmed ? ChangeType.Replace : ChangeType.Remove));
        return true;
    }

    bool ProcessRemoveElementAssignment(ElementAssignmentChange entry)
    {
        if (entry.state == State.Waiting)
            return Open(entry, DialogType.DeleteAssignmentConfirmation,
                Question(DrawModalWindow, "remap_remove_title", Strings.Get("remap_remove_question")));
        if (entry.state == State.Confirmed)
            entry.controllerMap!.Remove(entry.actionElementMapId);
        return true;
    }

    /// <summary>
    /// Either answer ends the entry, because the window's call to Identify has already done the
    /// work and nothing is left to apply.
    /// </summary>
    bool ProcessFallbackJoystickIdentification(QueueEntry entry)
    {
        if (entry.state != State.Waiting)
            return true;
        BeginPolling();
        var window = Question(DrawFallbackJoystickIdentificationWindow, "remap_identify_title", Strings.Get("remap_identify"));
        // The window does not test the joystick while the dialog is busy, so with several queued,
        // the movement that identified one does not also answer for the next.
        dialog.StartModal(entry.id, DialogType.JoystickConflict, window, DialogResultCallback, openBusyDelay: IdentificationDelay);
        return false;
    }

    /// <summary>
    /// Any answer ends the entry, as the axes were changed while the window was open. At a ratio of
    /// 1 the window is 562.5 by 600.
    /// </summary>
    bool ProcessCalibration(Calibration entry) => entry.state != State.Waiting || Open(entry, DialogType.JoystickConflict, new(
        () => GetScreenCenteredRect(CalibrationSize * CalibrationScale * ratio), DrawCalibrationWindow,
        Strings.Get("remap_calibration_title"), Strings.Format("remap_calibration", entry.joystick.Device.Name)));

    /// <summary>
    /// The result is false in every case, so that a processor can return this call directly as its
    /// sign of waiting.
    /// </summary>
    bool Open(QueueEntry entry, DialogType type, DialogHelper.WindowProperties window)
    {
        dialog.StartModal(entry.id, type, window, DialogResultCallback);
        return false;
    }

    /// <summary>
    /// The rectangle is passed as a function, so it can be worked out again if the screen size
    /// changes while the dialog is open.
    /// </summary>
    DialogHelper.WindowProperties Question(Action<string, string> content, string titleKey, string message) =>
        new(() => GetScreenCenteredRect(QuestionSize * QuestionScale * ratio), content, Strings.Get(titleKey), message);

    static List<(ControllerMap Map, Binding Binding)> Conflicts(ElementAssignmentChange entry) =>
        selectedPlayer.Conflicts(entry.controllerId, entry.controllerMap!, entry.actionId, entry.Element, entry.actionElementMapId);
}
