using Sorvani.Tests.Flight;
using static Sorvani.World.KW_CloudType;
using static Sorvani.World.KW_WeatherType;

namespace Sorvani.Tests.Presentation;

public class ShadowTests : FlightFixture
{
    /// <summary>
    /// The light of a clouded sky comes from much of it: the shadow is fainter and softer, and under an overcast there is none. It is
    /// cast as the frame is drawn, so the flight has a window.
    /// </summary>
    [Fact]
    public void TheSilhouetteFadesAndSoftensAsTheSkyClouds()
    {
        OpenWindow(320, 240);
        Fly("takeoff:LIPX");
        var shadow = Stage.FindAll<CharacterShadow>(includeInactive: true).Single();
        Projector projector = shadow.Object.GetInChildren<Projector>(includeInactive: true)!;
        (bool Cast, float Strength, float Softness) ShadowUnder(KW_WeatherType kind, KW_CloudType cover)
        {
            KW_WeatherSet.instance!.LoadWeather(new KW_Weather(12, kind, cover, 3000, 2, 0), immediate: true);
            Run(0.2f);
            return (projector.Enabled, projector.Strength, projector.Softness);
        }

        var clear = ShadowUnder(Clear, None);
        var broken = ShadowUnder(Clear, Broken);

        Assert.True(clear is { Cast: true, Strength: > 0.5f, Softness: 0 }, $"{clear}");
        Assert.True(broken.Cast && broken.Strength < 0.8f * clear.Strength && broken.Softness > 0, $"{broken}");
        Assert.False(ShadowUnder(Storm, Overcast).Cast);
        Assert.False(ShadowUnder(Clear, Overcast).Cast);
        Assert.True(ShadowUnder(Clear, Few).Cast);
    }
}
