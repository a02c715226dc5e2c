namespace Sorvani.Missions;

/// <summary>Holds the sizes and velocities of a scaled particle effect.</summary>
public sealed class Scale : Component
{
    public float scale = 1;
    public List<float> minsize = [], maxsize = [];
    public List<Vector3> worldvelocity = [], localvelocity = [], rndvelocity = [], scaleBackUp = [];
    public bool firstUpdate = true;

    public void UpdateScale() => firstUpdate = false;
}
