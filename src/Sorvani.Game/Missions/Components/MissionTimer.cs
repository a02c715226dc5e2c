namespace Sorvani.Missions;

public class MissionTimer : UpdateEveryBase
{
    public float missionTime = 4;
}
