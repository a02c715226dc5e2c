/*
 * Keeps a control's evidence verb, set and cleared by separate calls, and its disabled flag.
 */
namespace Sorvani.Cockpit;

public partial class SingleControlManager : Component
{
    public string evidenceVerb = "";
    public bool ControlsDisabled { get; set; }
    public void Evidence(string verb) => evidenceVerb = verb;
    public void StopEvidence() => evidenceVerb = "";
}
