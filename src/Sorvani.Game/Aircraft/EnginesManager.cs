/*
 * Holds an array of engines that the indexer reads by position, and an engine type with its four
 * states and switch flags.
 */
namespace Sorvani.Aircrafts;

public class EnginesManager : Component
{
    public Engine[] engines = [];
    public Engine this[int key] => engines[key];
}

public class Engine : ReplayObject
{
    public enum EngineState { Off, Started, Broken, Fired }
    public EngineState state;
    public bool EngineSwitch, AntiFire, StarterRunnig;
    public void initFromState(EngineState start) { }
    public void BrokeEngine(float amount) { }
}
