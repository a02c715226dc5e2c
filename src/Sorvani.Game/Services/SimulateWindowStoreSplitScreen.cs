namespace Sorvani.Services;

/// <summary>Marks a scene for split-screen trials. It has no behaviour.</summary>
public class SimulateWindowStoreSplitScreen : Component;
