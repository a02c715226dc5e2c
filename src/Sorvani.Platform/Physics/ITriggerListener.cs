namespace Sorvani.Platform.Physics;

/// <summary>Told when a collider on the same object overlaps another and one of the two is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
