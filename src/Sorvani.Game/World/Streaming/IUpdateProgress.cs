namespace Sorvani.World;

/// <summary>Hears how far the world has loaded.</summary>
public interface IUpdateProgress
{
    /// <summary>The share done, 0 to 1. A last call may come after <see cref="Completed"/>.</summary>
    void UpdateProgress(float complete);

    void Completed();
}
