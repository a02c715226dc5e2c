/*
 * Resolves the text keys of one numbered group into the current language, so that the page can
 * draw its rows without further look-ups. Localize replaces the title and the whole action list
 * each time, so it has to run again whenever the language changes.
 */
namespace Sorvani.Controls;

/// <summary>A numbered group of the controller screen: the actions of one category, sorted by their names in the current language.</summary>
public class ConfigurationGroupAction
{
    /// <summary>A text key.</summary>
    public string ActionTitle = "";

    public int ActionCategoryID;
    public string localizedTitle = "";
    public ActionDescription[] actions = [];

    public void Localize(InputPlayer player)
    {
        localizedTitle = Strings.Get(ActionTitle);
        actions =
        [
            .. player.Actions.Where(action => action.CategoryId == ActionCategoryID).Select(Describe)
                .OrderBy(action => action.Description, StringComparer.CurrentCulture),
        ];
    }

    static ActionDescription Describe(InputAction action)
    {
        var name = Strings.Get(action.DescriptiveName);
        return action.Type == ActionType.Button
            ? new ActionDescription(action, name)
            : new ActionDescription(action, name, Side(action.PositiveDescriptiveName, " +"), Side(action.NegativeDescriptiveName, " -"));

        // A key that begins with DISABLE stays untranslated, because the page recognises an
        // unlisted direction by that start. An empty key borrows the action's own, so "Move" gives
        // the key "Move +".
        string Side(string own, string sign) =>
            own.StartsWith("DISABLE", StringComparison.Ordinal) ? own : Strings.Get(own == "" ? action.DescriptiveName + sign : own);
    }
}
