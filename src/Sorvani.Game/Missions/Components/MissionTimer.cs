/*
 * Holds a time, 4 unless set otherwise, and a label that must be assigned before use.
 */
namespace Sorvani.Missions;

public class MissionTimer : UpdateEveryBase
{
    public float missionTime = 4;

    public Label timeLabel = null!;
}
