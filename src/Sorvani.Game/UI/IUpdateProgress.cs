namespace Sorvani.UI;

/// <summary>Is told how a world load goes. A last update may follow its completion.</summary>
public interface IUpdateProgress
{
    void UpdateProgress(float complete);

    void Completed();
}
