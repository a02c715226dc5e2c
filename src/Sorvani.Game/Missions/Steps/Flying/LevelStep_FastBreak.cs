using static Sorvani.Missions.StepReadings;

namespace Sorvani.Missions;

/// <summary>The emergency stop in the air: from reversers and airbrake out, gain 3000 ft and slow below 300 kn within 13 s.</summary>
public sealed class LevelStep_FastBreak(TextMessageEntity? message) : LevelStep(message)
{
    const float TimeAllowed = 13;
    const float EndSpeed = 154.33319f;
    const float HeightToGain = 914.4f;

    float startAlt;
    float startBreak;

    public override void Init()
    {
        base.Init();
        startBreak = 0;
    }

    public override bool isAccomplished()
    {
        var height = Snapshot.AircraftPosition.Y;
        if (startBreak != 0)
            return Clock.Time - startBreak < TimeAllowed && Snapshot.Speed < EndSpeed && height - startAlt > HeightToGain;

        if (Hub.Inversori > 0 && Hub.Airbrake > 0)
        {
            startAlt = height;
            startBreak = Clock.Time;
        }

        return false;
    }
}
